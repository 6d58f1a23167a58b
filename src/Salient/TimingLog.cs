using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.IO;
using System.Threading;
using Client.Startup.Switching;
using Engine.Desktop;
using Engine.Hosting;
using Engine.Scenes;
using ZRGame.Simulation.Kernel;
using StreamWriter = System.IO.StreamWriter;

namespace Salient;

/// <summary>
/// For a developer looking for a frame that judders or a tick that stalls: writes every frame of the window's loop and
/// every battle tick to a file, one line each, with the collections that fell in it, and a summary when the game ends.
/// Lines are kept as plain values and written on a thread of its own, so that logging a frame allocates nothing.
/// </summary>
sealed class TimingLog : ITickObserver, IDisposable
{
    /// <summary>A frame that takes longer than this is slow: a player sees the picture stop.</summary>
    const double SlowFrameMilliseconds = 50;

    /// <summary>
    /// Two frames in a row whose intervals step up then down, or down then up, by more than this each, alternate: at
    /// 30 frames a second a step of a quarter of a frame is seen as judder in anything that moves.
    /// </summary>
    const double JudderStepMilliseconds = 8;

    const int WriteEveryMilliseconds = 500;

    const double Megabyte = 1 << 20;

    /// <summary>How many of a slow frame's costliest pieces of work are written.</summary>
    const int CostliestShown = 5;

    /// <summary>
    /// Every this many frames, about five seconds at the frame cap, the work that allocated most on the window's thread
    /// is written: what a frame allocates is what brings on the young collections.
    /// </summary>
    const int AllocatingEveryFrames = 150;

    const int AllocatingShown = 8;

    enum Kind
    {
        Frame,
        Tick,
        Collection,
        CollectionStart,
        Costliest,
        Allocating,
    }

    readonly record struct Line(
        Kind Kind,
        double At,
        double Took,
        double Work,
        double Draw,
        bool Drawn,
        int Tick,
        int Young,
        int Middle,
        int Full,
        double PausedMilliseconds,
        string Scene,
        bool Covered = false
    );

    readonly Lock gate = new();
    readonly StreamWriter file;
    readonly Thread writer;
    readonly ManualResetEventSlim closing = new();
    readonly char[] buffer = new char[1024];
    readonly long started = Stopwatch.GetTimestamp();
    readonly CollectionStarts starts;
    List<Line> pending = new(capacity: 1024);
    List<Line> writing = new(capacity: 1024);

    // The window's thread only.
    CollectionCounts frameMark = CollectionCounts.Now();
    double lastInterval = -1;
    double lastStep;
    int framesSinceAllocating;
    long bytesAtAllocating = GC.GetAllocatedBytesForCurrentThread();
    long processBytesAtAllocating = GC.GetTotalAllocatedBytes();

    // The logic thread only: ticks never overlap.
    long tickBegan;
    CollectionCounts tickMark;

    // Under the gate.
    long lastCollection;
    int frames;
    int slowFrames;
    int alternatingFrames;
    double slowestFrame;
    int ticks;
    int ticksWithCollections;
    double slowestTick;
    double tickPausedMilliseconds;

    public TimingLog(string path)
    {
        file = new StreamWriter(path, append: false);
        file.WriteLine("kind,at_ms,took_ms,work_ms,draw_ms,drawn,tick,gen0,gen1,gen2,paused_ms,covered,scene");
        file.WriteLine(
            "# collection lines: kind,at_ms,first_pause_ms,second_pause_ms,heap_mb,background,index,generation,"
                + "compacted,,promoted_mb,,seen_in"
        );
        file.WriteLine(
            "# collection_start lines: kind,at_ms,,,,,index,generation,reason,type,,,reason_name"
                + " (or the start or end of the runtime's thread for collections beside the game, with -1s)"
        );
        file.WriteLine(
            $"# allocating lines, every {AllocatingEveryFrames} frames: "
                + "kind,at_ms,window_thread_mb,process_mb,,,,,,,,,work mb"
        );
        file.WriteLine(
            "# costliest lines, after a frame whose work took longer than a slow frame: kind,at_ms,,,,,,,,,,,work"
        );
        writer = new Thread(WriteUntilClosed) { Name = "Timing log", IsBackground = true };
        writer.Start();
        starts = new CollectionStarts(this);
    }

    /// <summary>Starts logging the host's frames and every battle's ticks.</summary>
    public void Attach(DesktopHost host)
    {
        host.FrameTimed = OnFrame;
        // Each component's step is timed then, at a cost of well under a millisecond a frame.
        FrameProfile.Enabled = true;
        TimeManager.Observer = this;
    }

    public void Began()
    {
        tickMark = CollectionCounts.Now();
        tickBegan = Stopwatch.GetTimestamp();
    }

