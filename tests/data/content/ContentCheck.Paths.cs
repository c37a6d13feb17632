/*
 * Looks up in the game's catalog the resources that table rows point to, as the right kind of
 * resource. CheckPaths pairs a table with a function that lists a row's paths, and Resolve turns a
 * path the catalog lacks into a fault on that row. It runs in the last group, once the tables
 * themselves have passed.
 */
namespace Strata.Tests.Data;

// Every resource that a table names.
sealed partial class ContentCheck
{
    void CheckPaths()
    {
        Resolve<StratumStructureVO, Texture>(
            Layers,
            row =>
                [
                    row.CommonTex,
                    row.CommonNormalMap,
                    row.CommonAOTex,
                    row.SpecialTex,
                    row.SpecialNormalMap,
                    row.SpecialAOTex,
                ]
        );
        Resolve<EarthMaterialVO, Sprite>(Materials, row => [row.IconUrl]);
        Resolve<TreasureExhibitVO, Sprite>(Exhibits, row => [row.IconUrl]);
        // The "_soil" name is built from ExhibitModel, so it is looked up even when ExhibitModel
        // is empty and would otherwise be skipped.
        Resolve<TreasureExhibitVO, Template>(
            Exhibits,
            row => [row.ClodsModel, row.ExhibitModel, row.ExhibitModel + "_soil"]
        );
        Resolve<TreasureOnlyForSaleVO, Template>(Oddments, row => [row.TreasureModel]);
        // The frame path follows GameData.CurrMap as it stands during the check, so frames of
        // other maps are not looked up.
        Resolve<RelicVO, Template>(Relics, row => [row.RelicModel, $"Reflic/{GameData.CurrMap}/Frame/{row.IconName}"]);
        Resolve<RelicFragmentVO, Template>(Fragments, row => [row.FragmentModel]);
        Resolve<RelicFragmentVO, Sprite>(Fragments, row => [row.Icon]);
        Resolve<BigTreasureVO, Template>(BigTreasures, row => [row.BigTreasureModel]);
        Resolve<HoleStructureVO, Template>(Caves, row => [row.CavePrefab, row.HolePrefab]);
        Resolve<CharacterVO, Template>(Characters, row => [row.Model, $"MinerDragonBone/{row.IconName}"]);
        Resolve<ElevatorVO, Template>(Lift.Stages, row => [row.Model]);
        Resolve<StorageVO, Template>(Storage.Stages, row => [row.Model]);
        Resolve<SalesmanVO, Template>(Transport.Stages, row => [row.Model]);
        Resolve<MaterialCompanyVO, Template>(Factory, row => [row.Model]);
    }

    static void Resolve<TRow, TResource>(Rows<TRow> rows, Func<TRow, string[]> pathsOf)
    {
        foreach (var (index, row) in rows.Index())
        {
            // An empty path means the row has no such resource and passes.
            foreach (var path in pathsOf(row).Where(path => path != ""))
                rows.At(
                    index,
                    $"\"{path}\" is a {typeof(TResource).Name}",
                    _ => GameContent.Catalog.Contains<TResource>(path)
                );
        }
    }
}
