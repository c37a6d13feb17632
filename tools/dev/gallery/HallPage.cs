/*
 * Photographs the two halls in separate games, each started from a save made for its scene. Empty
 * follows the way in from the surface, FewPieces opens a booth's window with one and then two
 * antiques, and Full goes on to a fever and the second zone. BigTreasures moves the camera through
 * the other hall zone by zone.
 */
namespace Strata.Tools;

/// <summary>The exhibition hall empty, full and in a fever, its pops, and the big-treasure hall.</summary>
sealed class HallPage : IGalleryPage
{
    public string Name => "hall";

    public void Take(Gallery gallery)
    {
        Empty(gallery);
        foreach (var pieces in (int[])[1, 2])
            FewPieces(gallery, pieces);
        Full(gallery);
        BigTreasures(gallery);
    }

    static void Empty(Gallery gallery)
    {
        // Deep enough for the booth at index 2 to unlock, with exactly the price of the booth at
        // index 1 in hand.
        var save = Saves.AfterTutorial.AtDepth(Saves.Booths[2].UnlockDepth).WithCoins(Saves.Booths[1].Cost);
        using var game = Driver.Start(save.WithMaterialsFound());
        game.ShowSurface(true);
        HallLoading.LoadExhibitionHall(from3D: true);
        // Stops partway through the transition; WaitForHall then sees it to its end.
        game.Play(0.55);
        gallery.Shot(game, "iris");
        game.WaitForHall();
        game.Play(1);
        gallery.Shot(game, "empty");
        game.OpenBooth(game.Hall.booth1[0]);
        gallery.Shot(game, "booth-window-empty");
    }

    /// <summary>A booth's window when the warehouse holds only the first finds.</summary>
    static void FewPieces(Gallery gallery, int pieces)
    {
        var save = Saves.AfterTutorial.WithMaterialsFound().WithBooths(3);
        using var game = Driver.Start(save.WithAntiques(0, Saves.Antiques[..pieces]));
        game.EnterHall();
        game.OpenBooth(game.Hall.booth1[0]);
        gallery.Shot(game, $"booth-window-{pieces}");
    }

    static void Full(Gallery gallery)
    {
        using var game = Driver.Start(Saves.LateGame.WithFullHall());
        game.EnterHall();
        // Gives the hall time to fill with life before it is shot.
        game.Play(45);
        gallery.Shot(game, "full");

        game.Tap(game.HallPage.btnVideoPeople);
        var pop = game.WaitForPop<HallPublicityPop>();
        gallery.Shot(game, "publicity");
        game.Tap(pop.btnVideo);
        // The video has to be watched to the end before the fever can be played and shot.
        game.WatchVideo();
        game.Play(20);
        gallery.Shot(game, "fever");
        game.Tap(game.HallPage.zoneRight);
        // Catches the view on its way between zones; the further second lets it arrive, which the
        // tap on a booth2 entry relies on.
        game.Play(0.4);
        gallery.Shot(game, "between-zones");
        game.Play(1);
        gallery.Shot(game, "second-zone");

        var window = game.OpenBooth(game.Hall.booth2[0]);
        gallery.Shot(game, "booth-window");
        game.Tap(window.Cells.ElementAt(1));
        game.Play(1);
        gallery.Shot(game, "booth-window-tip");
    }

    static void BigTreasures(Gallery gallery)
    {
        using var game = Driver.Start(Saves.LateGame.WithBigTreasures(3).With("BTHallIncome", 1200.0));
        BTHallLoading.LoadBigTreasure();
        game.Play(5);
        // At least one picture is taken even if HallCount is 0; with 3, zones 1 to 3 are shot. The
        // camera moves after each picture and gets ten seconds to settle, so the first one shows
        // the zone where the hall opens.
        for (var zone = 1; zone <= Math.Max(1, BTHallManager.HallCount); zone++)
        {
            gallery.Shot(game, $"big-treasure-{zone}");
            BTHallCameraCtr.Instance.MoveRight();
            game.Play(10);
        }
    }
}
