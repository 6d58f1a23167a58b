namespace ZRGame.Simulation.Commands;

/// <summary>Drops the host's commands and runs stored ones at their ticks instead.</summary>
public abstract class TaskFilterPlayback : TaskQueue.TaskFilter
{
    readonly Queue<TaskData> taskDataQueue = new();

    /// <summary>The tick's stored commands, read before any runs, so that room is made for the teams that they make.</summary>
    readonly Queue<TaskQueue.Task> due = new();

    public void Run(Queue<TaskQueue.Task> queue)
    {
        queue.Clear();
        int tick = TimeManager.GetInstance().TickCount;
        while (TakeDue(tick) is { } entry)
        {
            if (TaskData.CreateTask(entry.Data) is { } task)
                due.Enqueue(task);
        }
        TeamArrivals.MakeRoomFor(due);
        while (due.TryDequeue(out var task))
            TaskQueue.RunGuarded(task);
    }

    protected void Enqueue(TaskData entry)
    {
        lock (taskDataQueue)
            taskDataQueue.Enqueue(entry);
    }

    TaskData? TakeDue(int tick)
    {
        lock (taskDataQueue)
            return taskDataQueue.TryPeek(out var head) && head.TickCount <= tick ? taskDataQueue.Dequeue() : null;
    }
}
