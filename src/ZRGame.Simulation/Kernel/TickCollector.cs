using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Threading;

namespace ZRGame.Simulation.Kernel;

/// <summary>
/// Brings on a garbage collection between ticks when one is due soon, so that it does not stop a tick halfway. How much
/// may be allocated between two collections is the runtime's own figure where it gives it, and is learned from those
/// that came by themselves.
/// </summary>
public static class TickCollector
{
    static readonly Lock gate = new();

    /// <summary>
    /// The runtime's budget for a generation, which it keeps to itself: this runtime answers with the young budget that
    /// its last collection set (16 MB for a program that keeps little, the very bytes after which the next came by
    /// itself, across a full collection beside it). Null where another runtime has no such method; the budget is then
    /// learned alone.
    /// </summary>
    static readonly Func<int, long>? runtimeBudget = typeof(GC)
        .GetMethod("GetGenerationBudget", BindingFlags.NonPublic | BindingFlags.Static, [typeof(int)])
        ?.CreateDelegate<Func<int, long>>();

    static CollectionWatch watch = new(
        GC.CollectionCount(0),
        GC.CollectionCount(GC.MaxGeneration),
        LastFullBlocking,
        Allocated
    );

    static long Allocated => GC.GetTotalAllocatedBytes();

    static long LastFullBlocking => GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

    /// <summary>Collections that this has brought on.</summary>
    public static int Brought { get; private set; }

    /// <summary>
    /// Whether the ticks here wait on nobody's frame and run back to back for an answer, beside other copies of the
    /// battle in the same process, as the server's replayers do. Their young collections are brought on between ticks,
    /// with every copy's ticks held back behind the <see cref="fence"/>: left to come by themselves, one fell inside the
    /// ticks of two or three replays in every run of 18 reports taken in at once.
    /// </summary>
    public static bool BatchTicks
    {
        get => batchTicks;
        set
        {
            lock (gate)
            {
                if (value == batchTicks)
                    return;
                batchTicks = value;
                Interlocked.Add(ref batchCopies.Value, value ? 1 : -1);
                if (value && !watchingUnload)
                {
                    watchingUnload = true;
                    // A copy that goes away ticks no more: the game's battle stops taking its part.
                    AssemblyLoadContext.GetLoadContext(typeof(TickCollector).Assembly)!.Unloading += _ =>
                        BatchTicks = false;
                }
            }
        }
    }

    static bool batchTicks;
    static bool watchingUnload;

    /// <summary>Where the process keeps the count of copies whose ticks are <see cref="BatchTicks"/>.</summary>
    const string BatchCopiesHolder = "Salient.Battle.BatchCopies";

    /// <summary>The copies of the battle in this process whose ticks are batch ticks, this one among them.</summary>
    static readonly StrongBox<int> batchCopies = Shared<int>(BatchCopiesHolder);

    /// <summary>
    /// Whether this copy's ticks are a player's, paced by the wall's clock, beside copies whose ticks are batch ticks:
    /// the embedded server's replayers, which replay a raid's report while the player fights another battle. Then its
    /// ticks too are held behind the <see cref="fence"/>, and it collects under it as they do: its own collector, left
    /// alone, brought on more than a thousand young collections in 30 seconds beside three replayers, each falling in
    /// whatever replay ticks were under way, and the replayers' would fall in its ticks.
    /// </summary>
    static bool BesideBatchTicks => !batchTicks && Volatile.Read(ref batchCopies.Value) > 0;

    /// <summary>
    /// The longest that a player's tick waits for a replayer's collection to end before it goes on without the fence,
    /// and that the player's battle waits for the replays' ticks to end before it collects: half a frame. Either wait is
    /// usually a millisecond or two, the young collection's own and a replay tick's rest.
    /// </summary>
    static readonly TimeSpan BesideWait = TimeSpan.FromMilliseconds(8);

