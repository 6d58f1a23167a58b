using System.Numerics;

namespace ZRGame.Simulation.Units;

/// <summary>
/// The arrays that units follow their paths along, handed on from fallen units to new ones. An array given back is
/// lent again only from the next tick on, so that nothing still walking it in this tick sees it change. Logic thread only.
/// </summary>
internal sealed class WayPointArrays
{
    /// <summary>Few paths are shorter, and lengths in powers of two keep the spare arrays in a few sizes.</summary>
    const int SmallestLength = 8;

    readonly Dictionary<int, Stack<UnitMove.PathNode[]>> spare = [];
    readonly Queue<(UnitMove.PathNode[] Array, int Tick)> retired = new();

    /// <summary>An array of at least this length, whose contents are the caller's to write before it reads them.</summary>
    public UnitMove.PathNode[] Take(int length)
    {
        Recycle();
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(length, SmallestLength));
        return spare.TryGetValue(size, out var free) && free.TryPop(out var array)
            ? array
            : new UnitMove.PathNode[size];
    }

    /// <summary>Takes back an array that its unit no longer reads; the empty one and foreign sizes are dropped.</summary>
    public void GiveBack(UnitMove.PathNode[] array)
    {
        if (array.Length >= SmallestLength && BitOperations.IsPow2(array.Length))
            retired.Enqueue((array, Tick));
    }

    void Recycle()
    {
        int tick = Tick;
        while (retired.TryPeek(out var old) && old.Tick < tick)
        {
            retired.Dequeue();
            if (!spare.TryGetValue(old.Array.Length, out var free))
                spare.Add(old.Array.Length, free = new Stack<UnitMove.PathNode[]>());
            free.Push(old.Array);
        }
    }

    static int Tick => TimeManager.GetInstance()?.TickCount ?? 0;
}