    public void Ended(int tick)
    {
        double took = Stopwatch.GetElapsedTime(tickBegan).TotalMilliseconds;
        var held = CollectionCounts.Now() - tickMark;
        lock (gate)
        {
            ticks++;
            slowestTick = Math.Max(slowestTick, took);
            if (held.Young > 0)
            {
                ticksWithCollections++;
                tickPausedMilliseconds += held.PausedMilliseconds;
            }
            pending.Add(
                new(
                    Kind.Tick,
                    Since(tickBegan),
                    took,
                    took,
                    0,
                    false,
                    tick,
                    held.Young,
                    held.Middle,
                    held.Full,
                    held.PausedMilliseconds,
                    ""
                )
            );
            if (held.Young > 0)
                AddCollection("tick");
        }
    }

    void OnFrame(FrameTiming frame)
    {
        var now = CollectionCounts.Now();
        var held = now - frameMark;
        frameMark = now;
        double interval = frame.Interval * 1000;
        double step = lastInterval < 0 ? 0 : interval - lastInterval;
        bool alternates =
            Math.Abs(step) > JudderStepMilliseconds
            && Math.Abs(lastStep) > JudderStepMilliseconds
            && Math.Sign(step) != Math.Sign(lastStep);
        (lastInterval, lastStep) = (interval, step);
        lock (gate)
        {
            frames++;
            slowestFrame = Math.Max(slowestFrame, interval);
            if (interval > SlowFrameMilliseconds)
                slowFrames++;
            if (alternates)
                alternatingFrames++;
            pending.Add(
                new(
                    Kind.Frame,
                    Since(Stopwatch.GetTimestamp()),
                    interval,
                    frame.Work * 1000,
                    frame.Draw * 1000,
                    frame.Drawn,
                    0,
                    held.Young,
                    held.Middle,
                    held.Full,
                    held.PausedMilliseconds,
                    SceneLoader.ActiveName,
                    SceneSwitch.Covers
                )
            );
            if (held.Young > 0)
                AddCollection("frame");
            if (++framesSinceAllocating == AllocatingEveryFrames)
                AddAllocating();
            if (frame.Work * 1000 > SlowFrameMilliseconds)
                pending.Add(
                    new(
                        Kind.Costliest,
                        Since(Stopwatch.GetTimestamp()),
                        0,
                        0,
                        0,
                        false,
                        0,
                        0,
                        0,
                        0,
                        0,
                        // Semicolons, as the line's commas part its columns.
                        string.Join(
                            "; ",
                            FrameProfile
                                .Costliest(CostliestShown)
                                .Select(static work => $"{work.What} {work.Milliseconds:0.0}")
                        )
                    )
                );
        }
    }

