using ZRGame.Simulation.Maps;

namespace ZRGame.ScriptedEvents;

/// <summary>
/// How a battle's director carries out the script's orders to teams, whether the battle is shown or not: the same
/// ways found, the same ranges met.
/// </summary>
public static class ScriptOrders
{
    /// <summary>The tag that names every team on the field.</summary>
    public const string EveryTeam = "Tag*";

    /// <summary>A launch that follows its way and seeks no team.</summary>
    public const int NoTarget = -1;

    /// <summary>Whether any of the teams stands within the range, as the enemy's <paramref name="rangeOf"/> gives it, of any of the enemies.</summary>
    public static bool AnyInRange(List<Team> teams, List<Team> enemies, Func<Team, float> rangeOf) =>
        teams.Exists(team =>
            enemies.Exists(enemy => Vector2.Distance(team.GetPosition(), enemy.GetPosition()) < rangeOf(enemy))
        );

    /// <summary>A way from <paramref name="start"/> through the points, leaving out those that the team cannot reach.</summary>
    public static List<Vector2> Route(Team team, Vector2 start, IEnumerable<Vector2> points)
    {
        List<Vector2> route = [];
        foreach (var point in points)
            route.AddRange(
                Map.GetInstance().GroupPathFind(team.GetPathType(), route.Count > 0 ? route[^1] : start, point) ?? []
            );
        return route;
    }
}
