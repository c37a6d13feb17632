namespace Strata.Tools;

/// <summary>The dig and the surface, early, in the middle and late, and each lift at work.</summary>
sealed class DigPage : IGalleryPage
{
    public string Name => "dig";

    public static Saves Begun => Saves.AfterTutorial.WithMaterialsFound();

    /// <summary>About half of the layer, with a ragged edge.</summary>
    public static bool FarHalf(Cell cell) => cell.X + 2 * cell.Z + cell.X * cell.Z % 3 > 15;

    public void Take(Gallery gallery)
    {
        Visit(gallery, "early", Begun);
        Visit(gallery, "basket", Begun.AtDepth(7, FarHalf).WithMiners(3, 6).WithLift(1).WithStorage(1).WithPorters(1));
        Visit(
            gallery,
            "chain",
            Begun.AtDepth(33, FarHalf).WithMiners(5, 14).WithLift(2, 1).WithStorage(2).WithPorters(2).WithFactory(2)
        );
        Visit(gallery, "conveyor", Saves.LateGame.AtDepth(124, FarHalf));
    }

    static void Visit(Gallery gallery, string name, Saves save)
    {
        using var game = Driver.Start(save);
        game.PlayWithoutPops(100);
        gallery.Shot(game, name);
        game.ShowSurface(true);
        gallery.Shot(game, $"{name}-surface");
    }
}

/// <summary>The pit a few layers into each kind of earth.</summary>
sealed class StrataPage : IGalleryPage
{
    public string Name => "strata";

    public void Take(Gallery gallery)
    {
        foreach (var stratum in Saves.Rows<StratumStructureVO>("StratumStructure").GroupBy(row => row.StratumID))
        {
            var depth = stratum.First(row => row.EarthMaterialID == stratum.Last().EarthMaterialID).Depth - 1;
            using var game = Driver.Start(DigPage.Begun.AtDepth(depth, DigPage.FarHalf).WithMiners(4, 2 + depth / 5));
            game.PlayWithoutPops(25);
            gallery.Shot(game, $"{stratum.Key:D2}");
        }
    }
}
