namespace Strata.Tools;

/// <summary>Each cave on arrival, on the way and at a find; and once, the way in and the alerts.</summary>
sealed class CavePage : IGalleryPage
{
    /// <summary>From one mark of a cave's map to the next.</summary>
    const float CaveCell = 4;

    public string Name => "cave";

    public void Take(Gallery gallery)
    {
        WayIn(gallery, Saves.Caves[0]);
        foreach (var cave in Saves.Caves)
            Explore(gallery, cave);
    }

    static void WayIn(Gallery gallery, HoleStructureVO cave)
    {
        using var game = Driver.Start(Saves.AtCave(cave).With("HoleHeroEnergy", 60));
        game.PlayWithoutPops(2);
        gallery.Shot(game, "mouth");
        var alert = game.TapCaveMouth(cave.Depth);
        game.Play(1);
        gallery.Shot(game, "enter-tired");
        HoleDataModel.Instance.InstantRecoverEnergy();
        game.Play(1);
        gallery.Shot(game, "enter");
        game.Tap(alert.btnGo);
        game.Play(0.5);
        gallery.Shot(game, "iris");
        game.WaitUntil(() => !SceneTransition.IsUnderWay);
        HoleDataModel.Instance.HoleHeroEnergy = 0;
        game.WaitForPop<VideoConfirmPop>();
        game.Play(1);
        gallery.Shot(game, "no-energy");
    }

    static void Explore(Gallery gallery, HoleStructureVO cave)
    {
        var name = Path.GetFileName(cave.CavePrefab);
        using var game = Driver.Start(Saves.AtCave(cave));
        game.EnterCave(cave.Depth);
        game.Play(1);
        gallery.Shot(game, $"{name}-start");

        // Held down from the rails, the hero stops at the rocks along the lip of the wall in front.
        game.SteerTo(game.Cave.hero.Position + Vector3.UnitZ * CaveCell);
        for (var end = game.Seconds + 3; game.Seconds < end; )
            game.PushStick(-Vector2.UnitY);
        game.Release();
        gallery.Shot(game, $"{name}-stopped");

        var finds = game.Cave.Treasures.ConvertAll(find => find.Position);
        game.SteerTo(finds[0]);
        game.Play(1.2);
        gallery.Shot(game, $"{name}-find");
        game.SteerTo(finds[1]);
        game.SteerTo(finds[2]);
        game.SteerTo(game.WayPoints.MinBy(point => point.Length()));
        game.PushStick(new(1, -1));
        game.Play(0.2);
        gallery.Shot(game, $"{name}-walk");
        game.Release();

        var goal = game.Cave.BigTreasurePos?.Position ?? finds[3];
        game.SteerTo(goal - Vector3.UnitZ * 3.5f);
        game.Play(1);
        gallery.Shot(game, $"{name}-goal");
        game.SteerTo(goal);
        game.Play(1);
        gallery.Shot(game, $"{name}-alert");
    }
}