    /// <summary>Where the process keeps the count of players' ticks under way that went on without the fence.</summary>
    const string UnfencedTicksHolder = "Salient.Battle.UnfencedTicks";

    /// <summary>
    /// The players' ticks under way that waited past <see cref="BesideWait"/> and went on without the fence: a copy that
    /// takes the fence to collect waits for them to end first, or its collection would stop them halfway.
    /// </summary>
    static readonly StrongBox<int> unfencedTicks = Shared<int>(UnfencedTicksHolder);

    /// <summary>Whether the tick under way on this thread went on without the fence.</summary>
    [ThreadStatic]
    static bool tickUnfenced;

    /// <summary>
    /// The longest that a copy holding the fence waits for a player's unfenced tick to end before it collects; past it
    /// it does not collect, and the collection comes by itself. A player's tick takes a millisecond or two.
    /// </summary>
    static readonly TimeSpan UnfencedWait = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// Where the process keeps when the player's next tick falls due beside the replayers, in the system clock's
    /// timestamps; 0 where no player's battle ticks beside them.
    /// </summary>
    const string PlayersTickDueHolder = "Salient.Battle.PlayersTickDue";

    static readonly StrongBox<long> playersTickDue = Shared<long>(PlayersTickDueHolder);

    /// <summary>
    /// The room that a replayer leaves before the player's tick falls due, to wait for the replay ticks under way and to
    /// collect the young generation: a young collection beside the replayers takes a millisecond or two. Collecting
    /// closer to the player's tick, the replayers kept one tick in ten waiting, 2.7 ms on average and up to 10.8.
    /// </summary>
    static readonly TimeSpan RoomBeforeThePlayersTick = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// The room that a replayer waits for before the collection of the whole heap that starts a region without
    /// collections, which takes longer than a young one.
    /// </summary>
    static readonly TimeSpan RoomBeforeThePlayersTickForARegion = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// A player's tick due longer ago than this is not about to run: its thread has stopped looking, and the replayers
    /// collect as if it were not there. A loaded machine wakes the thread late by a few milliseconds.
    /// </summary>
    static readonly TimeSpan PlayersTickOverdue = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// The share of the young budget, in fifths, past which a replayer collects even where the player's tick falls due
    /// in the meantime: the runtime's own collection, left to come, could fall in the player's tick itself.
    /// </summary>
    const int FifthsBeforeCollectingOverThePlayersTick = 3;

    /// <summary>The ticks of this copy that waited for the fence since the last <see cref="TakeWaits"/>.</summary>
    static (int Ticks, TimeSpan Waited, TimeSpan Longest) waitsTaken;

    /// <summary>
    /// This copy's ticks that waited for the fence before they began since the last call, what they waited all together
    /// and the longest wait; begins them again.
    /// </summary>
    public static (int Ticks, TimeSpan Waited, TimeSpan Longest) TakeWaits()
    {
        lock (gate)
        {
            var taken = waitsTaken;
            waitsTaken = default;
            return taken;
        }
    }

    /// <summary>How many of this copy's ticks waited for another copy's collection before they began.</summary>
    public static int TicksThatWaited { get; private set; }

    /// <summary>The longest that one of this copy's ticks waited for another copy's collection before it began.</summary>
    public static TimeSpan LongestWaitBeforeATick { get; private set; }

    /// <summary>What this copy's ticks waited for other copies' collections before they began, all together.</summary>
    public static TimeSpan WaitedBeforeTicks { get; private set; }

    /// <summary>
    /// The share of the young budget, in fifths, after which batch ticks bring a collection on. The rest is room for
    /// what the process's other threads allocate between two looks and for the next tick of each copy: with three
    /// fifths, the burst of 18 reports taken in at once still brought the runtime's own collection on inside the first
    /// tick of all three replayers in two runs of eleven.
    /// </summary>
    const int FifthsBeforeBatchCollecting = 2;

