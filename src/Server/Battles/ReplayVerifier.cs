using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO;
using System.Text.Json;
using ZRLibrary.Logging;

namespace Server.Battles;

/// <summary>
/// Replays reported attacks and fights raids on threads of its own, each with a private copy of the simulation, so
/// that neither the connections nor the database wait for a battle. Null stands for a machine's fault: too many
/// waiting, a battle over its time, or a copy that would not load. Each thread loads its copy and fights a battle at
/// once, since the first battle of a copy compiles its code and takes many times as long as the next.
/// </summary>
/// <remarks>
/// A stop is prompt: the battles that wait are not begun, and the ones under way end at their next tick. A report
/// whose replay was cut short is left unsettled, as if it never came, rather than taken on its word; a raid stays owed.
/// </remarks>
public sealed class ReplayVerifier : IDisposable
{
    /// <summary>The replays kept for <see cref="Timings"/>.</summary>
    const int TimingsKept = 4096;

    /// <summary>How often a thread that waits only for the players' battles sees whether it may take a left-over one.</summary>
    const int LookAgainMilliseconds = 100;

    /// <summary>The battles that wait, a queue for each <see cref="ReplayLane"/>, taken from the first that holds one.</summary>
    readonly BlockingCollection<Job>[] lanes =
    [
        .. Enum.GetValues<ReplayLane>().Select(_ => new BlockingCollection<Job>()),
    ];

    /// <summary>The lanes but <see cref="ReplayLane.Left"/>, for the threads that may not take a left-over report.</summary>
    readonly BlockingCollection<Job>[] waitedFor;
    readonly Thread[] workers;
    readonly BattleFiles files;
    readonly TimeSpan limit;
    readonly int maxWaiting;
    readonly ConcurrentQueue<double> timings = new();
    readonly CancellationTokenSource stopping = new();
    readonly TaskCompletionSource warm = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int faulting;

    /// <summary>
    /// One while a thread may take, or replays, a report that the last stop left. Those come many at once after a
    /// restart and nobody waits for them, so they take one thread at a time, and the others stay free for the players.
    /// </summary>
    int leftTaken;
    int replaying;
    int cold;

    /// <summary>One once the operator has been told that no post's map can be read.</summary>
    int toldOfNoMaps;
    int warmed;
    readonly bool warmCode;

    /// <summary>Where the operator asked for them, names the methods that a replay's ticks compiled.</summary>
    readonly CompileWatch? compiles;

    /// <param name="workers">Battles replayed at once, each in its own copy of the simulation.</param>
    /// <param name="limit">The longest that one replay may take before it counts as the machine's fault.</param>
    /// <param name="maxWaiting">Reports beyond this many waiting are not replayed.</param>
    /// <param name="warmCode">Whether each copy compiles its battle code before its warm-up battle.</param>
    /// <param name="nameCompiled">Whether the log names the methods that a replay's ticks compiled.</param>
    public ReplayVerifier(
        BattleFiles files,
        int workers,
        TimeSpan limit,
        int maxWaiting,
        bool warmCode = false,
        bool nameCompiled = false
    )
    {
        (this.files, this.limit, this.maxWaiting, this.warmCode) = (files, limit, maxWaiting, warmCode);
        // Listening before the copies load, so that it hears their first compiles too.
        compiles = nameCompiled ? new CompileWatch() : null;
        waitedFor = [.. lanes.Where((_, lane) => lane != (int)ReplayLane.Left)];
        this.workers =
        [
            .. Enumerable
                .Range(1, int.Max(workers, 1))
                .Select(number => new Thread(Work) { Name = $"Battle replays {number}", IsBackground = true }),
        ];
        cold = this.workers.Length;
        foreach (var worker in this.workers)
            worker.Start();
    }

    /// <summary>Done once every thread has loaded its copy and fought its first battle, or found that it could not.</summary>
    public Task Warm => warm.Task;

    /// <summary>The copies that fought their first battle before any report, out of those that loaded.</summary>
    internal int WarmedUp => Volatile.Read(ref warmed);

    /// <summary>Replays and raids under way at this moment.</summary>
    internal int Replaying => Volatile.Read(ref replaying);

    /// <summary>
    /// Where set, a battle that counts as under way waits here before it is fought: a check holds one there while it
    /// asks the server for other things.
    /// </summary>
    internal ManualResetEventSlim? Hold { get; set; }

    /// <summary>The milliseconds that each of the latest replays and raids took, oldest first.</summary>
    public IReadOnlyList<double> Timings => [.. timings];

