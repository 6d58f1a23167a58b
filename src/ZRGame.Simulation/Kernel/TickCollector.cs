using System.Threading;

namespace ZRGame.Simulation.Kernel;

/// <summary>
/// Brings on a garbage collection between ticks when one is due soon, so that it does not stop a tick halfway. How much
/// may be allocated between two collections is learned from those that came by themselves: the runtime does not say.
/// </summary>
public static class TickCollector
{
    /// <summary>
    /// The share of the learned budget, in fifths, after which a collection is brought on. The runtime moves its budget
    /// as it goes, and has been seen to cut it to little more than half between two collections, so two fifths leave
    /// room for such a cut; a collection that comes by itself teaches the new, smaller budget.
    /// </summary>
    const int FifthsBeforeCollecting = 2;

    static readonly Lock gate = new();
    static int collections = GC.CollectionCount(0);
    static int fullCollections = GC.CollectionCount(GC.MaxGeneration);
    static long allocatedAtCollection = GC.GetTotalAllocatedBytes();
    static long allocatedAtCheck = allocatedAtCollection;
    static long budget;

    /// <summary>Collections that this has brought on.</summary>
    public static int Brought { get; private set; }

    /// <summary>Between ticks, on the thread that runs them. Cheap when nothing is due.</summary>
    public static void BetweenTicks()
    {
        lock (gate)
        {
            long now = GC.GetTotalAllocatedBytes();
            if (GC.CollectionCount(0) != collections)
            {
                // One came by itself, somewhere since the last check: the budget was at most this much. A full one is
                // most likely a host's, as between scenes, long before the budget is spent; learned from, it would
                // bring one on after every few ticks from then on, as none would come by itself again to correct it.
                if (GC.CollectionCount(GC.MaxGeneration) == fullCollections)
                    budget = allocatedAtCheck - allocatedAtCollection;
                Reset(now);
                return;
            }
            allocatedAtCheck = now;
            // Collections come about two and a half times as often as by themselves, each of them small. One burst,
            // such as an army made at once, brings on one collection, after which the count starts again.
            long spent = now - allocatedAtCollection;
            if (budget <= 0 || spent * 5 < budget * FifthsBeforeCollecting)
                return;
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            Brought++;
            Reset(GC.GetTotalAllocatedBytes());
        }
    }

    static void Reset(long allocated)
    {
        (collections, fullCollections) = (GC.CollectionCount(0), GC.CollectionCount(GC.MaxGeneration));
        allocatedAtCollection = allocatedAtCheck = allocated;
    }
}