    /// <summary>
    /// The longest that a copy waits for the others' ticks to end before it collects. Past it, it goes on without: the
    /// collection then comes by itself, as it would have with no fence.
    /// </summary>
    static readonly TimeSpan FenceWait = TimeSpan.FromSeconds(1);

    /// <summary>Where the process keeps the one <see cref="fence"/> that every copy of the battle shares.</summary>
    const string FenceHolder = "Salient.Battle.TickFence";

    /// <summary>
    /// Held for reading by every batch tick of every copy, and for writing by a copy that collects between its ticks:
    /// a collection is process-wide, and stops the other copies' ticks where they stand.
    /// </summary>
    static readonly ReaderWriterLockSlim fence = SharedFence();

    static readonly YoungSpend spend = new(runtimeBudget, AssumedYoungBudget);

    /// <summary>
    /// What a tick allocates for each team that it makes, units, weapons, states and their places in the registries
    /// together: about 7.8 kB for a squad of five riflemen.
    /// </summary>
    const long BytesPerTeamMade = 8 * 1024;

    /// <summary>The young budget assumed where the runtime tells none and none has been learned.</summary>
    const long AssumedYoungBudget = 16 * 1024 * 1024;

    /// <summary>
    /// Where the process notes which copy of the battle holds the region without collections: the server's replayers
    /// each load a copy of their own, whose statics the others never see, and the region is the whole process's.
    /// </summary>
    const string RegionHolder = "Salient.Battle.RegionWithoutCollections";

    /// <summary>This copy's mark in <see cref="RegionHolder"/>.</summary>
    static readonly object regionMark = new();

    /// <summary>Whether this copy started the region: the look after every tick reads no more than this.</summary>
    static bool holdsRegion;

    /// <summary>
    /// Held while a copy starts or ends the region: the runtime's own type, the one lock that every copy shares.
    /// </summary>
    static object RegionGate => typeof(GCSettings);

    /// <summary>
    /// Between ticks, before one that makes so many teams, as the tick that makes a record's armies does: where they
    /// would spend a large share of the young budget, asks the runtime to collect nothing until the tick is over, which
    /// it grants by collecting now, with next to nothing young to keep; the collection that the tick would all but
    /// surely meet halfway, promoting the whole new army, comes before it. A young collection brought on instead is not
    /// enough, since the runtime then met one inside the tick all the same in half the replays, with a fifth of the
    /// budget still to spend. Also where <see cref="BatchTicks"/> is set: the one collection comes either way, with the
    /// other copies' ticks held back, and a smaller army there only makes a young collection due sooner. While another
    /// copy holds the region this one goes without. <see cref="AfterTeamsMade"/> must follow the tick.
    /// </summary>
    /// <remarks>
    /// Only ticks that make hundreds of teams ask: one collection of the whole heap before them costs the other threads
    /// less than the young collection inside them, which copies every unit just made.
    /// </remarks>
    public static void BeforeTeamsMade(int teams)
    {
        long budget = runtimeBudget?.Invoke(0) is > 0 and var told ? told : watch.Budget;
        if (budget <= 0)
            budget = AssumedYoungBudget;
        long bytes = teams * BytesPerTeamMade;
        if (bytes * 5 < budget * CollectionBudget.FifthsBeforeCollecting)
        {
            // Twice the estimate, as for a region: the other copies tick beside this one.
            if (BatchTicks)
                CollectBetweenBatchTicks(2 * bytes, FenceWait);
            return;
        }
        if (BatchTicks)
        {
            AwaitThePlayersTick(RoomBeforeThePlayersTickForARegion);
            if (!fence.TryEnterWriteLock(FenceWait))
                return;
        }
        try
        {
            if (!BatchTicks || UnfencedTicksEnded())
                StartRegion(bytes);
        }
        finally
        {
            if (BatchTicks)
                fence.ExitWriteLock();
        }
    }

