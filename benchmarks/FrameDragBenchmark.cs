using Engine.Desktop;

namespace Benchmarks;

/// <summary>
/// The drags of the play benchmark alone, in the game's own loop at its cap: the base panned and zoomed, the world map
/// panned and zoomed, and the lists that a player drags most, for a quicker look at one of them.
/// </summary>
sealed class FrameDragBenchmark : Benchmark
{
    const int WarmUpFrames = 60;

    public override string Name => "frame_drag";

    public override void Run()
    {
        if (!HasDisplay())
            return;
        Console.WriteLine($"# load {FramePlayBenchmark.Load()}");
        using (var host = FramePlayBenchmark.OpenBase())
        {
            var frames = FramePlayBenchmark.PacedFrames(host);
            frames(WarmUpFrames);
            FramePlayBenchmark.DragPlacesOf(host, frames);
        }
        FramePlayBenchmark.DragTheMap();
        Console.WriteLine($"# load {FramePlayBenchmark.Load()}");
    }
}
