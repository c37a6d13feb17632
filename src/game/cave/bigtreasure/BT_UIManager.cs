namespace Strata.Game;

/// <summary>The interface of the big-treasure dig. It is handed the treasure, pays for it and sees the player out.</summary>
public sealed class BT_UIManager() : DigUIRoot<BT_UIManager, BT_MainPageCtr>(UIPlace.BigTreasureDig)
{
    const string RewardReason = "发掘大宝藏";
    const int RewardCoinIcons = 20;

    /// <summary>How long the treasure is left in view before the alert covers it.</summary>
    const float AdmiringSeconds = 3.5f;

    protected override Camera DigCamera => BT_CameraCtr.Instance.MainCamera;

    public override void UpdateDot() => CharacterModel.Instance.CalculateRedDot();

    /// <param name="treasure">Its name is its id.</param>
    public void ShowDigTreasurePop(Node treasure)
    {
        var row = BigTreasureModel.Instance.GetBigTreasureByID(int.Parse(treasure.Name))!;
        var paid = !HoleDataModel.Instance.MyBigTreasures.Contains(row);
        if (paid)
            Reward(row, treasure.Position);
        treasure.FindInChildren<ParticleSystem>()?.Play();

        var card = new BigTreasureCardCtr(row, paid, BigTreasureLoading.LoadMain);
        After(AdmiringSeconds, () => popUpManager.AddPopup(card));
    }

    /// <summary>Paid at once, so that the reward is saved together with the last cube.</summary>
    void Reward(BigTreasureVO row, Vector3 place)
    {
        HoleDataModel.Instance.CollectBigTreasure(row.ID);
        GameData.AddCoin(row.BTMRewardCoin, RewardReason, flies: true);
        GameData.AddMysterium(row.BTMRewardMysterium, RewardReason);
        CollectCoin(ToUIWorld(place, DigCamera), RewardCoinIcons);
    }
}
