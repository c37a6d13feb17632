/*
 * Ties each pop-up's path to a lambda that builds its layout, then passes the same catalog to
 * MaterialIcons, which adds the material pictures.
 */
namespace Strata.Content;

/// <summary>The main screen's panels and their pictures.</summary>
public sealed class MainScreenContent : IContentPack
{
    public void Register(Catalog catalog)
    {
        // The new() stands inside the lambda, so each run gets an object of its own; created
        // outside, one object would be shared by all runs of that template.
        catalog.Template(UIPaths.ElevatorPop, () => FacilityLayouts.Elevator(new()));
        catalog.Template(UIPaths.SalesmanPop, () => FacilityLayouts.Salesman(new()));
        catalog.Template(UIPaths.StoragePop, () => FacilityLayouts.Storage(new()));
        catalog.Template(UIPaths.MatCompanyPop, () => FactoryLayouts.Factory(new()));
        catalog.Template(UIPaths.NewMatFoundPop, () => FactoryLayouts.NewMaterial(new()));
        catalog.Template(UIPaths.SecretMerchantPop, () => MerchantLayout.Build(new()));
        catalog.Template(UIPaths.MissionPop, () => MissionLayout.Build(new()));
        catalog.Template(UIPaths.MinerPop, () => RosterLayout.Build(new()));
        catalog.Template(UIPaths.HireNewMinerPop, () => HiringLayouts.Reveal(new()));
        catalog.Template(UIPaths.MinerHireDialogPop, () => HiringLayouts.Greeting(new()));
        MaterialIcons.Register(catalog);
    }
}
