using System.Threading;

namespace ZRGame.Simulation.Kernel;

/// <summary>
/// Brings on a garbage collection between ticks when one is due soon, so that it does not stop a tick halfway. How much
/// may be allocated between two collections is learned from those that came by themselves: the runtime does not say.
/// </summary>
public static class TickCollector
{
    /// <summary>How many of the usual allocations between two checks are left to spare before a collection.</summary>
    const int Headroom = 4;

    /// <summary>A new allocation between checks moves the usual one by this share of the difference.</summary>
    const int Smoothing = 8;

    static readonly Lock gate = new();
    static int collections = GC.CollectionCount(0);
    static long allocatedAtCollection = GC.GetTotalAllocatedBytes();
    static long allocatedAtCheck = allocatedAtCollection;
    static long budget;
    static long usualBetweenChecks;

    /// <summary>Collections that this has brought on.</summary>
    public static int Brought { get; private set; }

    /// <summary>Between ticks, on the thread that runs them. Cheap when nothing is due.</summary>
    public static void BetweenTicks()
    {
        lock (gate)
        {
            long now = GC.GetTotalAllocatedBytes();
            // Smoothed, so that one burst, such as an army made at once, does not bring on a run of collections.
            usualBetweenChecks += (now - allocatedAtCheck - usualBetweenChecks) / Smoothing;
            if (GC.CollectionCount(0) != collections)
            {
                // One came by itself, somewhere since the last check: the budget was at most this much.
                budget = allocatedAtCheck - allocatedAtCollection;
                Reset(now);
                return;
            }
            allocatedAtCheck = now;
            // Never before half the budget is spent, so collections come at most twice as often as by themselves.
            long spent = now - allocatedAtCollection;
            if (budget <= 0 || spent < budget / 2 || spent + Headroom * usualBetweenChecks < budget)
                return;
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            Brought++;
            Reset(GC.GetTotalAllocatedBytes());
        }
    }

    static void Reset(long allocated)
    {
        collections = GC.CollectionCount(0);
        allocatedAtCollection = allocatedAtCheck = allocated;
    }
}
