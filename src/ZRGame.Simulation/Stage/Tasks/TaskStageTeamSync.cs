namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>One tick's state of a team.</summary>
public sealed class TaskStageTeamSync(
    TeamStageBase? m_teamStage,
    Vector2 m_position,
    Vector2 m_direction,
    string m_state,
    float m_teamSize,
    Vector2[]? m_path,
    int m_targetTeam
) : TaskQueue.Task
{
    public void Run()
    {
        if (m_teamStage == null)
            ZROutput.LogWarning("m_teamStage is null!!");
        else
            m_teamStage.Sync(m_position, m_direction, m_state, m_teamSize, m_path, m_targetTeam);
    }
}
