using System.Collections;

namespace ZRGame.Simulation.Kernel;

/// <summary>A set whose order follows from its adds and removes alone: a newcomer takes the slot vacated last.</summary>
public sealed class OrderedSet<T> : IReadOnlyCollection<T>
    where T : class
{
    readonly List<T?> slots = [];
    readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    readonly Stack<int> vacated = new();

    public int Count => slotOf.Count;

    public bool Contains(T item) => slotOf.ContainsKey(item);

    public bool Add(T item)
    {
        if (Contains(item))
            return false;

        if (!vacated.TryPop(out int slot))
        {
            slot = slots.Count;
            slots.Add(null);
        }
        slots[slot] = item;
        slotOf.Add(item, slot);
        return true;
    }

    /// <summary>Makes room for so many more members, so that a crowd joining at once grows the set once.</summary>
    public void Expect(int more)
    {
        slots.EnsureCapacity(RoomAhead.For(slots.Count + Math.Max(0, more - vacated.Count)));
        slotOf.EnsureCapacity(RoomAhead.For(slotOf.Count + more));
    }

    public bool Remove(T item)
    {
        if (!slotOf.Remove(item, out int slot))
            return false;

        slots[slot] = null;
        vacated.Push(slot);
        return true;
    }

    public void Clear()
    {
        slots.Clear();
        slotOf.Clear();
        vacated.Clear();
    }

    /// <summary>The slots in order, empty ones null; valid until the next add or remove.</summary>
    internal ReadOnlySpan<T?> Slots => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(slots);

    public Enumerator GetEnumerator() => new(slots);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => slots.OfType<T>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<T>)this).GetEnumerator();

    /// <summary>Walks the occupied slots without allocating.</summary>
    public struct Enumerator(List<T?> slots)
    {
        int index = -1;

        public readonly T Current => slots[index]!;

        public bool MoveNext()
        {
            while (++index < slots.Count)
            {
                if (slots[index] != null)
                    return true;
            }
            return false;
        }
    }
}
