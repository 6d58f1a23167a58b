/*
 * Holds the teams of one group and the state machine that directs them. The states choose a target
 * and hand it to SetTargetTeam, which posts the launches; Update lets the triggers move the group
 * to another state. A group whose id has no usable start state has no machine and gives no orders
 * by itself. Dismiss must be called before a group is discarded.
 */
namespace ZRGame.Simulation.AI.Groups;

/// <summary>Teams that are sent against one target together. The first of them carries the flag.</summary>
public sealed class TeamGroup
{
    readonly List<Team> m_teams;
    readonly int m_armySide;
    AIMachine? m_machine;
    Team? m_targetTeam;

    public TeamGroup(string groupId, Team flagTeam)
    {
        GroupId = groupId;
        // Kept apart from the teams, so the side is still known when the group has lost them all.
        m_armySide = flagTeam.GetArmySide();
        m_teams = [flagTeam];
        if (TeamGroupState.CreateState(AIRandom.Pick(RowOf(groupId)?.StartState ?? []), this) is { } start)
            m_machine = new AIMachine(start);
        // Entering the first state may already ask for the side and position and set a target, so
        // the fields above must be filled first.
        m_machine?.Start();
    }

    public string GroupId { get; }

    /// <summary>
    /// Cuts off the common prefix: TeamGroupStateStrike gives "Strike".
    /// </summary>
    public string StateName => m_machine?.GetState().GetType().Name[nameof(TeamGroupState).Length..] ?? "";

    public void AddTeam(Team team) => m_teams.Add(team);

    public bool RemoveTeam(Team team) => m_teams.Remove(team);

    public Team? GetFlagTeam() => m_teams.FirstOrDefault();

    public IReadOnlyList<Team> GetTeams() => m_teams;

    public int GetTeamArmySide() => m_armySide;

    public Team? GetTargetTeam() => m_targetTeam;

    public Vector2 GetTeamPosition() => GetFlagTeam()?.GetPosition() ?? Vector2.Zero;

    /// <summary>
    /// An empty group is infinitely far away, so it sorts behind any group that has teams.
    /// </summary>
    public float Distance(Team team) =>
        m_teams.Count == 0 ? float.PositiveInfinity : SimMath.Distance(GetTeamPosition(), team.GetPosition());

    /// <summary>Launches every member that has a way to the target. The orders are posted, so a record holds them.</summary>
    public void SetTargetTeam(Team? target)
    {
        m_targetTeam = target;
        if (target == null)
            return;
        foreach (var team in m_teams)
            if (team.FindPathTo(target.GetPosition()) is { } path)
                TaskManager.GetInstance().PostTaskLogicTeamLaunch(team.GetId(), path, target.GetId());
    }

    public void Update() => m_machine?.Update();

    public void Dismiss()
    {
        // Leaving the state clears its triggers; otherwise the event manager would keep calling
        // those of a discarded group.
        m_machine?.Stop();
        m_machine = null;
    }

    internal static AIUnitGroupItem? RowOf(string groupId) =>
        DataInScript.Tables.AIUnitGroup.IndexGroupId.Find(groupId);
}
