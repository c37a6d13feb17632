/*
 * Enters the dig's scene, materials, templates and pictures in the catalog under the paths by
 * which other code asks for them. Contents are handed over as functions, not built here; only the
 * lists of grains and lift types are walked at once.
 */
namespace Strata.Content;

/// <summary>The main scene, and what every pit is made of.</summary>
public sealed class DigContent : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Scene("Main", MainScene.Build);

        catalog.Material("Env/MapDefaultMat", () => new(EarthShader.Shader) { Name = "MapDefaultMat" });
        catalog.Template("Env/Cube", () => new("Cube", new MeshRenderer()));
        catalog.Template("Env/BigWall", PitWall.Segment);
        catalog.Template("Vfx/scene_vfx_dig_1", DigPuff.Build);
        foreach (var (name, grain) in Grains.All)
            catalog.Add($"Env/Earth/{name}", () => GrainPen.Tile(grain));

        catalog.Template("lift/LiftType1", BasketLift.Build);
        catalog.Template("lift/LiftType2", BucketChain.Build);
        catalog.Template("lift/LiftType3", SteelConveyor.Build);
        // Types count from 1, so the pictures run from lift_1 to lift_N, where N is
        // LiftPictures.Types.
        foreach (var type in Enumerable.Range(1, LiftPictures.Types))
            catalog.Add($"{VillageContent.IconFolder}/lift_{type}", () => LiftPictures.Of(type));
    }
}
