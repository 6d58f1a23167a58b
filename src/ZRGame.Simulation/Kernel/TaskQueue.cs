using System.Threading;

namespace ZRGame.Simulation.Kernel;

/// <summary>Carries batches of tasks from any thread to one consumer thread.</summary>
public sealed class TaskQueue
{
    /// <summary>Work posted on one thread and run on the other.</summary>
    public interface Task
    {
        void Run();
    }

    /// <summary>A task that goes back to its pool once it has run, and holds on to nothing there.</summary>
    public interface IReusable : Task
    {
        void Release();
    }

    /// <summary>Takes over the running of each loaded batch, and leaves it empty.</summary>
    public interface TaskFilter
    {
        void Run(Queue<Task> queue);
    }

    const int SpareQueues = 128;

    readonly Lock gate = new();
    readonly bool committedInTicks;
    Queue<Task> queueRemote = new();

    // Posted inside a tick by the thread that runs it, which alone touches this queue, so no lock is needed.
    Queue<Task> queueTick = new();

    // The task that the tick posted last, while it is still in the tick's queue.
    Task? lastInTick;
    readonly Queue<Queue<Task>> queueSwap = new();

    // A stack, so that the same few queues circulate and keep the capacity they have grown.
    readonly Stack<Queue<Task>> queuePool = new(Enumerable.Range(0, SpareQueues).Select(_ => new Queue<Task>()));
    Queue<Task> queueLocal = new();
    volatile TaskFilter? taskFilter;

    /// <param name="committedInTicks">
    /// Every batch is closed inside a tick, as the presentation's are: posts made inside a tick then take no lock.
    /// </param>
    public TaskQueue(bool committedInTicks = false) => this.committedInTicks = committedInTicks;

    public void SetTaskFilter(TaskFilter? filter)
    {
        lock (gate)
            taskFilter = filter;
    }

    public void PostTask(Task task)
    {
        if (committedInTicks && LogicScope.IsActive)
        {
            queueTick.Enqueue(task);
            lastInTick = task;
            return;
        }
        lock (gate)
            queueRemote.Enqueue(task);
    }

    /// <summary>
    /// The task posted last inside this tick, while no other has followed it and it is not yet committed, so that a
    /// task may take in more of the same work in its place; null outside a tick. Logic thread.
    /// </summary>
    internal Task? LastPostedInTick => committedInTicks && LogicScope.IsActive ? lastInTick : null;

    /// <summary>How many times a tick's own posts have been closed into a batch. Logic thread.</summary>
    internal int TickBatches { get; private set; }

    /// <summary>Closes the tasks posted so far into one batch. False when there are none.</summary>
    public bool CommitTask()
    {
        bool inTick = committedInTicks && LogicScope.IsActive;
        lock (gate)
        {
            // What other threads posted during the tick goes first, as if it had come before the tick's own posts.
            if (inTick && queueTick.Count > 0)
            {
                lastInTick = null;
                TickBatches++;
                if (queueRemote.Count == 0)
                    (queueRemote, queueTick) = (queueTick, queueRemote);
                else
                    while (queueTick.TryDequeue(out var task))
                        queueRemote.Enqueue(task);
            }
            if (queueRemote.Count == 0)
                return false;

            queueSwap.Enqueue(queueRemote);
            queueRemote = queuePool.TryPop(out var spare) ? spare : new Queue<Task>();
            return true;
        }
    }

    /// <summary>How many committed batches wait to be loaded. Any thread.</summary>
    public int Waiting
    {
        get
        {
            lock (gate)
                return queueSwap.Count;
        }
    }

    /// <summary>Takes the oldest committed batch. False when there is none.</summary>
    public bool LoadTask()
    {
        lock (gate)
        {
            if (queueSwap.Count == 0)
                return false;

            if (queueLocal.Count > 0)
            {
                ZROutput.LogError($"queueLocal.Count > 0:{queueLocal.Count}");
                queueLocal.Clear();
            }
            queuePool.Push(queueLocal);
            queueLocal = queueSwap.Dequeue();
            return true;
        }
    }

    public void RunTask()
    {
        TeamArrivals.MakeRoomFor(queueLocal);
        if (taskFilter is { } filter)
        {
            filter.Run(queueLocal);
            return;
        }

        while (queueLocal.TryDequeue(out var task))
        {
            RunGuarded(task);
            (task as IReusable)?.Release();
        }
    }

    /// <summary>A failing task costs only itself.</summary>
    internal static void RunGuarded(Task? task)
    {
        if (task == null)
        {
            ZROutput.LogError("task == null");
            return;
        }

        try
        {
            task.Run();
        }
        catch (Exception error)
        {
            ZROutput.LogError($"task.Run error:{task.GetType().Name} {error}");
        }
    }
}
