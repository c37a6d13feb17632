namespace Strata.Tools;

/// <summary>What a frame costs while an antique of middling detail is brushed, with the dig working behind it.</summary>
sealed class CleaningBenchmark : IBenchmark
{
    const int Frames = 480;

    public string Name => "clean";

    public void Measure(Bench bench)
    {
        var finest = Content.AntiqueContent.Exhibits.Single(exhibit => exhibit.Slug == "cauldron");
        var id = Saves.Antiques.Single(row => row.ExhibitModel == finest.ModelPath).TreasureID;
        using var game = Driver.Start(Saves.LateGame);
        game.DropPops();
        game.Unearth(Saves.Finds.First(find => find.ItemID == id));
        game.Tap(game.WaitForCleaning().btnKnock);
        game.KnockSoilOff();

        // Never finished, so that every counted frame is one of brushing.
        var brush = game.WaitFor<Paint3DTool>();
        brush.completedProgress = float.PositiveInfinity;
        game.WaitUntil(() => brush.DrawEnable);
        var middle = game.PointOf(brush);
        game.Press(middle);
        var frames = Bench.TimeFrames(game, Frames, beforeFrame: frame => Input.QueueMove(middle + Scribble(frame)));
        bench.Report("clean", frames);
    }

    static Vector2 Scribble(int frame) =>
        new Vector2(MathF.Sin(frame * 0.2f), MathF.Sin(frame * 0.03f)) * Screen.Height * 0.12f;
}
