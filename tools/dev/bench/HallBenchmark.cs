namespace Strata.Tools;

/// <summary>The hall at its busiest: every booth filled, a fever's crowd inside, and the late dig running underneath.</summary>
sealed class HallBenchmark : IBenchmark
{
    const double CrowdArrives = 20;

    public string Name => "hall";

    public void Measure(Bench bench)
    {
        using var game = Driver.Start(Saves.LateGame.WithFullHall());
        game.EnterHall();
        game.BuyPublicity();
        game.Play(CrowdArrives);
        bench.Report("hall", Bench.TimeFrames(game, 600));
    }
}
