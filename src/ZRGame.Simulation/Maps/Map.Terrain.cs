using System.Diagnostics.CodeAnalysis;

namespace ZRGame.Simulation.Maps;

// Path types arrive as plain numbers from the tables. One that is not a PathType has no paths and meets no terrain.
public sealed partial class Map
{
    [return: NotNullIfNotNull(nameof(path))]
    public static Vector2[]? CalPathNode(Vector2[]? path, float teamSize) => path;

    /// <summary>Adds a valid path type to the list unless it is there already.</summary>
    public void AnalysisType(ref List<int> analysisTypes, int newType)
    {
        if (PathTypes.IsValid(newType) && !analysisTypes.Contains(newType))
            analysisTypes.Add(newType);
    }

    /// <summary>Null when there is no way.</summary>
    public Vector2[]? PathFind(int pathType, Vector2 pointFrom, Vector2 pointTo) =>
        PathTypes.IsValid(pathType) ? m_mapData.PathFind((PathType)pathType, pointFrom, pointTo) : null;

    /// <summary>The way for an order: to the goal, or as near to it as the team can get.</summary>
    public Vector2[]? GroupPathFind(int pathType, Vector2 pointFrom, Vector2 pointTo) =>
        PathTypes.IsValid(pathType) ? m_mapData.PathFindNearest((PathType)pathType, pointFrom, pointTo) : null;

    /// <summary>The first valid type of the list decides.</summary>
    public Vector2[]? GroupPathFind(IEnumerable<int> pathTypes, Vector2 pointFrom, Vector2 pointTo) =>
        GroupPathFind(pathTypes.FirstOrDefault(PathTypes.IsValid), pointFrom, pointTo);

    public List<Vector2>? GroupPathRevise(int pathType, IEnumerable<Vector2> src, float dis) =>
        PathTypes.IsValid(pathType) ? m_mapData.GetMapPathfinding((PathType)pathType).RevisePath(src, dis) : null;

    /// <summary>Adds the revised points to <paramref name="revised"/>; false, adding none, for a type with no paths.</summary>
    public bool GroupPathRevise(int pathType, IReadOnlyList<Vector2> src, float dis, List<Vector2> revised)
    {
        if (!PathTypes.IsValid(pathType))
            return false;
        m_mapData.GetMapPathfinding((PathType)pathType).RevisePath(src, dis, revised);
        return true;
    }

    public bool CreateBlock(int pathType, Vector2 point) =>
        PathTypes.IsValid(pathType) && m_mapData.Block((PathType)pathType, point);

    public bool PathPointBlock(int pathType, Vector2 point) =>
        PathTypes.IsValid(pathType) && m_mapData.BlockBorder((PathType)pathType, point);

    public bool IsPathPointBlock(IEnumerable<int> pathTypes, Vector2 point) =>
        pathTypes.Any(type => PathPointBlock(type, point));

    public bool Stuck(int pathType, Vector2 origin, Vector2 target, out Vector2 crossPoint, out Vector2 crossNormal)
    {
        crossPoint = crossNormal = default;
        return PathTypes.IsValid(pathType)
            && m_mapData.Stuck((PathType)pathType, origin, target, out crossPoint, out crossNormal);
    }

    public float SpeedBuff(int pathType, Vector2 point) =>
        PathTypes.IsValid(pathType) ? m_mapData.SpeedBuff((PathType)pathType, point) : 1;

    public float SpeedBuffIgnoreWoods(int pathType, Vector2 point) =>
        PathTypes.IsValid(pathType) ? m_mapData.SpeedBuffIgnoreWoods((PathType)pathType, point) : 1;

    public bool CheckViewRange(Vector2 from, Vector2 to, float viewRange) =>
        m_mapData.CheckViewRange(from, to, viewRange);

    public Vector2 CalcViewRange(Vector2 center, Vector2 border) => m_mapData.CalcViewRange(center, border);

    public bool CheckAttackRange(int attackHeight, Vector2 from, Vector2 to, float attackRange) =>
        m_mapData.CheckAttackRange(from, to, attackRange, attackHeight);

    public Vector2 CalcAttackRange(int attackHeight, Vector2 center, Vector2 border, float attackRange) =>
        m_mapData.CalcAttackRange(center, border, attackHeight);

    public float BuffHitRate(Vector2 from, Vector2 to) => m_mapData.BuffHitRate(from, to);

    public float BuffHitRateIgnoreWoods(Vector2 from, Vector2 to) => m_mapData.BuffHitRateIgnoreWoods(from, to);

    public bool IsInWoods(Vector2 point) => m_mapData.IsInWoods(point);

    public bool IsOnHighGround(Vector2 point) => m_mapData.GetHeight(point) == 1;

    /// <summary>Woods are whole hexagons and have no outlines of their own.</summary>
    public List<Vector2[]> GetWoodsVertexes() => [];
}