    /// <summary>What was allocated over the last frames, and the work on the window's thread that allocated most.</summary>
    void AddAllocating()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        pending.Add(
            new(
                Kind.Allocating,
                Since(Stopwatch.GetTimestamp()),
                (bytes - bytesAtAllocating) / Megabyte,
                (GC.GetTotalAllocatedBytes() - processBytesAtAllocating) / Megabyte,
                0,
                false,
                0,
                0,
                0,
                0,
                0,
                string.Join(
                    "; ",
                    FrameProfile
                        .TakeAllocating(AllocatingShown)
                        .Select(static work => $"{work.What} {work.Bytes / Megabyte:0.000}")
                )
            )
        );
        (framesSinceAllocating, bytesAtAllocating, processBytesAtAllocating) = (
            0,
            GC.GetAllocatedBytesForCurrentThread(),
            GC.GetTotalAllocatedBytes()
        );
    }

    /// <summary>
    /// The last collection that the runtime finished, once: whether it ran beside the game, and how long each of its
    /// pauses held it. Under the gate; it allocates, but only in a frame or a tick that already collected.
    /// </summary>
    void AddCollection(string where)
    {
        var info = GC.GetGCMemoryInfo(GCKind.Any);
        if (info.Index == lastCollection)
            return;
        lastCollection = info.Index;
        var pauses = info.PauseDurations;
        pending.Add(
            new(
                Kind.Collection,
                Since(Stopwatch.GetTimestamp()),
                pauses[0].TotalMilliseconds,
                pauses.Length > 1 ? pauses[1].TotalMilliseconds : 0,
                info.HeapSizeBytes / Megabyte,
                info.Concurrent,
                (int)info.Index,
                info.Generation,
                info.Compacted ? 1 : 0,
                0,
                info.PromotedBytes / Megabyte,
                where
            )
        );
    }

    void AddCollectionStart(int index, int generation, int reason, int type, string? named = null)
    {
        lock (gate)
            pending.Add(
                new(
                    Kind.CollectionStart,
                    Since(Stopwatch.GetTimestamp()),
                    0,
                    0,
                    0,
                    false,
                    index,
                    generation,
                    reason,
                    type,
                    0,
                    named ?? CollectionStarts.ReasonName(reason)
                )
            );
    }

    /// <summary>What the log found, in one line, for the game's own log.</summary>
    public string Summary()
    {
        lock (gate)
            return $"{frames} frames, {slowFrames} over {SlowFrameMilliseconds:0} ms (slowest {slowestFrame:0.0}), "
                + $"{alternatingFrames} alternating; {ticks} ticks (slowest {slowestTick:0.0} ms), "
                + $"{ticksWithCollections} held a collection ({tickPausedMilliseconds:0.0} ms in all)";
    }

    public void Dispose()
    {
        TimeManager.Observer = null;
        starts.Dispose();
        closing.Set();
        writer.Join();
        file.WriteLine($"# {Summary()}");
        file.Dispose();
        closing.Dispose();
    }

    double Since(long timestamp) => Stopwatch.GetElapsedTime(started, timestamp).TotalMilliseconds;

    void WriteUntilClosed()
    {
        bool last;
        do
        {
            last = closing.Wait(WriteEveryMilliseconds);
            lock (gate)
                (pending, writing) = (writing, pending);
            foreach (var line in writing)
                Write(line);
            writing.Clear();
            file.Flush();
        } while (!last);
    }

    void Write(in Line line)
    {
        var span = buffer.AsSpan();
        int at = 0;
        Put(
            span,
            ref at,
            line.Kind switch
            {
                Kind.Frame => "frame",
                Kind.Tick => "tick",
                Kind.Collection => "collection",
                Kind.CollectionStart => "collection_start",
                Kind.Allocating => "allocating",
                _ => "costliest",
            }
        );
        Put(span, ref at, line.At, "0.0");
        Put(span, ref at, line.Took, "0.00");
        Put(span, ref at, line.Work, "0.00");
        Put(span, ref at, line.Draw, "0.00");
        Put(span, ref at, line.Drawn ? 1 : 0, "0");
        Put(span, ref at, line.Tick, "0");
        Put(span, ref at, line.Young, "0");
        Put(span, ref at, line.Middle, "0");
        Put(span, ref at, line.Full, "0");
        Put(span, ref at, line.PausedMilliseconds, "0.00");
        Put(span, ref at, line.Covered ? 1 : 0, "0");
        Put(span, ref at, line.Scene);
        file.WriteLine(span[..(at - 1)]);
    }

    static void Put(Span<char> span, ref int at, string text)
    {
        // A scene's name holds no comma; a text cut short still leaves the line readable.
        int length = Math.Min(text.Length, span.Length - at - 1);
        text.AsSpan(0, length).CopyTo(span[at..]);
        at += length;
        span[at++] = ',';
    }

    static void Put<T>(Span<char> span, ref int at, T value, string format)
        where T : ISpanFormattable
    {
        value.TryFormat(span[at..], out int written, format, System.Globalization.CultureInfo.InvariantCulture);
        at += written;
        span[at++] = ',';
    }

    /// <summary>The process's collections so far, by the oldest generation each reached, and the time they held it.</summary>
    readonly record struct CollectionCounts(int Young, int Middle, int Full, double PausedMilliseconds)
    {
        public static CollectionCounts Now() =>
            new(
                GC.CollectionCount(0),
                GC.CollectionCount(1),
                GC.CollectionCount(GC.MaxGeneration),
                GC.GetTotalPauseDuration().TotalMilliseconds
            );

        public static CollectionCounts operator -(CollectionCounts later, CollectionCounts earlier) =>
            new(
                later.Young - earlier.Young,
                later.Middle - earlier.Middle,
                later.Full - earlier.Full,
                later.PausedMilliseconds - earlier.PausedMilliseconds
            );
    }

    /// <summary>
    /// The runtime's own word on each collection as it starts: why it came, and whether it holds the game or runs
    /// beside it. The runtime hands these over on a thread of its own, a little after the fact.
    /// </summary>
    sealed class CollectionStarts(TimingLog log) : EventListener
    {
        const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
        const EventKeywords CollectionKeyword = (EventKeywords)1;

        static readonly string[] Reasons =
        [
            "allocation",
            "asked",
            "low memory",
            "empty",
            "large allocation",
            "small heap out of space",
            "large heap out of space",
            "asked, not forced",
            "internal",
            "asked for low memory",
            "asked to compact",
            "low memory on the host",
            "provisional full",
            "low memory on the host, blocking",
        ];

        public static string ReasonName(int reason) => (uint)reason < Reasons.Length ? Reasons[reason] : "other";

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == RuntimeSource)
                EnableEvents(source, EventLevel.Informational, CollectionKeyword);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // The runtime's thread for collections beside the game, which it ends when idle and starts again for the
            // next: a start inside a collection is what can turn that collection into one that holds the game.
            if (
                log is not null
                && written.EventName is "GCCreateConcurrentThread_V1" or "GCTerminateConcurrentThread_V1"
            )
            {
                bool started = written.EventName == "GCCreateConcurrentThread_V1";
                log.AddCollectionStart(-1, -1, -1, -1, started ? "collector thread started" : "collector thread ended");
                return;
            }
            // Before the constructor has run, the runtime may already be telling of its sources.
            if (log is null || written.EventName != "GCStart_V2" || written.Payload is not { Count: >= 4 } payload)
                return;
            log.AddCollectionStart(
                Convert.ToInt32(payload[0]),
                Convert.ToInt32(payload[1]),
                Convert.ToInt32(payload[2]),
                Convert.ToInt32(payload[3])
            );
        }
    }
}
