namespace ZRGame.Simulation.Kernel;

/// <summary>
/// What the ticks' collector has seen of the runtime's collections, from their counts and the bytes allocated, and the
/// budget that it learns from those that came by themselves.
/// </summary>
public struct CollectionWatch(int young, int full, long lastFullBlocking, long allocated)
{
    int young = young;
    int full = full;
    long lastFullBlocking = lastFullBlocking;
    long allocatedAtCollection = allocated;
    long allocatedAtCheck = allocated;

    /// <summary>
    /// Whether the bytes counted since the last reset count from a collection that emptied the young generation. Not
    /// at first: the watch begins with the first battle's first tick, which may come when most of the young budget is
    /// already spent, and the young collection that then comes taught a budget of a few hundred kilobytes, which
    /// brought one on every second or so in a battle that allocates less than a tenth of a megabyte a second.
    /// </summary>
    bool countedFromAYoungCollection;

    CollectionBudget budget;

    /// <summary>The budget as it stands: 0 until the runtime has told it or a collection has come by itself.</summary>
    public readonly long Budget => budget.Bytes;

    /// <summary>Collections of any generation as last seen: when the runtime's count differs, one has run since.</summary>
    public readonly int Young => young;

    /// <summary>The runtime's own budget for the young generation, where it tells it; taken only while none is known.</summary>
    public void Told(long runtimeBudget) => budget.Told(runtimeBudget);

    /// <summary>
    /// Between ticks, with the runtime's counts as they stand and the number of its last full collection that held
    /// every thread (read only when <see cref="Young"/> differs from its count): whether a collection should be
    /// brought on.
    /// </summary>
    public bool IsDue(int young, int full, long lastFullBlocking, long allocated)
    {
        if (young != this.young)
        {
            int youngOnes = young - this.young - (full - this.full);
            bool blocking = lastFullBlocking != this.lastFullBlocking;
            (this.young, this.full, this.lastFullBlocking) = (young, full, lastFullBlocking);
            if (youngOnes == 0 && !blocking)
            {
                // Only a full collection beside the game: it leaves the young generation as it was, and the runtime
                // goes on spending the young budget across it, so the count goes on from the last young collection.
                // Reset there, the count never reached the budget's share while one came every 15 s, and the young
                // collection that the budget brought came by itself inside a tick.
                allocatedAtCheck = allocated;
                return budget.IsDue(allocated - allocatedAtCollection);
            }
            // One came by itself, somewhere since the last check: the budget was at most this much. A full one that
            // held every thread is most likely a host's, as between scenes, long before the budget is spent; learned
            // from, it would bring one on after every few ticks from then on, as none would come by itself again to
            // correct it. It empties the young generation all the same, so the next one counts from it.
            if (!blocking && countedFromAYoungCollection)
                budget.CameByItself(allocatedAtCheck - allocatedAtCollection);
            Reset(allocated);
            return false;
        }
        allocatedAtCheck = allocated;
        return budget.IsDue(allocated - allocatedAtCollection);
    }

    /// <summary>After a collection that <see cref="IsDue"/> asked for, with the counts after it.</summary>
    public void WasBrought(int young, int full, long allocated)
    {
        budget.WasBrought();
        (this.young, this.full) = (young, full);
        Reset(allocated);
    }

    void Reset(long allocated)
    {
        countedFromAYoungCollection = true;
        allocatedAtCollection = allocatedAtCheck = allocated;
    }
}
