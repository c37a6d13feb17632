namespace Strata.Tools;

/// <summary>The hero running in circles in the crystal cave's hall, while a late dig goes on unseen.</summary>
sealed class CaveBenchmark : IBenchmark
{
    const int Frames = 600;
    const float TurnPerFrame = 0.02f;

    public string Name => "cave";

    public void Measure(Bench bench)
    {
        var cave = Saves.Caves[2];
        using var game = Driver.Start(Saves.LateGame.AtDepth(cave.Depth + 1));
        game.DropPops();
        game.EnterCave(cave.Depth);
        game.SteerTo(game.WayPoints.MinBy(point => point.Length()));
        game.PushStick(Vector2.UnitX);
        var times = Bench.TimeFrames(
            game,
            Frames,
            beforeFrame: frame =>
                Input.QueueMove(
                    Driver.StickTowards(new(MathF.Cos(frame * TurnPerFrame), MathF.Sin(frame * TurnPerFrame)))
                )
        );
        bench.Report("cave", times);
    }
}
