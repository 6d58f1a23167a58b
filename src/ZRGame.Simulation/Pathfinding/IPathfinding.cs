namespace ZRGame.Simulation.Pathfinding;

/// <summary>Finds ways round the terrain that blocks one path type.</summary>
public interface IPathfinding
{
    /// <summary>A line of points that starts at <paramref name="from"/> and ends as near the goal as it can, or null.</summary>
    Vector2[]? PathFindEx(Vector2 from, Vector2 to);
}
