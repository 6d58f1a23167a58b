namespace ZRGame.Simulation.Kernel;

/// <summary>
/// What the ticks' collector has seen of the runtime's collections, from their counts and the bytes allocated, and the
/// budget that it learns from those that came by themselves.
/// </summary>
public struct CollectionWatch(int young, int full, long allocated)
{
    int young = young;
    int full = full;
    long allocatedAtCollection = allocated;
    long allocatedAtCheck = allocated;

    /// <summary>
    /// Whether the bytes counted since the last reset count from a young collection. A full collection runs beside
    /// the game and leaves the young generation as it was, so what is allocated from its start up to the young
    /// collection that follows is only the end of the young budget: learned from, it set a budget that brought a young
    /// collection on every second or so in the first battle, which allocates less than a tenth of a megabyte a second.
    /// </summary>
    bool countedFromAYoungCollection = true;

    CollectionBudget budget;

    /// <summary>The budget as it stands: 0 until a collection has come by itself.</summary>
    public readonly long Budget => budget.Bytes;

    /// <summary>Between ticks, with the runtime's counts as they stand: whether a collection should be brought on.</summary>
    public bool IsDue(int young, int full, long allocated)
    {
        if (young != this.young)
        {
            // One came by itself, somewhere since the last check: the budget was at most this much. A full one is
            // most likely a host's, as between scenes, long before the budget is spent; learned from, it would bring
            // one on after every few ticks from then on, as none would come by itself again to correct it.
            bool wasFull = full != this.full;
            if (!wasFull && countedFromAYoungCollection)
                budget.CameByItself(allocatedAtCheck - allocatedAtCollection);
            Reset(young, full, allocated, fromAYoungCollection: !wasFull);
            return false;
        }
        allocatedAtCheck = allocated;
        return budget.IsDue(allocated - allocatedAtCollection);
    }

    /// <summary>After a collection that <see cref="IsDue"/> asked for, with the counts after it.</summary>
    public void WasBrought(int young, int full, long allocated)
    {
        budget.WasBrought();
        Reset(young, full, allocated, fromAYoungCollection: true);
    }

    void Reset(int young, int full, long allocated, bool fromAYoungCollection)
    {
        (this.young, this.full, countedFromAYoungCollection) = (young, full, fromAYoungCollection);
        allocatedAtCollection = allocatedAtCheck = allocated;
    }
}
