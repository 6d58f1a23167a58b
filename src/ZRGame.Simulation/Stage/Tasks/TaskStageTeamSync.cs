/*
 * Hands a team's state to TeamStageBase.Sync and sends replaced path arrays back to their lender.
 * Set fills a pooled task, Run syncs and swaps the path recorded in syncedPath, and Release
 * empties the task for reuse.
 */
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
    ShownPaths? m_paths;
    int m_targetTeam;

    internal TaskStageTeamSync Set(
        TaskPool<TaskStageTeamSync> pool,
        TeamStageBase? teamStage,
        (Vector2 Position, Vector2 Direction) pose,
        string state,
        float teamSize,
        (Vector2[]? Points, ShownPaths Lender) path,
        int targetTeam
    )
    {
        (m_pool, m_teamStage, m_position, m_direction) = (pool, teamStage, pose.Position, pose.Direction);
        (m_state, m_teamSize, m_path, m_paths, m_targetTeam) = (state, teamSize, path.Points, path.Lender, targetTeam);
        return this;
    }

    public void Run()
    {
        if (m_teamStage == null)
            ZROutput.LogWarning("m_teamStage is null!!");
        else
        {
            m_teamStage.Sync(m_position, m_direction, m_state, m_teamSize, m_path, m_targetTeam);
            // The previous array goes back only after Sync has received its successor. If A was
            // shown, a sync with B returns A; a second sync with B returns nothing, as B is still
            // on show.
            if (m_teamStage.syncedPath != m_path)
                m_paths?.GiveBack(m_teamStage.syncedPath);
            m_teamStage.syncedPath = m_path;
        }
    }

    public void Release()
    {
        // Release drops only the task's reference to the path, since the array Run recorded in
        // syncedPath stays lent until a later Run or Uninitialize gives it back.
        var pool = m_pool;
        (m_pool, m_teamStage, m_state, m_path, m_paths) = (null, null, "", null, null);
        pool?.Return(this);
    }
}