    /// <summary>
    /// Starts the region without collections for a tick that makes teams of so many bytes, or collects the young
    /// generation where the runtime will not hold back for so much.
    /// </summary>
    static void StartRegion(long bytes)
    {
        lock (RegionGate)
        {
            if (AppContext.GetData(RegionHolder) != null)
                return;
            bool started;
            try
            {
                // Twice the estimate: what other threads allocate meanwhile counts against the region too.
                started = GC.TryStartNoGCRegion(2 * bytes);
            }
            catch (InvalidOperationException)
            {
                // A region that none of the copies started; a collection brought on now would end it.
                return;
            }
            catch (ArgumentOutOfRangeException)
            {
                // More than the runtime will hold back for: the young collection comes now, between the ticks.
                started = false;
            }
            if (started)
            {
                AppContext.SetData(RegionHolder, regionMark);
                holdsRegion = true;
            }
            else
                GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        }
        lock (gate)
        {
            Brought++;
            if (!BatchTicks)
                watch.WasBrought(GC.CollectionCount(0), GC.CollectionCount(GC.MaxGeneration), Allocated);
        }
    }

    /// <summary>After each tick where <see cref="BeforeTeamsMade"/> may have come before it: ends its region.</summary>
    public static void AfterTeamsMade()
    {
        if (!holdsRegion)
            return;
        lock (RegionGate)
        {
            holdsRegion = false;
            AppContext.SetData(RegionHolder, null);
            // A collection has ended the region already where the process allocated more than it held.
            if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
                return;
            try
            {
                GC.EndNoGCRegion();
            }
            catch (InvalidOperationException)
            {
                // Ended by a collection between the look and the end.
            }
        }
    }

    /// <summary>Between ticks, on the thread that runs them. Cheap when nothing is due.</summary>
    /// <param name="collectNow">
    /// False where the next tick is not due before the thread looks again: the collector only learns, and a collection
    /// that other threads' allocations make due meanwhile comes by itself, outside any tick. Brought on at every look,
    /// the embedded server's replayers beside a battle made the battle's thread bring one on after two fifths of every
    /// budget that they spent, each holding every thread.
    /// </param>
    public static void BetweenTicks(bool collectNow = true)
    {
        if (BatchTicks)
        {
            CollectBetweenBatchTicks(0, FenceWait);
            return;
        }
        if (BesideBatchTicks)
        {
            CollectBetweenBatchTicks(0, BesideWait);
            return;
        }
        lock (gate)
        {
            int young = GC.CollectionCount(0);
            if (watch.Budget == 0 && runtimeBudget is { } told)
                watch.Told(told(0));
            // Asked only after a collection: the runtime's report is an object of its own.
            long lastFullBlocking = young != watch.Young ? LastFullBlocking : 0;
            if (!watch.IsDue(young, GC.CollectionCount(GC.MaxGeneration), lastFullBlocking, Allocated) || !collectNow)
                return;
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            Brought++;
            watch.WasBrought(GC.CollectionCount(0), GC.CollectionCount(GC.MaxGeneration), Allocated);
        }
    }

    /// <summary>
    /// As a tick begins, on its thread: a batch tick waits while another copy collects, and no copy collects until
    /// <see cref="TickEnded"/>. False for other ticks, which need no end.
    /// </summary>
    public static bool TickBegins()
    {
        if (!BatchTicks && !BesideBatchTicks)
            return false;
        if (fence.TryEnterReadLock(0))
            return true;
        // Timed for the figures alone: nothing that a tick computes reads it.
        long waitFrom = TimeProvider.System.GetTimestamp();
        bool entered = fence.TryEnterReadLock(BatchTicks ? Timeout.InfiniteTimeSpan : BesideWait);
        var waited = TimeProvider.System.GetElapsedTime(waitFrom);
        lock (gate)
        {
            TicksThatWaited++;
            WaitedBeforeTicks += waited;
            if (waited > LongestWaitBeforeATick)
                LongestWaitBeforeATick = waited;
            waitsTaken = (
                waitsTaken.Ticks + 1,
                waitsTaken.Waited + waited,
                waited > waitsTaken.Longest ? waited : waitsTaken.Longest
            );
        }
        if (!entered)
        {
            // Gone on without the fence, the tick is still counted, so that no copy collects until it ends.
            Interlocked.Increment(ref unfencedTicks.Value);
            tickUnfenced = true;
        }
        return true;
    }

