namespace ZRGame.Simulation.Stage;

/// <summary>Called by the host once the team that was asked for exists.</summary>
public delegate void StageEventCallBack_OnTeamCreate(Team team);

/// <summary>What a team's creator wants its presentation to know.</summary>
public sealed class TeamStageInfo
{
    public StageEventCallBack_OnTeamCreate? TeamCreateCallBack { get; set; }

    /// <summary>The name by which scripted events know the team.</summary>
    public string? Tag { get; set; }

    public Vector2 EntranceOffset { get; set; }

    /// <summary>Seconds the team takes to drive in from its offset.</summary>
    public float EntranceTime { get; set; }
}
