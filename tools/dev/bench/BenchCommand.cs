using System.Text.Json;

namespace Strata.Tools;

/// <summary>One feature's figures. Every such class in this assembly is part of <c>./dev bench</c>.</summary>
interface IBenchmark
{
    /// <summary>What <c>--only</c> calls it.</summary>
    string Name { get; }

    /// <summary>It times what happens only once, so it goes first.</summary>
    bool NeedsFreshProcess => false;

    void Measure(Bench bench);
}

/// <summary>Runs the benchmarks in a window on a virtual display. Its last line is one JSON object of all the figures.</summary>
sealed class BenchCommand : ICommand
{
    public string Usage => "bench [--only NAME]";

    public int Run(Arguments arguments)
    {
        Offscreen.MoveTo(new VirtualDisplay(endsWithLastWindow: true));
        var bench = new Bench();
        bench.Report("bare_frame_ms", Bench.TimeBareFrames().Median);

        var only = arguments.Option("--only");
        foreach (
            var benchmark in Discovery
                .All<IBenchmark>()
                .OrderBy(benchmark => (!benchmark.NeedsFreshProcess, benchmark.Name))
        )
            if (only == null || benchmark.Name == only)
                benchmark.Measure(bench);
        Console.WriteLine(JsonSerializer.Serialize(bench.Figures));
        return 0;
    }
}
