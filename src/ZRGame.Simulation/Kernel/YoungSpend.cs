using System.Runtime;

namespace ZRGame.Simulation.Kernel;

/// <summary>
/// How much of the runtime's young budget the whole process has spent since its last collection, whoever collected and
/// whenever this last looked: read from the heap's growth since that collection, so that a look after a long pause
/// still counts what other threads allocated meanwhile. Read on one thread.
/// </summary>
sealed class YoungSpend(Func<int, long>? runtimeBudget, long assumedBudget)
{
    /// <summary>The collections counted at the last look; -1 before the first, which learns where the count stands.</summary>
    int collections = -1;

    /// <summary>The process's allocated bytes as they stood when the last collection ended.</summary>
    long allocatedAtCollection;

    long budget;

    /// <summary>The bytes allocated since the last collection, with <paramref name="ahead"/> more to come before the next look.</summary>
    public long Spent(long ahead = 0)
    {
        int now = GC.CollectionCount(0);
        if (now != collections)
            Learn(now);
        return GC.GetTotalAllocatedBytes() - allocatedAtCollection + ahead;
    }

    /// <summary>The young budget that the last collection set.</summary>
    public long Budget
    {
        get
        {
            Spent();
            return budget;
        }
    }

    /// <summary>After a collection: the heap has grown by what was allocated since it, less what was left as gaps.</summary>
    void Learn(int now)
    {
        collections = now;
        // The runtime's report is an object of its own, made once for each collection seen.
        var last = GC.GetGCMemoryInfo(GCKind.Any);
        long sinceLast = long.Max(0, GC.GetTotalMemory(forceFullCollection: false) - last.HeapSizeBytes);
        allocatedAtCollection = GC.GetTotalAllocatedBytes() - sinceLast;
        budget = runtimeBudget?.Invoke(0) is > 0 and var told ? told : assumedBudget;
    }
}
