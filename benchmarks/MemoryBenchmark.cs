using System.IO;
using Engine.Desktop;
using Support.Scenes;

namespace Benchmarks;

/// <summary>How much resident memory a window keeps from one battle to the next, as a player fights one after another.</summary>
sealed class MemoryBenchmark : Benchmark
{
    const int Battles = 20;

    /// <summary>The first battle fills caches that are meant to last: growth is counted from the end of the next.</summary>
    const int Settled = 2;

    const int Units = 40;
    const int Frames = 120;

    /// <summary>Every fourth frame is drawn: enough to make and drop every kind of device resource.</summary>
    const int FrameSkip = 3;

    public override string Name => "memory";

    public override void Run()
    {
        if (!HasDisplay())
            return;

        using var host = new DesktopHost(new WindowOptions(1280, 720)) { FrameSkip = FrameSkip };
        host.Quality = host.Quality == GraphicsQuality.Fast ? GraphicsQuality.FastSmooth : host.Quality;
        var resident = new List<double>();
        for (int battle = 1; battle <= Battles; battle++)
        {
            Fight(host);
            resident.Add(SettledResidentMegabytes(host));
            var heap = GC.GetGCMemoryInfo();
            Console.Error.WriteLine(
                $"battle {battle}: {resident[^1]:0.0} MB resident, managed heap {heap.HeapSizeBytes / 1048576.0:0.0} MB, "
                    + $"{GC.CollectionCount(2)} full collections, {host.CountLiveDeviceResources()} device resources"
            );
        }

        Report("rss_mb_first", resident[0]);
        Report($"rss_mb_{Settled}", resident[Settled - 1]);
        Report($"rss_mb_{Battles}", resident[^1]);
        Report("rss_growth_mb", resident[^1] - resident[Settled - 1]);
        Report("rss_mb_per_battle", Slope(resident.Skip(Settled - 1).ToList()));
        Report("device_resources", host.CountLiveDeviceResources());
        host.Errors.ForEach(Console.Error.WriteLine);
    }

    static void Fight(DesktopHost host)
    {
        using var battle = new FieldBattle("PvE_1_1", new BattleDisplay());
        BattleDisplay.AddTo();
        var selected = FrameBenchmark.Deploy(battle, Units);
        battle.Look(FrameBenchmark.View);
        BattleDisplay.Begin(selected, FrameBenchmark.Zoom);
        battle.Fighting = true;
        for (int frame = 0; frame < Frames; frame++)
        {
            FrameBenchmark.Prepare(battle);
            host.Step();
        }
    }

    /// <summary>
    /// Once the battle has stopped, everything but what is kept across scenes has gone, as when the game leaves a
    /// battle, and the one collection that the game runs as it switches scenes has run. Nothing more is forced: no wait
    /// for finalizers and no second collection for what they free.
    /// </summary>
    static double SettledResidentMegabytes(DesktopHost host)
    {
        foreach (var root in Engine.Scenes.SceneObject.Roots.Where(root => root.SceneName is not null).ToList())
            root.DestroyNow();
        for (int frame = 0; frame < 2 * (FrameSkip + 1); frame++)
            host.Step();
        GC.Collect();
        host.CountLiveDeviceResources();
        return ResidentBytes() / (1024.0 * 1024.0);
    }

    /// <summary>
    /// The least-squares growth from one battle to the next: a leak shows in it even where the resident set of one battle
    /// stands off from the rest, as when the allocator hands pages back late.
    /// </summary>
    static double Slope(List<double> values)
    {
        double meanX = (values.Count - 1) / 2.0,
            meanY = values.Average();
        double across = values.Select((y, x) => (x - meanX) * (y - meanY)).Sum();
        double spread = values.Select((_, x) => (x - meanX) * (x - meanX)).Sum();
        return across / spread;
    }

    /// <summary>Resident set size, from the kernel's own count of pages.</summary>
    static double ResidentBytes()
    {
        var pages = File.ReadAllText("/proc/self/statm").Split(' ');
        return long.Parse(pages[1]) * Environment.SystemPageSize;
    }
}
