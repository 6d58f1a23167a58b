/*
 * Carries one command to StageObject.OnCommand and keeps a shared parameter held while the task is
 * in flight. Set fills a pooled task and takes the hold, Run delivers the command, and Release
 * drops the hold and returns the task. Each Set needs its Release, or the record stays held.
 */
namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>Sends a presentation object one of the <see cref="GameCommand"/> names. Posted for most shots and hits, so it is reused.</summary>
public sealed class TaskStageCommand : TaskQueue.IReusable
{
    TaskPool<TaskStageCommand>? m_pool;
    StageObject? m_stageObject;
    string m_command = "";
    object? m_param;

    internal TaskStageCommand Set(
        TaskPool<TaskStageCommand> pool,
        StageObject? stageObject,
        string command,
        object? param
    )
    {
        (m_pool, m_stageObject, m_command, m_param) = (pool, stageObject, command, param);
        (param as ISharedRecord)?.Hold();
        return this;
    }

    public void Run()
    {
        if (m_stageObject == null)
            ZROutput.LogWarning("m_stageObject is null!!");
        else
            m_stageObject.OnCommand(m_command, m_param);
    }

    public void Release()
    {
        (m_param as ISharedRecord)?.Release();
        // Read before the fields are cleared; the return comes last because the task may be rented
        // and Set again at once.
        var pool = m_pool;
        (m_pool, m_stageObject, m_command, m_param) = (null, null, "", null);
        pool?.Return(this);
    }
}
