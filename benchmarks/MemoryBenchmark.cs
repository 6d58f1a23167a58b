using System.IO;
using Engine.Desktop;
using Support.Scenes;

namespace Benchmarks;

/// <summary>How much resident memory a window keeps from one battle to the next, as a player fights one after another.</summary>
sealed class MemoryBenchmark : Benchmark
{
    const int Battles = 20;

    /// <summary>The first battles fill caches that are meant to last: growth is counted from the end of this one.</summary>
    const int Settled = 5;

    const int Units = 40;
    const int Frames = 120;

    /// <summary>Every fourth frame is drawn: enough to make and drop every kind of device resource.</summary>
    const int FrameSkip = 3;

    public override string Name => "memory";

    public override void Run()
    {
        if (!DesktopHost.HasDisplay)
        {
            Console.Error.WriteLine("This benchmark needs a display; xvfb-run gives it one.");
            return;
        }

        using var host = new DesktopHost(new WindowOptions(1280, 720)) { FrameSkip = FrameSkip };
        host.Quality = host.Quality == GraphicsQuality.Fast ? GraphicsQuality.FastSmooth : host.Quality;
        var resident = new List<double>();
        for (int battle = 1; battle <= Battles; battle++)
        {
            Fight(host);
            resident.Add(SettledResidentMegabytes(host));
            Console.Error.WriteLine($"battle {battle}: {resident[^1]:0.0} MB");
        }

        Report("rss_mb_first", resident[0]);
        Report($"rss_mb_{Settled}", resident[Settled - 1]);
        Report($"rss_mb_{Battles}", resident[^1]);
        Report("rss_growth_mb", resident[^1] - resident[Settled - 1]);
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
    /// battle, and every collection has run.
    /// </summary>
    static double SettledResidentMegabytes(DesktopHost host)
    {
        foreach (var root in Engine.Scenes.SceneObject.Roots.Where(root => root.SceneName is not null).ToList())
            root.DestroyNow();
        for (int frame = 0; frame < 2 * (FrameSkip + 1); frame++)
            host.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        host.CountLiveDeviceResources();
        return ResidentBytes() / (1024.0 * 1024.0);
    }

    /// <summary>Resident set size, from the kernel's own count of pages.</summary>
    static double ResidentBytes()
    {
        var pages = File.ReadAllText("/proc/self/statm").Split(' ');
        return long.Parse(pages[1]) * Environment.SystemPageSize;
    }
}
