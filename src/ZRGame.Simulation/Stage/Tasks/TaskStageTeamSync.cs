namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>One tick's state of a team. Posted every tick for every team, so it is reused.</summary>
public sealed class TaskStageTeamSync : TaskQueue.IReusable
{
    TaskPool<TaskStageTeamSync>? m_pool;
    TeamStageBase? m_teamStage;
    Vector2 m_position;
    Vector2 m_direction;
    string m_state = "";
    float m_teamSize;
    Vector2[]? m_path;
    int m_targetTeam;

    internal TaskStageTeamSync Set(
        TaskPool<TaskStageTeamSync> pool,
        TeamStageBase? teamStage,
        (Vector2 Position, Vector2 Direction) pose,
        string state,
        float teamSize,
        Vector2[]? path,
        int targetTeam
    )
    {
        (m_pool, m_teamStage, m_position, m_direction) = (pool, teamStage, pose.Position, pose.Direction);
        (m_state, m_teamSize, m_path, m_targetTeam) = (state, teamSize, path, targetTeam);
        return this;
    }

    public void Run()
    {
        if (m_teamStage == null)
            ZROutput.LogWarning("m_teamStage is null!!");
        else
            m_teamStage.Sync(m_position, m_direction, m_state, m_teamSize, m_path, m_targetTeam);
    }

    public void Release()
    {
        var pool = m_pool;
        (m_pool, m_teamStage, m_state, m_path) = (null, null, "", null);
        pool?.Return(this);
    }
}
