using System.Threading;

namespace ZRGame.Simulation.Kernel;

/// <summary>
/// A list that any thread may walk while the logic changes it, as <see cref="PublishedList{T}"/> is, for a list that
/// grows all through a battle, as a side's teams do. A page's array has room to spare, in capacities that double: an
/// addition that fits writes the place after the last and then counts it, which no reader walks, as each walks the
/// count it read. A removal, or an addition that does not fit, publishes a new page, and the one that it replaces stays
/// as it was for as long as anyone may still walk it, so a list that reaches a length it never had before takes a page
/// it has had rather than a new array. Changed on the logic thread only.
/// </summary>
public sealed class PublishedRoster<T>
    where T : class
{
    const int SmallestCapacity = 8;

    sealed class Page(int capacity)
    {
        public readonly T[] Items = new T[capacity];

        // Written after the place that it adds, for readers on other threads.
        public int Count;
    }

    // By capacity: pages that nobody walks any more.
    readonly Dictionary<int, Stack<Page>> spare = [];
    readonly Queue<(Page Page, int Tick, int Frame)> retired = new();
    Page? page;

    public Roster<T> Items =>
        Volatile.Read(ref page) is { } read ? new(read.Items, Volatile.Read(ref read.Count)) : default;

    public void Add(T item)
    {
        // A side's whole army may join in one tick, which page by page took a new array for each of its teams.
        if (page is { } current && current.Count < current.Items.Length)
        {
            current.Items[current.Count] = item;
            Volatile.Write(ref current.Count, current.Count + 1);
            return;
        }
        var old = page;
        int count = old?.Count ?? 0;
        var next = Take(count + 1);
        if (old != null)
            Array.Copy(old.Items, next.Items, count);
        next.Items[count] = item;
        next.Count = count + 1;
        Publish(next);
    }

    /// <summary>False when the list does not hold the item.</summary>
    public bool Remove(T item)
    {
        if (page is not { } old)
            return false;
        int index = Array.IndexOf(old.Items, item, 0, old.Count);
        if (index < 0)
            return false;
        if (old.Count == 1)
        {
            Publish(null);
            return true;
        }
        var next = Take(old.Count - 1);
        Array.Copy(old.Items, next.Items, index);
        Array.Copy(old.Items, index + 1, next.Items, index, old.Count - index - 1);
        next.Count = old.Count - 1;
        Publish(next);
        return true;
    }

    public void Clear() => Publish(null);

    void Publish(Page? next)
    {
        var old = page;
        Volatile.Write(ref page, next);
        if (old != null)
            retired.Enqueue((old, Now.Tick, Now.Frame));
    }

    /// <summary>An unpublished page with room for this many; its places are the caller's to write.</summary>
    Page Take(int count)
    {
        Recycle();
        int capacity = Math.Max(SmallestCapacity, (int)BitOperations.RoundUpToPowerOf2((uint)count));
        return spare.TryGetValue(capacity, out var free) && free.TryPop(out var reused) ? reused : new Page(capacity);
    }

    // As the published lists' arrays: a page that a change has replaced may still be walked by whoever read it, a loop
    // further up the tick or a search on the main thread, so it is used again only once a later tick has begun and the
    // main thread has begun a frame since.
    void Recycle()
    {
        var (tick, frame) = Now;
        while (retired.TryPeek(out var old) && old.Tick < tick && old.Frame < frame)
        {
            retired.Dequeue();
            Array.Clear(old.Page.Items, 0, old.Page.Count);
            old.Page.Count = 0;
            if (!spare.TryGetValue(old.Page.Items.Length, out var free))
                spare.Add(old.Page.Items.Length, free = new Stack<Page>());
            free.Push(old.Page);
        }
    }

    static (int Tick, int Frame) Now =>
        (TimeManager.GetInstance()?.TickCount ?? 0, StageManager.GetInstance()?.Frames ?? 0);
}