    /// <summary>
    /// Replays an attack on the defence's weather; null when the machine could not. The log tells what the replay's
    /// ticks met.
    /// </summary>
    /// <param name="ticket">Where given, <see cref="Hurry"/> moves the replay ahead while it waits.</param>
    /// <param name="reporter">The account whose report it checks, which the log names.</param>
    /// <exception cref="OperationCanceledException">The verifier stopped before the replay was done.</exception>
    public async Task<ReplayOutcome?> ReplayAsync(
        byte[] record,
        string weather,
        ReplayLane lane = ReplayLane.Live,
        ReplayTicket? ticket = null,
        int? reporter = null
    )
    {
        try
        {
            var outcome = await Submit(new HostRequest(record, weather, null), lane, ticket) is { } answer
                ? JsonSerializer.Deserialize<ReplayOutcome>(answer)
                : null;
            if (outcome?.Ticks is { CompiledTicks.Count: > 0 } compiling && compiles is not null)
                outcome = outcome with
                {
                    Ticks = compiling with { CompiledMethods = await compiles.NamesIn(compiling.CompiledTicks) },
                };
            if (outcome?.Ticks is { } ticks)
                AppLog.Info(
                    $"Server: {(reporter is { } account ? $"the report of account {account}" : "a record")} replayed in {ticks}"
                );
            return outcome;
        }
        catch (Exception error) when (error is not OperationCanceledException and not OutOfMemoryException)
        {
            // An honest record replays as it was fought, so one that breaks the battle was made by hand.
            return new ReplayOutcome { Problem = $"the replay failed: {error.Message}" };
        }
    }

