namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>Lets a team's presentation speak. Most shots bring one, so it is reused and the remark is carried by value.</summary>
public sealed class TaskStageVoiceTip : TaskQueue.IReusable
{
    TaskPool<TaskStageVoiceTip>? m_pool;
    TeamStageBase? m_stage;
    Team.TeamVoiceTip m_tip;

    internal TaskStageVoiceTip Set(TaskPool<TaskStageVoiceTip> pool, TeamStageBase stage, in Team.TeamVoiceTip tip)
    {
        (m_pool, m_stage, m_tip) = (pool, stage, tip);
        return this;
    }

    public void Run() => m_stage?.Speak(m_tip);

    public void Release()
    {
        var pool = m_pool;
        (m_pool, m_stage, m_tip) = (null, null, default);
        pool?.Return(this);
    }
}
