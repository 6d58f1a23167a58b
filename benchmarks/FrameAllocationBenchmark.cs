using Engine.Desktop;
using Support.Scenes;

namespace Benchmarks;

/// <summary>
/// What a fight's frames allocate on the window's thread, by type: the hundred units of the frame benchmark in a
/// window, their shots, blasts and sounds, sampled by the runtime at about one object in every 100 kB, so that over
/// a few thousand frames the shares of the samples are the shares of the bytes.
/// </summary>
sealed class FrameAllocationBenchmark : Benchmark
{
    const int WarmUpFrames = 240;
    const int Frames = 3000;
    const int Shown = 30;

    public override string Name => "frame_allocations";

    public override void Run()
    {
        if (!HasDisplay())
            return;
        using var host = new DesktopHost(new WindowOptions(1280, 720));
        using var battle = new FieldBattle("PvE_1_1", new BattleDisplay());
        BattleDisplay.AddTo();
        var selected = FrameBenchmark.Deploy(battle);
        battle.Look(FrameBenchmark.View);
        BattleDisplay.Begin(selected, FrameBenchmark.Zoom);
        battle.Fighting = true;
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            FrameBenchmark.Prepare(battle);
            host.Step();
        }

        using var listener = new BattleAllocationBenchmark.AllocationListener(
            OperatingSystem.IsLinux() ? BattleAllocationBenchmark.ThreadId() : 0
        );
        listener.Measuring = true;
        long bytes = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            FrameBenchmark.Prepare(battle);
            listener.Ticking(begins: true);
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            listener.Ticking(begins: false);
        }
        var samples = listener.Take();
        FrameBenchmark.ReportAllocating(host, battle);
        var total = Math.Max(1, samples.Values.Sum());
        Report("fight_frame_bytes", (double)bytes / Frames);
        Report("samples_in_frames", samples.Values.Sum());
        foreach (var (type, count) in samples.OrderByDescending(sample => sample.Value).Take(Shown))
            Console.WriteLine($"{100.0 * count / total, 6:0.0}% {type}");
        host.Errors.ForEach(Console.Error.WriteLine);
    }
}
