namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>Has a presentation object tear down its scene node. Posted for every shot, so it is reused.</summary>
public sealed class TaskStageObjectUninitialize : TaskQueue.IReusable
{
    TaskPool<TaskStageObjectUninitialize>? m_pool;
    StageObject? m_stageObject;

    internal TaskStageObjectUninitialize Set(TaskPool<TaskStageObjectUninitialize> pool, StageObject? stageObject)
    {
        (m_pool, m_stageObject) = (pool, stageObject);
        return this;
    }

    public void Run() => m_stageObject?.Uninitialize();

    public void Release()
    {
        var pool = m_pool;
        (m_pool, m_stageObject) = (null, null);
        pool?.Return(this);
    }
}
