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

    // A task goes back reset, so the pools of one kind on a thread may share one stack. Pools that several battles'
    // threads share each take from their own.
    [ThreadStatic]
    static Stack<T>? onThisThread;

    public T Rent()
    {
        renter = Environment.CurrentManagedThreadId;
        var own = onThisThread ??= new();
        if (own.TryPop(out var task))
            return task;
        lock (gate)
            while (spare.TryPop(out var given))
                own.Push(given);
        return own.TryPop(out task) ? task : new T();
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
