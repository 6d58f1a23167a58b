using System.Diagnostics;
using System.Globalization;
using Engine.Desktop;

namespace Driver;

/// <summary>
/// A frame that the clock found slow, or that waited for a full collection: how long it took, the collections in it,
/// what drawing it took, what the driver reached for just before, the methods that the runtime compiled for the window's
/// thread in it and the time that took, and the costliest work in it.
/// </summary>
public readonly record struct SlowFrame(
    int Frame,
    double Milliseconds,
    int Gen0,
    int Gen1,
    int Gen2,
    double DrawMilliseconds,
    int Compiled,
    double CompileMilliseconds,
    string Scene,
    string After,
    string Costliest,
    bool Covered,
    IReadOnlyList<(string What, double Milliseconds)> Work
);

public sealed partial class GameDriver
{
    /// <summary>Set to a number of milliseconds, it keeps every frame that takes longer, to find what stalls.</summary>
    public const string SlowFrameVariable = "JOURNEY_SLOW_FRAMES";

    /// <summary>Whether frames are being timed, which wants every frame drawn, as the game draws them.</summary>
    public static bool KeepsSlowFrames => SlowFrameMilliseconds is not null;

    static readonly double? SlowFrameMilliseconds = double.TryParse(
        Environment.GetEnvironmentVariable(SlowFrameVariable),
        CultureInfo.InvariantCulture,
        out var limit
    )
        ? limit
        : null;

    /// <summary>With <see cref="SlowFrameVariable"/> set: each frame's time on the clock, in milliseconds.</summary>
    public List<double> FrameMilliseconds { get; } = [];

    /// <summary>With <see cref="SlowFrameVariable"/> set: the frames that took longer than it says, or collected all.</summary>
    public List<SlowFrame> SlowFrames { get; } = [];

    /// <summary>Whether a cover hides the screen once a frame is done, as one does between scenes.</summary>
    public Func<bool>? Covered { get; set; }

    /// <summary>With <see cref="SlowFrameVariable"/> set: each frame that the player saw first after a cover went.</summary>
    public List<int> FramesAfterCovers { get; } = [];

    /// <summary>How many of a slow frame's costliest pieces of work are kept for the sum over all slow frames.</summary>
    const int CountedWork = 12;

    string lastReached = "the start";
    bool wasCovered;

    void TimedStep(float frameTime)
    {
        if (SlowFrameMilliseconds is not { } limit)
        {
            host.Step(frameTime: frameTime);
            return;
        }
        FrameProfile.Enabled = true;
        var (gen0, gen1, gen2) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        var drawnBefore = (host as DesktopHost)?.DrawTime;
        long compiledBefore = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var compilingBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        long start = Stopwatch.GetTimestamp();
        host.Step(frameTime: frameTime);
        double took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        FrameMilliseconds.Add(took);
        bool covered = Covered?.Invoke() == true;
        if (wasCovered && !covered)
            FramesAfterCovers.Add(FrameMilliseconds.Count);
        wasCovered = covered;
        int full = GC.CollectionCount(2) - gen2;
        if (took > limit || full > 0)
            SlowFrames.Add(
                new SlowFrame(
                    FrameMilliseconds.Count,
                    took,
                    GC.CollectionCount(0) - gen0,
                    GC.CollectionCount(1) - gen1,
                    full,
                    host is DesktopHost desktop && desktop.DrawTime != drawnBefore
                        ? desktop.DrawTime.TotalMilliseconds
                        : 0,
                    (int)(System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore),
                    (
                        System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compilingBefore
                    ).TotalMilliseconds,
                    SceneLoader.ActiveName ?? "",
                    lastReached,
                    string.Join(", ", FrameProfile.Costliest(6).Select(work => $"{work.What} {work.Milliseconds:0}")),
                    covered,
                    [.. FrameProfile.Costliest(CountedWork)]
                )
            );
    }
}
