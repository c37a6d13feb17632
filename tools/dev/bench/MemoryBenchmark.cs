using Strata.Desktop;

namespace Strata.Tools;

/// <summary>
/// An hour of digging, drawn now and then, with a round of the other scenes every few minutes. Software OpenGL keeps its
/// objects in the process, so they are counted too, with the C heap set and trimmed as the window sets and trims it.
/// </summary>
sealed class MemoryBenchmark : IBenchmark
{
    const int Rounds = 12;
    const int RoundSeconds = 300;

    /// <summary>In these, everything is made and drawn for the first time.</summary>
    const int SettlingRounds = 3;
    const int FramesBetweenPictures = 120;

    public string Name => "memory";

    public void Measure(Bench bench)
    {
        NativeHeap.Settle();
        using var game = Driver.Start(Saves.LateGame.WithFullHall());
        var frames = 0;
        game.Stepped += () =>
        {
            if (frames++ % FramesBetweenPictures == 0)
                Bench.ShowFrame();
        };

        (long Resident, long Managed) settled = default;
        for (var round = 1; round <= Rounds; round++)
        {
            game.DropPops();
            game.EnterHall();
            game.Play(10);
            game.LeaveHall();
            game.DropPops();
            GameData.CurrentHoleDepth = Saves.Caves[2].Depth;
            ExploreHoleLoading.LoadExploreHole(from3D: false);
            game.WaitUntil(() => game.Cave.IsAlive() && !SceneTransition.IsUnderWay);
            game.Play(4);
            game.LeaveCave();
            game.PlayWithoutPops(round * RoundSeconds - game.Seconds);
            if (round == SettlingRounds)
                settled = Resident();
        }
        var end = Resident();
        bench.Report("memory_growth_mb", (end.Resident - settled.Resident) / (double)Bench.Megabyte);
        bench.Report("managed_memory_growth_mb", (end.Managed - settled.Managed) / (double)Bench.Megabyte);
    }

    /// <summary>All that the process holds, and the part of it that is the managed heap's.</summary>
    static (long Resident, long Managed) Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        return (Environment.WorkingSet, GC.GetGCMemoryInfo().TotalCommittedBytes);
    }
}
