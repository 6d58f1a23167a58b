using System.Threading;

namespace ZRGame.Simulation.Kernel;

/// <summary>
/// Tasks of one kind that come back once they have run, so that a tick can post one for every unit without
/// allocating. Taken on the posting thread and given back on the running one.
/// </summary>
public sealed class TaskPool<T>
    where T : class, new()
{
    readonly Lock gate = new();
    readonly Stack<T> spare = new();

    public T Rent()
    {
        lock (gate)
            return spare.TryPop(out var task) ? task : new T();
    }

    public void Return(T task)
    {
        lock (gate)
            spare.Push(task);
    }
}
