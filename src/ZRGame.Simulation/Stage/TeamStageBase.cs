namespace ZRGame.Simulation.Stage;

/// <summary>What the logic can tell a team's presentation.</summary>
public class TeamStageBase : StageObject
{
    TeamStageInfo? stageInfo;

    /// <summary>Where <see cref="syncedPath"/> was lent from.</summary>
    ShownPaths? paths;

    /// <summary>The path of the last sync. Main thread.</summary>
    internal Vector2[]? syncedPath;

    /// <summary>Made on the logic thread.</summary>
    public TeamStageBase(int id, Team team)
        : base(id)
    {
        m_componentType = "TeamStage";
        Show(team);
    }

    /// <summary>Logic thread: shows another team, for a presentation that is used again.</summary>
    private protected void Show(Team team)
    {
        stageInfo = team.GetCreateInfo().StageCallback as TeamStageInfo;
        paths = TaskManager.GetInstance()?.ShownPaths;
    }

    /// <summary>
    /// Main thread, after the team's last sync: no newer path will come to take the last one's place, so it goes back
    /// here. A presentation that keeps the path drops it before it calls this.
    /// </summary>
    public override void Uninitialize()
    {
        paths?.GiveBack(syncedPath);
        syncedPath = null;
        base.Uninitialize();
    }

    public TeamStageInfo? GetTeamStageInfo() => stageInfo;

    public override int GetLayer() => ObjectLayer.Team;

    /// <summary>
    /// A remark of the team's crew, as the command <see cref="GameCommand.Team_PlayAudioVoiceTip"/> would bring it;
    /// the logic hands it over in a reused task so that a shot allocates nothing for it. Main thread.
    /// </summary>
    public virtual void Speak(in Team.TeamVoiceTip tip) { }

    /// <summary>The route and target of the team's last order, with the path as it is shown. Main thread.</summary>
    public virtual void ShowRoute(TeamRoute route) { }

    public virtual void Sync(
        Vector2 position,
        Vector2 direction,
        string state,
        float teamSize,
        Vector2[]? path,
        int targetTeam
    ) { }
}
