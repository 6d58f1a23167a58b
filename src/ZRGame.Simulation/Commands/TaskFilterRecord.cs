/*
 * Drains the host's queue, storing each command as an entry just before running it. All commands
 * of one Run share the tick read at its start, and the entry list is locked for both adding and
 * saving.
 */
namespace ZRGame.Simulation.Commands;

/// <summary>Notes every command with its tick, then runs it.</summary>
public sealed class TaskFilterRecord : TaskQueue.TaskFilter
{
    readonly List<TaskData> taskDataList = [];

    public void Run(Queue<TaskQueue.Task> queue)
    {
        int tick = TimeManager.GetInstance().TickCount;
        while (queue.TryDequeue(out var task))
        {
            if (task == null)
                ZROutput.LogError("task == null");
            else
                RecordAndRun(task, tick);
        }
    }

    public byte[] Save()
    {
        lock (taskDataList)
            return TaskData.Save(taskDataList);
    }

    void RecordAndRun(TaskQueue.Task task, int tick)
    {
        // The bytes are taken before the run, so nothing that Run changes can reach the entry, and
        // a command that throws while running stays recorded.
        try
        {
            var entry = new TaskData(tick, TaskData.CreateData(task));
            lock (taskDataList)
                taskDataList.Add(entry);
            task.Run();
        }
        catch (Exception error)
        {
            ZROutput.LogError($"task.toParameter or task.Run error:{task.GetType().Name} {error}");
        }
    }
}
