namespace ZRGame.Simulation.Stage;

/// <summary>What the logic can tell a team's presentation.</summary>
public class TeamStageBase : StageObject
{
    readonly TeamStageInfo? stageInfo;

    /// <summary>The path of the last sync. Main thread.</summary>
    internal Vector2[]? syncedPath;

    public TeamStageBase(int id, Team team)
        : base(id)
    {
        m_componentType = "TeamStage";
        stageInfo = team.GetCreateInfo().StageCallback as TeamStageInfo;
    }

    public TeamStageInfo? GetTeamStageInfo() => stageInfo;

    public override int GetLayer() => ObjectLayer.Team;

    public virtual void Sync(
        Vector2 position,
        Vector2 direction,
        string state,
        float teamSize,
        Vector2[]? path,
        int targetTeam
    ) { }
}