    /// <summary>Fights a raid; null when the machine could not, the battle broke, or the verifier stopped first.</summary>
    public async Task<RaidReport?> RaidAsync(RaidOrder order)
    {
        try
        {
            return await Submit(new HostRequest(null, order.Weather, order), ReplayLane.Live) is { } answer
                ? JsonSerializer.Deserialize<RaidReport>(answer)
                : null;
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        catch (InvalidDataException unfit)
        {
            // What the machine lacks, as a map pack: no fault of the server's code, so the line has no trace of it.
            AppLog.Warning($"Server: a raid stays owed, as {unfit.Message}");
            return null;
        }
        catch (Exception error) when (error is not OperationCanceledException and not OutOfMemoryException)
        {
            AppLog.Error($"Server: a raid could not be fought: {error}");
            return null;
        }
    }

    /// <summary>
    /// The worker's answer as JSON; null when the machine could not work, an exception when the battle broke, and
    /// cancelled when the verifier stops before the battle is done.
    /// </summary>
    Task<string?> Submit(HostRequest request, ReplayLane lane, ReplayTicket? ticket = null)
    {
        var job = new Job(JsonSerializer.Serialize(request));
        if (ticket is not null)
            lock (ticket)
            {
                ticket.Job = job;
                if (ticket.Awaited)
                    lane = ReplayLane.Awaited;
            }
        if (stopping.IsCancellationRequested)
            job.Answer.TrySetCanceled();
        else if (lanes.Sum(waiting => waiting.Count) >= maxWaiting)
        {
            NoteFault("too many reports are waiting");
            job.Answer.SetResult(null);
        }
        else
            Enqueue(job, lane);
        return job.Answer.Task;
    }

    /// <summary>
    /// Someone waits for the ticket's replay now: if it has not begun, it goes ahead of every battle that nobody waits
    /// for. Until it is submitted, it will be submitted so.
    /// </summary>
    public void Hurry(ReplayTicket ticket)
    {
        Job? job;
        lock (ticket)
        {
            if (ticket.Awaited)
                return;
            ticket.Awaited = true;
            job = ticket.Job;
        }
        // The same job stays in its own lane too; whichever lane gives it up first begins it, and the other passes it by.
        if (job is { Begun: false })
            Enqueue(job, ReplayLane.Awaited);
    }

    void Enqueue(Job job, ReplayLane lane)
    {
        try
        {
            lanes[(int)lane].Add(job);
        }
        catch (InvalidOperationException)
        {
            // The verifier stopped between the check and the queue.
            job.Answer.TrySetCanceled();
        }
    }

    /// <summary>Returns once the battle under way on each thread has ended at its next tick; the waiting ones are not begun.</summary>
    public void Dispose()
    {
        if (stopping.IsCancellationRequested)
            return;
        stopping.Cancel();
        foreach (var lane in lanes)
            lane.CompleteAdding();
        foreach (var worker in workers)
            worker.Join();
        foreach (var lane in lanes)
            while (lane.TryTake(out var left))
                left.Answer.TrySetCanceled();
        stopping.Dispose();
    }

    void Work()
    {
        SimulationContext? context = null;
        try
        {
            var worker = Open(ref context);
            if (worker is not null)
                WarmUp(worker);
            if (Interlocked.Decrement(ref cold) == 0)
                warm.TrySetResult();
            while (!stopping.IsCancellationRequested)
            {
                bool mayTakeLeft = Interlocked.CompareExchange(ref leftTaken, 1, 0) == 0;
                try
                {
                    if (!Take(mayTakeLeft, out var job, out bool left))
                        continue;
                    if (mayTakeLeft && !left)
                    {
                        mayTakeLeft = false;
                        Volatile.Write(ref leftTaken, 0);
                    }
                    if (job is null || !job.Begin())
                        continue;
                    // A lane that holds a job gives it up even to a cancelled take, and a stop begins no waiting battle.
                    if (stopping.IsCancellationRequested)
                    {
                        job.Answer.TrySetCanceled();
                        break;
                    }
                    worker ??= Open(ref context);
                    if (worker is null)
                        job.Answer.SetResult(null);
                    else
                        Run(worker, job);
                }
                finally
                {
                    if (mayTakeLeft)
                        Volatile.Write(ref leftTaken, 0);
                }
            }
        }
        catch (OperationCanceledException) when (stopping.IsCancellationRequested)
        {
            // The server stops; the battles still waiting are answered by the one that stops it.
        }
        finally
        {
            context?.Unload();
        }
    }

    /// <summary>
    /// The next battle from the first lane that holds one. A thread that may not take a left-over report looks again
    /// now and then, since the one that may can be busy with a player's report meanwhile.
    /// </summary>
    bool Take(bool mayTakeLeft, out Job? job, out bool left)
    {
        int lane = mayTakeLeft
            ? BlockingCollection<Job>.TryTakeFromAny(lanes, out job, Timeout.Infinite, stopping.Token)
            : BlockingCollection<Job>.TryTakeFromAny(waitedFor, out job, LookAgainMilliseconds, stopping.Token);
        left = mayTakeLeft && lane == (int)ReplayLane.Left;
        // Every lane is closed once the verifier stops, and a take from them then finds nothing.
        if (lane < 0 && lanes.All(waiting => waiting.IsCompleted))
            stopping.Token.ThrowIfCancellationRequested();
        return lane >= 0;
    }

    Func<string, CancellationToken, string>? Open(ref SimulationContext? context)
    {
        try
        {
            context = new SimulationContext();
            return Open(context, files);
        }
        catch (Exception error)
        {
            NoteFault($"a replayer would not start: {error}");
            context?.Unload();
            context = null;
            return null;
        }
    }

    /// <summary>Loads the tables into a fresh copy and returns its worker, as <see cref="ReplayHost.Open"/> gives it.</summary>
    internal static Func<string, CancellationToken, string> Open(SimulationContext context, BattleFiles files)
    {
        var host =
            context.LoadFromAssemblyName(typeof(ReplayHost).Assembly.GetName()).GetType(typeof(ReplayHost).FullName!)
            ?? throw new InvalidOperationException("The replayer's copy lacks its host.");
        return (Func<string, CancellationToken, string>)
            host.GetMethod(nameof(ReplayHost.Open))!.Invoke(null, [files.Tables, files.ReadMap])!;
    }

    /// <summary>A copy that cannot warm up still replays; its first battle is only slower.</summary>
    void WarmUp(Func<string, CancellationToken, string> worker)
    {
        try
        {
            if (
                JsonSerializer.Deserialize<bool>(
                    worker(JsonSerializer.Serialize(HostRequest.WarmingUp with { WarmCode = warmCode }), stopping.Token)
                )
            )
                Interlocked.Increment(ref warmed);
            else if (Interlocked.Exchange(ref toldOfNoMaps, 1) == 0)
                AppLog.Warning(
                    "Server: no post's map can be read beside the tables, so PvP reports on them are taken on their word and raids wait until their map packs are there"
                );
        }
        catch (OperationCanceledException)
        {
            // The server stops.
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            AppLog.Warning($"Server: a replayer did not warm up, so its first battle is slow: {error}");
        }
    }

    void Run(Func<string, CancellationToken, string> worker, Job job)
    {
        var started = Stopwatch.GetTimestamp();
        using var overdue = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
        overdue.CancelAfter(limit);
        Interlocked.Increment(ref replaying);
        try
        {
            Hold?.Wait(overdue.Token);
            string answer = worker(job.Request, overdue.Token);
            Time(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            Volatile.Write(ref faulting, 0);
            job.Answer.SetResult(answer);
        }
        catch (OperationCanceledException) when (stopping.IsCancellationRequested)
        {
            job.Answer.SetCanceled();
        }
        catch (OperationCanceledException)
        {
            NoteFault($"a battle took more than {limit.TotalSeconds:0} s");
            job.Answer.SetResult(null);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            job.Answer.SetException(error);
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
            AppLog.Warning(
                $"Server: a battle was neither replayed nor fought, and a PvP report is then taken on its word, since {what}"
            );
    }

    internal sealed record Job(string Request)
    {
        int begun;

        public TaskCompletionSource<string?> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool Begun => Volatile.Read(ref begun) != 0;

        /// <summary>True for the one lane that gives the job up first; a job is fought once.</summary>
        public bool Begin() => Interlocked.Exchange(ref begun, 1) == 0;
    }
}