    /// <summary>As a tick for which <see cref="TickBegins"/> was true ends, however it ends.</summary>
    public static void TickEnded()
    {
        if (!tickUnfenced)
        {
            fence.ExitReadLock();
            return;
        }
        tickUnfenced = false;
        Interlocked.Decrement(ref unfencedTicks.Value);
    }

    /// <summary>With the fence held for writing: whether no player's tick that went on without it is still under way.</summary>
    static bool UnfencedTicksEnded()
    {
        if (Volatile.Read(ref unfencedTicks.Value) == 0)
            return true;
        var spin = new SpinWait();
        for (
            long from = TimeProvider.System.GetTimestamp();
            Volatile.Read(ref unfencedTicks.Value) > 0;
            spin.SpinOnce()
        )
            if (TimeProvider.System.GetElapsedTime(from) > UnfencedWait)
                return false;
        return true;
    }

    /// <summary>
    /// Between batch ticks: where the process has spent the young budget's share, or would with <paramref name="ahead"/>
    /// bytes more, waits for every copy's tick under way to end and collects the young generation before any begins
    /// again. Not while a region without collections holds, which a collection would end.
    /// </summary>
    static void CollectBetweenBatchTicks(long ahead, TimeSpan wait)
    {
        if (!YoungBudgetNearlySpent(ahead))
            return;
        if (batchTicks)
        {
            // A replayer collects after the player's tick, where it would keep the tick waiting.
            var room = RoomUntilThePlayersTick(RoomBeforeThePlayersTick);
            if (room <= TimeSpan.Zero && !YoungBudgetSpentPast(ahead, FifthsBeforeCollectingOverThePlayersTick))
                return;
            if (room > TimeSpan.Zero && room < wait)
                wait = room;
        }
        if (!fence.TryEnterWriteLock(wait))
            return;
        try
        {
            // Another copy may have collected while this one waited for the ticks to end.
            if (
                GCSettings.LatencyMode == GCLatencyMode.NoGCRegion
                || !YoungBudgetNearlySpent(ahead)
                || !UnfencedTicksEnded()
            )
                return;
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            lock (gate)
                Brought++;
        }
        finally
        {
            fence.ExitWriteLock();
        }
    }

    static bool YoungBudgetNearlySpent(long ahead) => YoungBudgetSpentPast(ahead, FifthsBeforeBatchCollecting);

    static bool YoungBudgetSpentPast(long ahead, int fifths)
    {
        lock (gate)
            return spend.Spent(ahead) * 5 >= spend.Budget * fifths;
    }

    /// <summary>
    /// On the thread of a player's battle beside the replayers, between its ticks: its next tick falls due in so many
    /// of its clock's milliseconds, long.MaxValue for never. The replayers time their collections by it.
    /// </summary>
    public static void PlayersTickDueIn(long milliseconds)
    {
        if (batchTicks)
            return;
        long due =
            milliseconds == long.MaxValue || !BesideBatchTicks
                ? 0
                : TimeProvider.System.GetTimestamp() + milliseconds * TimeProvider.System.TimestampFrequency / 1000;
        if (Volatile.Read(ref playersTickDue.Value) != due)
            Volatile.Write(ref playersTickDue.Value, due);
    }

