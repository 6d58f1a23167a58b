/*
 * Splits teams into groups by the number wanted for each group id. CreateGroup goes through the
 * ids in order, and Form takes its teams out of one shared list, so earlier ids choose first.
 * Whatever is left at the end goes to Group1.
 */
namespace ZRGame.Simulation.AI.Groups;

/// <summary>Forms groups around flag teams of the preferred kinds; the other teams join the nearest that wants them.</summary>
public sealed class AITeamGroupGenerator(OrderedDictionary<string, int> groupIndex)
{
    /// <summary>The group that takes the teams no other wants.</summary>
    public const string FlagTeamGroup = "Group1";

    public static List<int> GetPreferred(string groupId) => [.. TeamGroup.RowOf(groupId)?.Preferred ?? []];

    public static List<int> GetAlternative(string groupId) => [.. TeamGroup.RowOf(groupId)?.Alternative ?? []];

    public static List<Team> FilterByUnitId(IEnumerable<Team> teams, IReadOnlyList<int> unitIds) =>
        [.. teams.Where(team => unitIds.Contains(team.unitId))];

    public OrderedDictionary<string, List<TeamGroup>> CreateGroup(IEnumerable<Team> teams)
    {
        OrderedDictionary<string, List<TeamGroup>> result = [];
        List<Team> remaining = [.. teams];
        foreach (var (groupId, count) in groupIndex)
            if (Form(groupId, count, remaining) is [_, ..] groups)
                result[groupId] = groups;

        foreach (var team in remaining)
            if (result.TryGetValue(FlagTeamGroup, out var groups))
                JoinNearest(groups, team);
            else
                result[FlagTeamGroup] = [new TeamGroup(FlagTeamGroup, team)];
        return result;
    }

    static List<TeamGroup> Form(string groupId, int count, List<Team> remaining)
    {
        List<TeamGroup> groups = [];
        var candidates = FilterByUnitId(remaining, GetPreferred(groupId));
        // Stops at the count or when candidates run out: a count of 3 with 2 candidates gives 2
        // groups.
        while (groups.Count < count && AIRandom.Pick(candidates) is { } flagTeam)
        {
            groups.Add(new TeamGroup(groupId, flagTeam));
            candidates.Remove(flagTeam);
            remaining.Remove(flagTeam);
        }
        if (groups.Count == 0)
            return groups;

        // Union keeps a team once even if its unit id is both preferred and alternative. The
        // filter has already copied its matches, so removing from the remaining list does not
        // disturb the loop.
        foreach (var team in candidates.Union(FilterByUnitId(remaining, GetAlternative(groupId))))
        {
            JoinNearest(groups, team);
            remaining.Remove(team);
        }
        return groups;
    }

    static void JoinNearest(List<TeamGroup> groups, Team team)
    {
        // Distance is measured to each group's flag team. The sort reorders the caller's list,
        // which must not be empty.
        groups.Sort((a, b) => a.Distance(team).CompareTo(b.Distance(team)));
        groups[0].AddTeam(team);
    }
}
