using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using ZRLibrary.Logging;

namespace Server.Battles;

/// <summary>
/// Replays reported attacks on threads of its own, each with a private copy of the simulation, so that neither the
/// connections nor the database wait for a battle. Null stands for a machine's fault: too many waiting, a replay over
/// its time, or a copy that would not load.
/// </summary>
public sealed class ReplayVerifier : IDisposable
{
    /// <summary>The replays kept for <see cref="Timings"/>.</summary>
    const int TimingsKept = 4096;

    readonly BlockingCollection<Job> queue = [];
    readonly Thread[] workers;
    readonly BattleFiles files;
    readonly TimeSpan limit;
    readonly int maxWaiting;
    readonly ConcurrentQueue<double> timings = new();
    int faulting;
    int replaying;

    /// <param name="workers">Battles replayed at once, each in its own copy of the simulation.</param>
    /// <param name="limit">The longest that one replay may take before it counts as the machine's fault.</param>
    /// <param name="maxWaiting">Reports beyond this many waiting are not replayed.</param>
    public ReplayVerifier(BattleFiles files, int workers, TimeSpan limit, int maxWaiting)
    {
        (this.files, this.limit, this.maxWaiting) = (files, limit, maxWaiting);
        this.workers =
        [
            .. Enumerable
                .Range(1, int.Max(workers, 1))
                .Select(number => new Thread(Work) { Name = $"Battle replays {number}", IsBackground = true }),
        ];
        foreach (var worker in this.workers)
            worker.Start();
    }

    /// <summary>Replays under way at this moment.</summary>
    internal int Replaying => Volatile.Read(ref replaying);

    /// <summary>The milliseconds that each of the latest replays took, oldest first.</summary>
    public IReadOnlyList<double> Timings => [.. timings];

    /// <summary>Replays an attack on the defence's weather; null when the machine could not.</summary>
    public Task<ReplayOutcome?> ReplayAsync(byte[] record, string weather)
    {
        var job = new Job(record, weather);
        if (queue.Count >= maxWaiting || !queue.TryAdd(job))
        {
            NoteFault("too many reports are waiting");
            job.Answer.SetResult(null);
        }
        return job.Answer.Task;
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        foreach (var worker in workers)
            worker.Join();
        while (queue.TryTake(out var left))
            left.Answer.TrySetResult(null);
    }

    void Work()
    {
        SimulationContext? context = null;
        Func<byte[], string, CancellationToken, string>? replay = null;
        try
        {
            foreach (var job in queue.GetConsumingEnumerable())
            {
                replay ??= Open(ref context);
                job.Answer.SetResult(replay is null ? null : Run(replay, job));
            }
        }
        finally
        {
            context?.Unload();
        }
    }

    Func<byte[], string, CancellationToken, string>? Open(ref SimulationContext? context)
    {
        try
        {
            context = new SimulationContext();
            var host =
                context
                    .LoadFromAssemblyName(typeof(ReplayHost).Assembly.GetName())
                    .GetType(typeof(ReplayHost).FullName!)
                ?? throw new InvalidOperationException("The replayer's copy lacks its host.");
            return (Func<byte[], string, CancellationToken, string>)
                host.GetMethod(nameof(ReplayHost.Open))!.Invoke(null, [files.Tables, files.ReadMap])!;
        }
        catch (Exception error)
        {
            NoteFault($"a replayer would not start: {error}");
            context?.Unload();
            context = null;
            return null;
        }
    }

    ReplayOutcome? Run(Func<byte[], string, CancellationToken, string> replay, Job job)
    {
        var started = Stopwatch.GetTimestamp();
        using var overdue = new CancellationTokenSource(limit);
        Interlocked.Increment(ref replaying);
        try
        {
            var outcome = JsonSerializer.Deserialize<ReplayOutcome>(replay(job.Record, job.Weather, overdue.Token));
            Time(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            Volatile.Write(ref faulting, 0);
            return outcome;
        }
        catch (OperationCanceledException)
        {
            NoteFault($"a replay took more than {limit.TotalSeconds:0} s");
            return null;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // An honest record replays as it was fought, so one that breaks the battle was made by hand.
            return new ReplayOutcome { Problem = $"the replay failed: {error.Message}" };
        }
        finally
        {
            Interlocked.Decrement(ref replaying);
        }
    }

    void Time(double milliseconds)
    {
        timings.Enqueue(milliseconds);
        while (timings.Count > TimingsKept)
            timings.TryDequeue(out _);
    }

    /// <summary>The first of each run of faults is logged; a replay that succeeds ends the run.</summary>
    void NoteFault(string what)
    {
        if (Interlocked.Exchange(ref faulting, 1) == 0)
            AppLog.Warning($"Server: a PvP report was taken on the attacker's word, since {what}");
    }

    sealed record Job(byte[] Record, string Weather)
    {
        public TaskCompletionSource<ReplayOutcome?> Answer { get; } =
            new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
