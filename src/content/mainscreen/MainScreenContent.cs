namespace Strata.Content;

/// <summary>The main screen's panels and their pictures.</summary>
public sealed class MainScreenContent : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Template("UI/Elevator/ElevatorPop", () => FacilityLayouts.Elevator(new()));
        catalog.Template("UI/Salesman/SalesmanPop", () => FacilityLayouts.Salesman(new()));
        catalog.Template("UI/Storage/StoragePop", () => FacilityLayouts.Storage(new()));
        catalog.Template("UI/MatCompany/MatCompanyPop", () => FactoryLayouts.Factory(new()));
        catalog.Template("UI/FoundNewMaterial/NewMatFoundPop", () => FactoryLayouts.NewMaterial(new()));
        catalog.Template("UI/SecretMerchant/SecretMerchantPop", () => MerchantLayout.Build(new()));
        catalog.Template("UI/Mission/MissionPop", () => MissionLayout.Build(new()));
        catalog.Template("UI/Miner/MinerPop", () => RosterLayout.Build(new()));
        catalog.Template("UI/Miner/HireNewMinerPop", () => HiringLayouts.Reveal(new()));
        catalog.Template("UI/Miner/MinerHireDiaglogPop", () => HiringLayouts.Greeting(new()));
        MaterialIcons.Register(catalog);
    }
}
