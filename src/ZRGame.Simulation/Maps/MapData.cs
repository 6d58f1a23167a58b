/*
 * Answers terrain questions from a flat array of shapes that LoadFeatures fills in pack order.
 * Queries narrow that array first by tag, through With, and then by position, through At, so a
 * shape lacking the tag never hides one that has it. Path tables come separately, one pack entry
 * for each path type.
 */
using Tag = ZRGame.Simulation.Maps.MapObjectTag.Type;

namespace ZRGame.Simulation.Maps;

/// <summary>Terrain made of free-form shapes rather than hexagons. Where shapes overlap, the first in the pack decides.</summary>
public sealed partial class MapData : MapTerrain<MapPathfinding>
{
    MapObj[] m_mapObjects = [];

    public override bool Block(PathType type, Vector2 point) => GetTag(point, type.BlockTag(), out _);

    public override bool BlockBorder(PathType type, Vector2 point) =>
        With(type.BlockTag()).Any(found => found.border.PointInShape(point));

    public override bool GetTag(Vector2 point, Tag tag, out int value)
    {
        var first = At(point, tag).FirstOrDefault();
        value = first?.GetTagValue(tag) ?? 0;
        return first != null;
    }

    public override bool IsInWoods(Vector2 point) => At(point, Tag.DecreaseEnemyHitRate).Any(IsWood);

    public override float SpeedBuffIgnoreWoods(PathType type, Vector2 point) => 1;

    /// <summary>
    /// Only the target's position counts. Woods are passed over rather than ending the search, so
    /// other cover overlapping them still applies; with none, the percentage is 0.
    /// </summary>
    public override float BuffHitRateIgnoreWoods(Vector2 from, Vector2 to) =>
        Factor(
            At(to, Tag.DecreaseEnemyHitRate)
                .FirstOrDefault(cover => !IsWood(cover))
                ?.GetTagValue(Tag.DecreaseEnemyHitRate)
                ?? 0
        );

    public override bool Stuck(
        PathType type,
        Vector2 origin,
        Vector2 target,
        out Vector2 crossPoint,
        out Vector2 crossNormal
    )
    {
        // Obstacles are tried in pack order and the first one hit supplies the crossing, whatever
        // its distance from the origin.
        foreach (var obstacle in With(type.BlockTag()))
        {
            if (obstacle.shape.LineIntersect(origin, target, out crossPoint, out crossNormal))
                return true;
        }
        crossPoint = crossNormal = default;
        return false;
    }

    protected override IReadOnlyList<TerrainFeature> LoadFeatures(Dictionary<string, byte[]> pack, float scale)
    {
        var reader = new StreamReader(pack["MapObjects.conf"]);
        return m_mapObjects = reader.ReadArray(2 * sizeof(int), () => new MapObj(reader, scale));
    }

    protected override MapPathfinding LoadPathfinding(Dictionary<string, byte[]> pack, PathType type, float scale) =>
        MapPathfinding.Deserialize(pack[$"Pathfinding{type}.conf"], scale);

    /// <summary>
    /// Shapes carry no kind, so cover that also slows infantry is taken to be woods.
    /// </summary>
    static bool IsWood(MapObj cover) => cover.ContainsTag(Tag.SlowdownInfantry);

    IEnumerable<MapObj> With(Tag tag) => m_mapObjects.Where(found => found.ContainsTag(tag));

    IEnumerable<MapObj> At(Vector2 point, Tag tag) => With(tag).Where(found => found.shape.PointInShape(point));
}
