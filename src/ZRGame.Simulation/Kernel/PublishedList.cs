using System.Collections.Immutable;
using System.Runtime.InteropServices;
using System.Threading;

namespace ZRGame.Simulation.Kernel;

/// <summary>
/// A list that any thread may walk while the logic changes it: each change publishes a new array, and the one that it
/// replaces stays as it was for as long as anyone may still walk it. Changed on the logic thread only.
/// </summary>
public sealed class PublishedList<T>(SnapshotArrays<T> arrays)
    where T : class
{
    T[] items = [];

    public ImmutableArray<T> Items => ImmutableCollectionsMarshal.AsImmutableArray(Volatile.Read(ref items));

    public void Add(T item)
    {
        var old = items;
        var next = arrays.Take(old.Length + 1);
        old.CopyTo(next, 0);
        next[^1] = item;
        Publish(next);
    }

    /// <summary>False when the list does not hold the item.</summary>
    public bool Remove(T item)
    {
        var old = items;
        int index = Array.IndexOf(old, item);
        if (index < 0)
            return false;
        var next = arrays.Take(old.Length - 1);
        Array.Copy(old, next, index);
        Array.Copy(old, index + 1, next, index, old.Length - index - 1);
        Publish(next);
        return true;
    }

    public void Clear() => Publish([]);

    /// <summary>Asks for the start of the array that the list holds now.</summary>
    internal void FetchItems() => CacheHint.Fetch(items, 1);

    void Publish(T[] next)
    {
        var old = items;
        Volatile.Write(ref items, next);
        arrays.Retire(old);
    }
}
