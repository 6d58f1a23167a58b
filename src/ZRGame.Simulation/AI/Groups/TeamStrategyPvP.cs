/*
 * Draws the number of groups of each kind from the level's tables, then regroups the enemy teams
 * whenever one is added. Update runs each group's state machine and then publishes labels for the
 * overlay. The groups issue their own orders, so nothing here picks a target.
 */
namespace ZRGame.Simulation.AI.Groups;

/// <summary>Defends a base: splits the enemy side into groups, each of which picks its own targets.</summary>
public sealed class TeamStrategyPvP : TeamStrategy
{
    /// <summary>What the developer overlay writes over one team.</summary>
    public sealed record Label(Vector2 Position, string Text);

    static volatile TeamStrategyPvP? latest;

    readonly OrderedDictionary<string, int> m_groupCountIndex = [];
    readonly List<Team> m_controlTeam = [];
    List<TeamGroup> m_groups = [];
    /// <summary>
    /// Replaced as a whole and not changed in place, so a reader on another thread gets one
    /// complete set.
    /// </summary>
    volatile Label[] labels = [];

    public TeamStrategyPvP(int enemyLevel)
    {
        var conf = DataInScript.Tables;
        var level = conf.AILevelGroup.IndexEnemyLevel.Find(enemyLevel);
        foreach (var id in conf.AIUnitGroup.GetItems().Select(group => group.GroupId))
            if (level != null && level.HasField(id) && level.GetGroup(id) is [var least, var most, ..])
                m_groupCountIndex[id] = AIRandom.GetRandom(least, most + 1);
        latest = this;
    }

    /// <summary>The newest strategy's labels as of its last tick. Any thread.</summary>
    public static IReadOnlyList<Label> Labels => latest?.labels ?? [];

    internal IReadOnlyList<TeamGroup> Groups => m_groups;

    public override void Add(Team team)
    {
        if (team.GetArmySide() != ArmySide.Enemy)
            return;
        m_controlTeam.Add(team);
        // Rebuilds all groups, so flags and starting states are drawn anew with each team that
        // arrives.
        CreateGroup();
    }

    public override void Remove(Team team)
    {
        m_controlTeam.Remove(team);
        // Groups without the team ignore this. If it carried the flag, the next team in the list
        // takes over; there is no regrouping.
        foreach (var group in m_groups)
            group.RemoveTeam(team);
    }

    public override void Update()
    {
        UpdateTeamGroup();
        labels = [.. m_groups.SelectMany(LabelsOf)];
    }

    public void CreateGroup()
    {
        // The old groups must let go of their event handlers before they are replaced.
        foreach (var group in m_groups)
            group.Dismiss();
        m_groups =
        [
            .. new AITeamGroupGenerator(m_groupCountIndex)
                .CreateGroup(m_controlTeam)
                .Values.SelectMany(groups => groups),
        ];
    }

    public void UpdateTeamGroup()
    {
        foreach (var group in m_groups)
            group.Update();
    }

    /// <summary>
    /// The number counts from 0 across all groups, so teams of the first one may read "1 Strike".
    /// </summary>
    static IEnumerable<Label> LabelsOf(TeamGroup group, int number) =>
        group.GetTeams().Select(team => new Label(team.GetPosition(), $"{number + 1} {group.StateName}"));
}
