using System.Threading;

namespace ZRGame.Simulation.Kernel;

/// <summary>The tick clock: decides when a tick is due, and pauses, scales and single-steps the battle.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public delegate void OnUpdate();

    /// <summary>Milliseconds between ticks at normal speed.</summary>
    public const int TickInterval = 125;

    /// <summary>Ticks in one simulated second.</summary>
    public const int TicksPerSecond = 1000 / TickInterval;

    /// <summary>Simulated seconds in one tick, whatever the speed.</summary>
    public const float DeltaTime = TickInterval / 1000f;

    const int NoLimit = 99999999;

    // Held while the count is compared with the limit and while either changes, never during a tick.
    readonly Lock gate = new();
    volatile int tickCount;
    volatile int tickMax = NoLimit;
    volatile float tickScale = 1;
    volatile int tickIntervalScale = TickInterval;
    volatile bool ticking;
    TimeProvider? stopwatch;
    long startTimestamp;
    long lastMilliseconds;
    bool runOneTick;
    int singleTick;

    /// <summary>Told of every tick that runs, from any battle; set by a developer's timing log, or null.</summary>
    public static ITickObserver? Observer { get; set; }

    /// <summary>Tells the observer, if any, that a part of this tick has ended. Logic thread only.</summary>
    internal static void PhaseEnded(TickPhase phase) => Observer?.PhaseEnded(phase);

    public int TickCount => tickCount;

    /// <summary>How far past its time, in the clock's milliseconds, the last tick run by the clock began.</summary>
    public long LastTickLateBy { get; private set; }

    /// <summary>The tick up to which the logic may run.</summary>
    public int TickMax => tickMax;

    public float TickScale
    {
        get => tickScale;
        set
        {
            tickScale = value;
            tickIntervalScale = (int)(TickInterval / value);
        }
    }

    public void Start(TimeProvider? clock = null)
    {
        stopwatch = clock ?? TimeProvider.System;
        startTimestamp = stopwatch.GetTimestamp();
        lastMilliseconds = 0;
    }

    public void Stop() => stopwatch = null;

    /// <summary>Whether a tick falls due within so many milliseconds, or is due already.</summary>
    public bool IsTickDueWithin(int milliseconds) =>
        stopwatch is { } clock
        && (long)clock.GetElapsedTime(startTimestamp).TotalMilliseconds + milliseconds - lastMilliseconds
            >= tickIntervalScale;

    /// <summary>
    /// The clock's milliseconds until a tick falls due, or less than 1 where one is due already; long.MaxValue while
    /// the clock is stopped.
    /// </summary>
    public long MillisecondsUntilTickDue() =>
        stopwatch is { } clock
            ? tickIntervalScale - ((long)clock.GetElapsedTime(startTimestamp).TotalMilliseconds - lastMilliseconds)
            : long.MaxValue;

    /// <summary>Runs one tick if one is due. Late ticks are never made up.</summary>
    public void UpdateLogic(OnUpdate onUpdate)
    {
        if (stopwatch == null)
            return;

        long now = (long)stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;
        if (now - lastMilliseconds < tickIntervalScale)
            return;

        LastTickLateBy = now - lastMilliseconds - tickIntervalScale;
        lastMilliseconds = now;
        TryTick(onUpdate);
    }

    /// <summary>Runs one tick at once, due or not. False while paused.</summary>
    public bool TryTick(OnUpdate onUpdate)
    {
        lock (gate)
        {
            if (IsTickPaused())
                return false;
            tickCount++;
            ticking = true;
        }

        var observer = Observer;
        observer?.Began();
        try
        {
            onUpdate();
        }
        finally
        {
            ticking = false;
        }
        observer?.Ended(tickCount);
        return true;
    }

    public void UpdateStage(OnUpdate onUpdate) => onUpdate();

    public bool IsTickPaused() => tickCount >= tickMax;

    public void SetTickMax(int tickMax)
    {
        lock (gate)
            this.tickMax = tickMax;
    }

    /// <summary>A single tick that has been granted still runs: its commands are already queued.</summary>
    public void PauseTick()
    {
        lock (gate)
            tickMax = Math.Max(tickCount, singleTick);
    }

    public void RecoverTick() => SetTickMax(NoLimit);

    public void RunTick(int step)
    {
        lock (gate)
            tickMax += step;
    }

    /// <summary>Asks for one tick that runs commands but moves nothing; it waits until the battle is paused.</summary>
    public void RunOneTick() => runOneTick = true;

    public bool DoRunOneTick()
    {
        lock (gate)
        {
            // A tick still under way could load the marker that is meant for the next one.
            if (!runOneTick || !IsTickPaused() || ticking)
                return false;

            runOneTick = false;
            TaskManager.GetInstance().PostTaskLogicSkipUpdate(tickMax + 1);
            LogicManager.GetInstance().CommitTask();
            singleTick = ++tickMax;
            return true;
        }
    }
}
