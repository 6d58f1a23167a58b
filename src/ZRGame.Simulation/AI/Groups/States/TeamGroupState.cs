namespace ZRGame.Simulation.AI.Groups.States;

/// <summary>A group's state: it picks a target as it is entered, and lasts until one of its triggers fires.</summary>
public abstract class TeamGroupState(TeamGroup group, AIStateItem row) : AIState
{
    readonly List<TeamGroupTrigger> m_trigger = [];

    protected TeamGroup Group => group;
    protected AIStateItem Row => row;
    protected IReadOnlyList<Team> Enemies => AITeamHelper.GetEnemyTeam(group.GetTeamArmySide());
    protected List<Team> EnemyHeadquarters => AITeamHelper.GetEnemyHeadquarters(group.GetTeamArmySide());
    protected List<Team> OwnHeadquarters => AITeamHelper.GetHeadquarters(group.GetTeamArmySide());

    /// <summary>The id of the state to go to when this one has nothing to do.</summary>
    protected virtual string? Fallback => row.Param2.FirstOrDefault();

    /// <summary>Null when there is no id, or (with a logged error) when the tables do not define it.</summary>
    public static TeamGroupState? CreateState(string? stateId, TeamGroup group)
    {
        if (stateId == null)
            return null;

        var row = DataInScript.Tables.AIState.IndexStateId.Find(stateId);
        TeamGroupState? state = $"{nameof(TeamGroup)}{row?.Class}" switch
        {
            nameof(TeamGroupStateBaseAttack) => new TeamGroupStateBaseAttack(group, row!),
            nameof(TeamGroupStateGuard) => new TeamGroupStateGuard(group, row!),
            nameof(TeamGroupStateGuardAttack) => new TeamGroupStateGuardAttack(group, row!),
            nameof(TeamGroupStateNearbyAttack) => new TeamGroupStateNearbyAttack(group, row!),
            nameof(TeamGroupStateRandomAttack) => new TeamGroupStateRandomAttack(group, row!),
            nameof(TeamGroupStateStrike) => new TeamGroupStateStrike(group, row!),
            nameof(TeamGroupStateTargetAttack) => new TeamGroupStateTargetAttack(group, row!),
            _ => null,
        };
        if (state == null)
            ZROutput.LogError($"The AI tables do not define the state {stateId}");
        return state;
    }

    /// <summary>Sets the group to work; false when there is nothing for it to do.</summary>
    protected abstract bool Begin();

    protected bool Attack(Team? target)
    {
        if (target != null)
            group.SetTargetTeam(target);
        return target != null;
    }

    protected sealed override void OnEnter()
    {
        foreach (var pair in row.StateChange.Chunk(2).Where(pair => pair.Length == 2))
            if (TeamGroupTrigger.CreateTrigger(pair[0], group, () => GoTo(pair[1])) is { } trigger)
                m_trigger.Add(trigger);
        if (!Begin())
            GoTo(Fallback);
    }

    protected sealed override void OnUpdate()
    {
        foreach (var trigger in m_trigger)
            if (trigger.Update())
                return;
    }

    protected sealed override void OnExit()
    {
        foreach (var trigger in m_trigger)
            trigger.Clear();
        m_trigger.Clear();
    }

    void GoTo(string? stateId) => ChangeState(CreateState(stateId, group));
}
