using Tag = ZRGame.Simulation.Maps.MapObjectTag.Type;

namespace ZRGame.Simulation.Maps;

/// <summary>The terrain questions of a battle, whatever shape its features have. Read only once loaded.</summary>
public abstract partial class MapTerrain<TPathfinding>
    where TPathfinding : IPathfinding
{
    protected float m_x;
    protected float m_y;
    protected float m_sizeX;
    protected float m_sizeY;

    TPathfinding[] pathfinders = [];

    // Only these features matter to a line, and most ground has none of them.
    TerrainFeature[] sightFeatures = [];
    TerrainFeature[] fireFeatures = [];

    // The same with their bounds, for the tests of a line, which most features lie far from.
    FeatureBoxes sightBoxes = new([]);
    FeatureBoxes fireBoxes = new([]);

    public float GetX() => m_x;

    public float GetY() => m_y;

    public float GetSizeX() => m_sizeX;

    public float GetSizeY() => m_sizeY;

    /// <summary>Throws when the pack is missing, damaged or incomplete.</summary>
    public void Load(byte[]? data, float scale)
    {
        var pack = MapPack.Open(data);
        var rect = new StreamReader(pack[MapPack.RectEntry]);
        m_x = rect.ReadFloat() * scale;
        m_y = rect.ReadFloat() * scale;
        m_sizeX = rect.ReadFloat() * scale;
        m_sizeY = rect.ReadFloat() * scale;

        var features = LoadFeatures(pack, scale);
        sightFeatures =
        [
            .. features.Where(f => f.ContainsTag(Tag.BlockViewRange) || f.ContainsTag(Tag.DecreaseViewRange)),
        ];
        fireFeatures = [.. features.Where(f => f.ContainsTag(Tag.BlockAttackRange))];
        (sightBoxes, fireBoxes) = (new(sightFeatures), new(fireFeatures));
        pathfinders = [.. PathTypes.All.Select(type => LoadPathfinding(pack, type, scale))];
    }

    public TPathfinding GetMapPathfinding(PathType type) => pathfinders[type - PathType.Infantry];

    public Vector2[]? PathFind(PathType type, Vector2 from, Vector2 to) =>
        PathFindImplement(GetMapPathfinding(type), from, to);

    /// <summary>As <see cref="PathFind"/>, but an unreachable goal gives the way to the reachable ground nearest to it.</summary>
    public Vector2[]? PathFindNearest(PathType type, Vector2 from, Vector2 to) =>
        GetMapPathfinding(type).PathFindNearest(from, to);

    public Vector2[]? PathFindImplement(TPathfinding pathfinding, Vector2 from, Vector2 to) =>
        pathfinding.PathFindEx(from, to);

    /// <summary>Whether a unit may not stand at the point.</summary>
    public abstract bool Block(PathType type, Vector2 point);

    /// <summary>As <see cref="Block"/>, with a safety margin.</summary>
    public abstract bool BlockBorder(PathType type, Vector2 point);

    /// <summary>Whether a straight move runs into terrain that blocks it.</summary>
    public abstract bool Stuck(
        PathType type,
        Vector2 origin,
        Vector2 target,
        out Vector2 crossPoint,
        out Vector2 crossNormal
    );

    public abstract bool GetTag(Vector2 point, Tag tag, out int value);

    public abstract bool IsInWoods(Vector2 point);

    public int GetHeight(Vector2 point) => GetTag(point, Tag.Height, out int height) ? height : 0;

    public float SpeedBuff(PathType type, Vector2 point) => FactorAt(point, type.SlowdownTag());

    public abstract float SpeedBuffIgnoreWoods(PathType type, Vector2 point);

    /// <summary>The factor on the hit rate of a shot; only the target's cover counts.</summary>
    public float BuffHitRate(Vector2 from, Vector2 to) => FactorAt(to, Tag.DecreaseEnemyHitRate);

    public abstract float BuffHitRateIgnoreWoods(Vector2 from, Vector2 to);

    public bool CheckViewRange(Vector2 from, Vector2 to, float viewRange)
    {
        float distance = SimMath.Distance(to, from);
        if (distance > viewRange)
            return false;

        var sight = new Sight(from, to, GetHeight(from), distance, viewRange);
        return sightBoxes.All(from, to, ref sight);
    }

    /// <summary>A view along a line that a feature may block, or dim until it falls short.</summary>
    struct Sight(Vector2 from, Vector2 to, int height, float distance, float viewRange) : IFeatureTest
    {
        float viewRange = viewRange;

        public bool Passes(TerrainFeature feature)
        {
            if (BlocksSight(feature, height) && feature.Touches(from, to))
                return false;

            if (DimsSight(feature, height) && feature.Crosses(from, to, out var entry))
            {
                viewRange = Dim(feature, viewRange, SimMath.Distance(entry, from));
                if (viewRange < distance)
                    return false;
            }
            return true;
        }
    }

    /// <summary>The point up to which a view from the centre towards the border reaches.</summary>
    public Vector2 CalcViewRange(Vector2 center, Vector2 border)
    {
        float range = SimMath.Distance(border, center);
        float reach = range;
        int height = GetHeight(center);
        foreach (var feature in sightFeatures)
        {
            if (!feature.Crosses(center, border, out var entry))
                continue;

            float clear = SimMath.Distance(entry, center);
            if (BlocksSight(feature, height))
                reach = MathF.Min(reach, clear);
            if (DimsSight(feature, height))
                reach = MathF.Min(reach, Dim(feature, range, clear));
        }
        return Towards(center, border, reach);
    }

    public bool CheckAttackRange(Vector2 from, Vector2 to, float attackRange, int attackHeight)
    {
        if (SimMath.Distance(to, from) > attackRange)
            return false;

        var fire = new Fire(from, to, attackHeight + GetHeight(from));
        return fireBoxes.All(from, to, ref fire);
    }

    /// <summary>Fire along a line, which a feature high enough blocks.</summary>
    readonly struct Fire(Vector2 from, Vector2 to, int height) : IFeatureTest
    {
        public bool Passes(TerrainFeature feature) => !(BlocksFire(feature, height) && feature.Touches(from, to));
    }

    /// <summary>The point up to which fire from the centre towards the border reaches.</summary>
    public Vector2 CalcAttackRange(Vector2 center, Vector2 border, int attackHeight)
    {
        float reach = SimMath.Distance(border, center);
        int height = attackHeight + GetHeight(center);
        foreach (var feature in fireFeatures)
        {
            if (BlocksFire(feature, height) && feature.Crosses(center, border, out var entry))
                reach = MathF.Min(reach, SimMath.Distance(entry, center));
        }
        return Towards(center, border, reach);
    }

    protected abstract IReadOnlyList<TerrainFeature> LoadFeatures(Dictionary<string, byte[]> pack, float scale);

    protected abstract TPathfinding LoadPathfinding(Dictionary<string, byte[]> pack, PathType type, float scale);

    protected static float Factor(int percent) => 1 + percent / 100f;

    protected float FactorAt(Vector2 point, Tag tag) => GetTag(point, tag, out int percent) ? Factor(percent) : 1;

    static bool BlocksSight(TerrainFeature feature, int height) => feature.FindTag(Tag.BlockViewRange) >= height;

    static bool DimsSight(TerrainFeature feature, int height) =>
        height <= 0 && feature.ContainsTag(Tag.DecreaseViewRange);

    static bool BlocksFire(TerrainFeature feature, int height) => feature.FindTag(Tag.BlockAttackRange) > height;

    /// <summary>Shortens the part of a range that lies beyond the clear stretch.</summary>
    static float Dim(TerrainFeature feature, float range, float clear) =>
        range + (range - clear) * feature.GetTagValue(Tag.DecreaseViewRange) / 100;

    static Vector2 Towards(Vector2 center, Vector2 border, float reach) =>
        center + SimMath.Normalize(border - center) * reach;
}
