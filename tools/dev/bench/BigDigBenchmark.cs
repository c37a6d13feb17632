namespace Strata.Tools;

/// <summary>What a frame of the deepest big-treasure dig costs, with most of the treasure in view.</summary>
sealed class BigDigBenchmark : IBenchmark
{
    const int DrawnFrames = 600;
    const int LayersDug = 6;

    public string Name => "bigdig";

    public void Measure(Bench bench)
    {
        var hole = BigDigSaves.Holes[^1];
        using var game = Driver.Start(BigDigSaves.At(hole).WithBigDig(hole, LayersDug));
        game.SkipToBigDig(hole.Depth);
        bench.Report("big_dig", Bench.TimeFrames(game, DrawnFrames));
    }
}
