namespace Strata.Game;

/// <summary>
/// The resource path of every interface template that the game loads, which content registers under the same name,
/// so that a misspelt path fails to build rather than in play. Some keep the old misspellings: saves and tables name
/// nothing here, but the spellings are the game's own.
/// </summary>
public static class UIPaths
{
    public const string AdultAlert = "UI/Alert/AdultAlert";
    public const string QuitAlert = "UI/Alert/QuitAlert";
    public const string SpeedAlertPop = "UI/Alert/SpeedAlertPop";
    public const string GetFreeMoneyPop = "UI/Alert/GetFreeMoneyPop";
    public const string HallPublicityPop = "UI/Alert/HallPublicityPop";
    public const string EnterHoleAlert = "UI/Alert/EnterHoleAlert";
    public const string SettingPop = "UI/SettingPop";
    public const string GlobalGameTip = "UI/GlobalGameTip";
    public const string Cash = "UI/Comm/Cash";
    public const string BoothPop = "UI/Booth/BoothPop";
    public const string MinerGuideBubble = "UI/Guide/MinerGuideBubble";
    public const string AccEnergyBubble = "UI/Guide/AccEnergyBubble";
    public const string CircleFinger = "UI/Guide/CircleFinger";
    public const string MinerPop = "UI/Miner/MinerPop";
    public const string HireNewMinerPop = "UI/Miner/HireNewMinerPop";
    public const string MinerHireDialogPop = "UI/Miner/MinerHireDiaglogPop";
    public const string ElevatorPop = "UI/Elevator/ElevatorPop";
    public const string StoragePop = "UI/Storage/StoragePop";
    public const string SalesmanPop = "UI/Salesman/SalesmanPop";
    public const string MatCompanyPop = "UI/MatCompany/MatCompanyPop";
    public const string NewMatFoundPop = "UI/FoundNewMaterial/NewMatFoundPop";
    public const string SecretMerchantPop = "UI/SecretMerchant/SecretMerchantPop";
    public const string MissionPop = "UI/Mission/MissionPop";
    public const string TreasureBagPop = "UI/TreasureBag/TreasureBagPop";
    public const string RelicPop = "UI/Relic/RelicPop";
    public const string BigTreasureCard = "UI/BigTreasure/Card";

    /// <summary>The notice of each kind of news about the save.</summary>
    public static string SaveAlert(SaveNoticeKind kind) => $"UI/Alert/SaveAlert/{kind}";

    /// <summary>The overlay of a transition, named after its class.</summary>
    public static string Transition<T>()
        where T : SceneTransition => $"UI/Comm/{typeof(T).Name}";

    /// <summary>The pop of a find, named after its view.</summary>
    public static string Find<TView>()
        where TView : FindPop => $"UI/DigOutTreasure/{typeof(TView).Name}";

    /// <summary>A small pop named after its view, in the cave's darker layout or the daylight one.</summary>
    public static string Alert<TView>(bool inCave)
        where TView : AlertPop => $"UI/Alert/{(inCave ? "ExploreHole" : "")}{typeof(TView).Name}";
}
