using System.Threading;

namespace ZRGame.Presentation.Teams;

/// <summary>The battle's living teams with their tags, for scripted events to search. The logic thread adds to it.</summary>
public sealed class TeamStageManager : Singleton<TeamStageManager>
{
    public const int EnemyTeams = 1;
    public const int PlayerTeams = 2;
    public const int AlliedTeams = 3;

    readonly Lock gate = new();
    readonly OrderedDictionary<int, (Team Team, TeamStageInfo? Info)> m_teams = [];

    public void AddTeam(Team team, TeamStageInfo? info)
    {
        lock (gate)
            m_teams[team.GetId()] = (team, info);
    }

    public void RemoveTeam(int teamId)
    {
        lock (gate)
            m_teams.Remove(teamId);
    }

    /// <summary>None for an empty tag.</summary>
    public List<int> FindTeams(string? tag) => string.IsNullOrEmpty(tag) ? [] : Select((_, info) => info?.Tag == tag);

    /// <summary>The living teams in an area. Any other type, a unit id below 1 and null tags each mean "any".</summary>
    public List<int> FindTeams(Rect rect, int type, int unitId, string[]? tag)
    {
        var snapshot = GameData.GetInstance().GetData();
        return Select(
            (team, info) =>
                snapshot.GetTeam(team.GetId()) != null
                && !team.IsDeath()
                && IsOfType(team, type)
                && (unitId < 1 || unitId == team.unitId)
                && (tag == null || HasTag(info, tag))
                && rect.Contains(team.GetPosition())
        );
    }

    /// <summary>Also true when no team has the tag, as the dead are forgotten.</summary>
    public bool IsTeamDead(string? tag)
    {
        lock (gate)
        {
            foreach (var (team, info) in m_teams.Values)
                if (info != null && info.Tag == tag)
                    return team.IsDeath();
            return true;
        }
    }

    List<int> Select(Func<Team, TeamStageInfo?, bool> wanted)
    {
        lock (gate)
            return
            [
                .. m_teams.Values.Where(entry => wanted(entry.Team, entry.Info)).Select(entry => entry.Team.GetId()),
            ];
    }

    static bool IsOfType(Team team, int type) =>
        type switch
        {
            AlliedTeams => team.IsAliance,
            PlayerTeams => team.IsPlayersOwn,
            EnemyTeams => team.GetArmySide() == ArmySide.Enemy,
            _ => true,
        };

    static bool HasTag(TeamStageInfo? info, string[] tags)
    {
        if (info == null)
            ZROutput.LogError("对于gameReplay，team表现不记录在事件中");
        return info != null && Array.IndexOf(tags, info.Tag) >= 0;
    }
}
