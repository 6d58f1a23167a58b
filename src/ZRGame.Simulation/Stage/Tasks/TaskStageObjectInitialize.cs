namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>Has a presentation object build its scene node. Posted for every shot, so it is reused.</summary>
public sealed class TaskStageObjectInitialize : TaskQueue.IReusable
{
    TaskPool<TaskStageObjectInitialize>? m_pool;
    StageObject? m_stageObject;

    internal TaskStageObjectInitialize Set(TaskPool<TaskStageObjectInitialize> pool, StageObject? stageObject)
    {
        (m_pool, m_stageObject) = (pool, stageObject);
        return this;
    }

    public void Run() => m_stageObject?.Initialize();

    public void Release()
    {
        var pool = m_pool;
        (m_pool, m_stageObject) = (null, null);
        pool?.Return(this);
    }
}
