namespace ZRGame.Simulation.Pathfinding;

/// <summary>Finds ways round the terrain that blocks one path type.</summary>
public interface IPathfinding
{
    /// <summary>A line of points that starts at <paramref name="from"/> and ends as near the goal as it can, or null.</summary>
    Vector2[]? PathFindEx(Vector2 from, Vector2 to);

    /// <summary>
    /// A line to the goal, or when there is none, to the reachable ground nearest to it. A player's order
    /// goes as far as it can rather than nowhere. Null only when the start has no ground to go to.
    /// </summary>
    Vector2[]? PathFindNearest(Vector2 from, Vector2 to) => PathFindEx(from, to);
}
