using System.Collections;

namespace ZRGame.Simulation.Kernel;

/// <summary>
/// What a <see cref="PublishedRoster{T}"/> held when it was read: the first <see cref="Count"/> places of an array,
/// which no change writes to for as long as a reader may still walk them.
/// </summary>
public readonly struct Roster<T> : IReadOnlyList<T>
    where T : class
{
    readonly T[]? items;

    internal Roster(T[] items, int count) => (this.items, Count) = (items, count);

    public int Count { get; }

    public int Length => Count;

    public bool IsEmpty => Count == 0;

    public T this[int index] => AsSpan()[index];

    public ReadOnlySpan<T> AsSpan() => new(items, 0, Count);

    /// <summary>Walks the places without allocating.</summary>
    public ReadOnlySpan<T>.Enumerator GetEnumerator() => AsSpan().GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
            yield return items![i];
    }

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<T>)this).GetEnumerator();
}
