namespace ZRGame.Simulation.Kernel;

/// <summary>
/// The arrays behind a battle's <see cref="PublishedList{T}"/>s, kept by length. An array that a change has replaced
/// may still be walked by whoever read it: a loop further up the tick, or a search on the main thread. So it is used
/// again only once a later tick has begun and the main thread has begun a frame since. Logic thread only.
/// </summary>
public sealed class SnapshotArrays<T>
    where T : class
{
    readonly Dictionary<int, Stack<T[]>> spare = [];
    readonly Queue<(T[] Array, int Tick, int Frame)> retired = new();

    /// <summary>An array of exactly this length, whose contents are the caller's to write before it is read.</summary>
    internal T[] Take(int length)
    {
        if (length == 0)
            return [];
        Recycle();
        return spare.TryGetValue(length, out var free) && free.TryPop(out var array) ? array : new T[length];
    }

    internal void Retire(T[] array)
    {
        if (array.Length > 0)
            retired.Enqueue((array, Now.Tick, Now.Frame));
    }

    void Recycle()
    {
        var (tick, frame) = Now;
        while (retired.TryPeek(out var old) && old.Tick < tick && old.Frame < frame)
        {
            retired.Dequeue();
            Array.Clear(old.Array);
            if (!spare.TryGetValue(old.Array.Length, out var free))
                spare.Add(old.Array.Length, free = new Stack<T[]>());
            free.Push(old.Array);
        }
    }

    static (int Tick, int Frame) Now =>
        (TimeManager.GetInstance()?.TickCount ?? 0, StageManager.GetInstance()?.Frames ?? 0);
}
