using System.Threading;

namespace ZRGame.Simulation.Kernel;

/// <summary>
/// Tasks of one kind that come back once they have run, so that a tick can post one for every unit without
/// allocating. Taken on the posting thread and given back on the running one; a battle stepped on one thread takes
/// no lock for either.
/// </summary>
public sealed class TaskPool<T>
    where T : class, new()
{
    readonly Lock gate = new();

    // Given back on a thread other than the one that takes them, as a threaded battle's main thread does.
    readonly Stack<T> spare = new();

    // The thread that took a task last: one given back there goes into its own stack, with no lock.
    volatile int renter;

    // Taken since the last look between ticks, and the most taken between two looks. Renting thread.
    int rentedSinceLook;
    int mostBetweenLooks;

    // A task goes back reset, so the pools of one kind on a thread may share one stack. Pools that several battles'
    // threads share each take from their own.
    [ThreadStatic]
    static Stack<T>? onThisThread;

    public T Rent()
    {
        rentedSinceLook++;
        renter = Environment.CurrentManagedThreadId;
        var own = onThisThread ??= new();
        if (own.TryPop(out var task))
            return task;
        lock (gate)
            while (spare.TryPop(out var given))
                own.Push(given);
        return own.TryPop(out task) ? task : new T();
    }

    /// <summary>
    /// Between ticks, on the renting thread: makes the tasks that the pool lacks for so many ticks as busy as the busiest
    /// seen. Tasks come back only once the main thread has played their tick, and while it draws no frame, on a long
    /// one, each tick found the pool empty and made its own: 9 kB a tick for a dozen troops, on every tick of a pause
    /// longer than any before it.
    /// </summary>
    /// <param name="make">Makes a task, where a new one should have more room than the plainest.</param>
    public void KeepAhead(int ticks, Func<T>? make = null)
    {
        mostBetweenLooks = int.Max(mostBetweenLooks, rentedSinceLook);
        rentedSinceLook = 0;
        int wanted = mostBetweenLooks * ticks;
        var own = onThisThread ??= new();
        if (own.Count >= wanted)
            return;
        lock (gate)
            while (spare.TryPop(out var given))
                own.Push(given);
        while (own.Count < wanted)
            own.Push(make is null ? new T() : make());
    }

    public void Return(T task)
    {
        if (renter == Environment.CurrentManagedThreadId)
        {
            (onThisThread ??= new()).Push(task);
            return;
        }
        lock (gate)
            spare.Push(task);
    }
}
