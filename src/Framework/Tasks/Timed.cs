namespace Framework.Tasks;

/// <summary>
/// Runs a task's steps so that a developer's frame profile names the task that took the time, apart from the tasks
/// that it runs inside it.
/// </summary>
static class Timed
{
    public static bool Enter(TTask task)
    {
        long began = FrameProfile.Enter();
        try
        {
            return task.Enter();
        }
        finally
        {
            FrameProfile.Leave(began, task.GetType(), nameof(TTask.Enter));
        }
    }

    public static bool Tick(TTask task)
    {
        long began = FrameProfile.Enter();
        try
        {
            return task.Tick();
        }
        finally
        {
            FrameProfile.Leave(began, task.GetType(), nameof(TTask.Tick));
        }
    }

    public static void Exit(TTask task)
    {
        long began = FrameProfile.Enter();
        try
        {
            task.Exit();
        }
        finally
        {
            FrameProfile.Leave(began, task.GetType(), nameof(TTask.Exit));
        }
    }
}