    /// <summary>
    /// How long a replayer may hold the fence from now and still leave <paramref name="room"/> before the player's next
    /// tick: TimeSpan.MaxValue where no player's tick is coming, zero or less where it is due, or under way.
    /// </summary>
    static TimeSpan RoomUntilThePlayersTick(TimeSpan room)
    {
        long due = Volatile.Read(ref playersTickDue.Value);
        if (due == 0)
            return TimeSpan.MaxValue;
        var until = TimeSpan.FromTicks(
            (due - TimeProvider.System.GetTimestamp())
                * TimeSpan.TicksPerSecond
                / TimeProvider.System.TimestampFrequency
        );
        return until < -PlayersTickOverdue ? TimeSpan.MaxValue : until - room;
    }

    /// <summary>
    /// Before a replayer's collection that cannot wait for a later look: lets the player's tick, if it falls due within
    /// the collection's <paramref name="room"/>, run first.
    /// </summary>
    static void AwaitThePlayersTick(TimeSpan room)
    {
        for (
            long from = TimeProvider.System.GetTimestamp();
            RoomUntilThePlayersTick(room) <= TimeSpan.Zero
                && TimeProvider.System.GetElapsedTime(from) < PlayersTickOverdue;
            Thread.Sleep(1)
        ) { }
    }

    /// <summary>One of the process's figures that every copy shares, made by the first copy that asks.</summary>
    static StrongBox<T> Shared<T>(string holder)
        where T : struct
    {
        lock (RegionGate)
        {
            if (AppContext.GetData(holder) is not StrongBox<T> shared)
                AppContext.SetData(holder, shared = new StrongBox<T>());
            return shared;
        }
    }

    /// <summary>The process's one fence, made by the first copy that asks and kept where every copy finds it.</summary>
    static ReaderWriterLockSlim SharedFence()
    {
        lock (RegionGate)
        {
            if (AppContext.GetData(FenceHolder) is not ReaderWriterLockSlim shared)
                AppContext.SetData(FenceHolder, shared = new ReaderWriterLockSlim());
            return shared;
        }
    }
}

/// <summary>
/// What may be allocated between two young collections, as learned from those that came by themselves, and when one is
/// due to be brought on.
/// </summary>
public struct CollectionBudget
{
    /// <summary>
    /// The share of the learned budget, in fifths, after which a collection is brought on. The runtime moves its budget
    /// as it goes, and has been seen to cut it to little more than half between two collections, so two fifths leave
    /// room for such a cut; a collection that comes by itself teaches the new, smaller budget.
    /// </summary>
    internal const int FifthsBeforeCollecting = 2;

    long budget;
    long ceiling;

    /// <summary>The budget as it stands: 0 until the runtime has told it or a collection has come by itself.</summary>
    public readonly long Bytes => budget;

    /// <summary>
    /// The runtime's own budget, taken while none is known, as the mark that a budget cut by the runtime climbs back to.
    /// </summary>
    public void Told(long bytes)
    {
        if (budget == 0 && bytes > 0)
            budget = ceiling = bytes;
    }

    /// <summary>Whether a collection should be brought on with this much allocated since the last.</summary>
    public readonly bool IsDue(long spent) => budget > 0 && spent * 5 >= budget * FifthsBeforeCollecting;

    /// <summary>A collection came by itself with this much allocated since the last one that was seen.</summary>
    public void CameByItself(long spent)
    {
        // While the budget climbs back, a collection that comes by itself marks how far it may climb; otherwise the
        // largest budget learned stays the mark, so that one collection come early (another thread's, or one that the
        // runtime ran under a passing shortage) does not leave every tick bringing one on from then on.
        ceiling = budget < ceiling ? spent : Math.Max(ceiling, spent);
        budget = spent;
    }

    /// <summary>A collection was brought on: a budget learned smaller than the largest climbs back towards it.</summary>
    public void WasBrought()
    {
        if (budget > 0 && budget < ceiling)
            budget = Math.Min(ceiling, budget * 2);
    }
}
