using Content.Levels;
using Content.Maps.Scenery;

namespace Content.WorldMap;

/// <summary>
/// One chapter as a raised diorama tile on the world: patchwork fields, woods, a town and a river, with the anchors
/// of its levels and enemies on top. Built in the chapter's own units, which the map scales down.
/// </summary>
public sealed class ChapterTerrain(int chapter)
{
    /// <summary>The distance between corners of the ground, in the map's units.</summary>
    public const float Step = 0.5f;
    const float Top = 0.75f;

    /// <summary>How far the tile's banks reach out from its edge, and how low they end, under the land round it.</summary>
    public const float BankRun = 2,
        BankFoot = 0.4f;

    /// <summary>How far in from the edge the tile's swells rise to their full height.</summary>
    const float EdgeCalm = 1.5f;
    static float Unit => 1 / WorldLayout.ChapterScale;

    readonly Noise noise = new(7 * chapter + 101);
    readonly Climate climate = Painter.ClimateOf(WorldLayout.ChapterGroup(chapter));
    readonly Vector3 centre = WorldLayout.ChapterCentre(chapter);

    /// <summary>
    /// How near the straight way from a level to the next the ground keeps under the line between their markers, and
    /// how far out it rises back to its swells. The ground's corners lie a step apart, so the near part is wider than
    /// the diagonal of a step: no face that the way crosses has a corner above it.
    /// </summary>
    const float WayNear = 0.75f,
        WayFar = 1.25f;

    /// <summary>How far under the line the ground keeps halfway along, so that the arrow stands clear of the ground.</summary>
    const float WayClearance = 0.06f;

    /// <summary>The tile's top at a point given from its centre, in the map's units.</summary>
    /// <remarks>
    /// A level's attack arrow runs straight from its marker to the next one's, and a swell between them would rise
    /// over the arrow's middle and cut it in two.
    /// </remarks>
    public float Surface(Vector2 local)
    {
        float height = Swelled(local);
        int levels = Campaign.Chapters[chapter - 1].Missions.Count;
        for (int level = 1; level < levels; level++)
        {
            var from = (WorldLayout.LevelPlace(chapter, level) - centre).XZ;
            var to = (WorldLayout.LevelPlace(chapter, level + 1) - centre).XZ;
            var way = to - from;
            float along = float.Clamp(Vector2.Dot(local - from, way) / way.LengthSquared(), 0, 1);
            float off = Vector2.Distance(local, from + way * along);
            if (off >= WayFar)
                continue;
            // The markers keep their heights; the ground gives way under the arrow's length between them.
            float line = Swelled(from) + (Swelled(to) - Swelled(from)) * along - WayClearance * 4 * along * (1 - along);
            float kept = MathF.Min(height, line);
            height = kept + (height - kept) * Scalar.SmoothStep(0, 1, (off - WayNear) / (WayFar - WayNear));
        }
        return height;
    }

    /// <summary>The tile's top with its swells, before the levels' ways are laid.</summary>
    float Swelled(Vector2 local)
    {
        float swell = (noise.At(local, 4) - 0.5f) * 0.5f + MathF.Max(0, noise.At(local, 2.5f) - 0.7f) * 1.4f;
        float river = RiverDistance(local);
        float bed = river < 0.6f ? -0.16f * (1 - river / 0.6f) : 0;
        // The swells die down toward the edge, so that the tile's rim lies level with the land that rises to it.
        float inside = WorldLayout.TileHalf - MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Y));
        return Top + MathF.Max(0, swell) * Scalar.SmoothStep(0, 1, inside / EdgeCalm) + bed;
    }

    /// <summary>How far a point is from the river that crosses the tile.</summary>
    float RiverDistance(Vector2 local)
    {
        float line = 1.5f * MathF.Sin(local.X * 0.55f + chapter) - 0.5f + (chapter % 2 == 0 ? 2 : -1.4f);
        return MathF.Abs(local.Y - line);
    }

    bool IsWood(Vector2 local) => noise.At(local + new Vector2(20, 3), 2.2f) > 0.64f && !climate.IsArid;

    bool IsTown(Vector2 local) => Vector2.Distance(local, new Vector2(2.6f, 1.4f)) < 1.3f;

    Color ColorAt(Vector2 local, float height)
    {
        float river = RiverDistance(local);
        if (river < 0.35f)
            return climate.Shallows;
        if (river < 0.55f)
            return climate.Shore;
        if (IsWood(local))
            return climate.ForestFloor;
        if (IsTown(local))
            return Color.Lerp(climate.Road, climate.Rock, 0.3f);
        // Patchwork: fields of one crop each, a little askew.
        var field = new Vector2(local.X * 0.9f + local.Y * 0.25f, local.Y * 0.9f - local.X * 0.25f) / 1.3f;
        int fx = Scalar.FloorToInt(field.X),
            fy = Scalar.FloorToInt(field.Y);
        float roll = noise.Roll(fx, fy);
        var crop =
            roll < 0.55f
                ? climate.Crops[(int)(noise.Roll(fx + 3, fy) * climate.Crops.Length) % climate.Crops.Length]
                : climate.Grass[(int)(roll * climate.Grass.Length) % climate.Grass.Length];
        if (climate.Snow is { } snow)
            crop = Color.Lerp(crop, snow, 0.55f);
        return Color.Lerp(crop, climate.Upland, Scalar.SmoothStep(0, 1, (height - Top - 0.25f) / 0.4f));
    }

    public void Build(SceneObject terrain)
    {
        terrain.LocalPosition = centre * Unit;
        var paint = new Painter();
        var half = new Vector2(WorldLayout.TileHalf);
        paint.Ground(Surface, ColorAt, -half, half, Step, Unit);
        Banks(paint);
        Woods(paint);
        Town(paint);
        // The tile hovers above the world's land, and any shadow of it would fall on the land beside it as a dark
        // band, or as stray specks: it takes the sun's shadows on itself, and throws none.
        paint.AddTo(terrain, "Tile", castShadows: false);
    }

    /// <summary>
    /// The tile's rim: a bank that falls from its edge into the land round it, in the colours of the ground it
    /// continues. A sheer side, lit from behind, would stand in the chapter's views as a dark band along the tile.
    /// </summary>
    void Banks(Painter paint)
    {
        float h = WorldLayout.TileHalf;
        var corners = new Vector2[] { new(-h, -h), new(-h, h), new(h, h), new(h, -h), new(-h, -h) };
        var outward = new Vector2[] { new(-1, 0), new(0, 1), new(1, 0), new(0, -1) };
        int pieces = (int)MathF.Round(2 * h / Step);
        for (int k = 0; k < 4; k++)
        {
            var (a, b, away) = (corners[k], corners[k + 1], outward[k] * BankRun);
            // Along the side in the ground's own steps, so that the bank meets the ground's corners exactly.
            var along = (b - a) / (2 * h);
            for (int n = 0; n < pieces; n++)
            {
                var p = a + along * (n * Step);
                var q = a + along * ((n + 1) * Step);
                var (upper, lower) = BankColors((p + q) / 2);
                var (pHalf, qHalf) = (Half(p, away), Half(q, away));
                paint.Mesh.AddFace(upper, Top3(p), pHalf, qHalf, Top3(q));
                paint.Mesh.AddFace(lower, pHalf, Foot(p + away), Foot(q + away), qHalf);
            }
            // The corner between this side's bank and the next one's.
            var corner = corners[k + 1];
            var next = outward[(k + 1) % 4] * BankRun;
            var turn = BankColors(corner).Lower;
            paint.Mesh.AddFace(turn, Top3(corner), Foot(corner + away), Foot(corner + away + next));
            paint.Mesh.AddFace(turn, Top3(corner), Foot(corner + away + next), Foot(corner + next));
        }
        Vector3 Top3(Vector2 p) => new Vector3(p.X, Surface(p), p.Y) * Unit;
        Vector3 Half(Vector2 p, Vector2 away) => (Top3(p) + Foot(p + away)) / 2;
        static Vector3 Foot(Vector2 p) => new Vector3(p.X, BankFoot, p.Y) * Unit;
    }

    /// <summary>
    /// A bank's colours: above, the ground over it turned a little toward bare earth where the slope cuts it; below,
    /// the grass of the land that it runs into.
    /// </summary>
    (Color Upper, Color Lower) BankColors(Vector2 edge)
    {
        var ground = RiverDistance(edge) < 0.55f ? climate.Shore : ColorAt(edge, Surface(edge));
        var upper = Color.Lerp(ground, climate.Earth, 0.25f);
        var grass = climate.Snow is { } snow ? Color.Lerp(climate.Grass[0], snow, 0.55f) : climate.Grass[0];
        return (upper, Color.Lerp(upper, grass, 0.5f));
    }

    void Woods(Painter paint)
    {
        float h = WorldLayout.TileHalf - 0.3f;
        for (float x = -h; x < h; x += 0.42f)
        for (float z = -h; z < h; z += 0.42f)
        {
            int i = Scalar.FloorToInt(x * 50),
                j = Scalar.FloorToInt(z * 50);
            var p = new Vector2(x + (noise.Roll(i, j) - 0.5f) * 0.3f, z + (noise.Roll(j, i) - 0.5f) * 0.3f);
            if (!IsWood(p) || RiverDistance(p) < 0.6f || NearAnchor(p))
                continue;
            bool conifer = climate.Snow is not null || noise.Roll(i, j + 1) < climate.ConiferShare;
            var leaves = conifer
                ? climate.Needles
                : climate.Leaves[(int)(noise.Roll(i + 2, j) * climate.Leaves.Length) % climate.Leaves.Length];
            paint.Tree(
                new Vector3(p.X, Surface(p), p.Y) * Unit,
                (0.38f + noise.Roll(i, j + 7) * 0.2f) * Unit,
                leaves,
                conifer,
                climate.Snow
            );
        }
    }

    void Town(Painter paint)
    {
        for (int k = 0; k < 14; k++)
        {
            var at = new Vector2(2.6f, 1.4f) + new Vector2(noise.Roll(k, 91) - 0.5f, noise.Roll(k, 92) - 0.5f) * 2.2f;
            if (NearAnchor(at) || RiverDistance(at) < 0.6f)
                continue;
            var size = new Vector3(0.18f, 0.16f, 0.26f) * (0.8f + 0.4f * noise.Roll(k, 93)) * Unit;
            paint.House(
                new Vector3(at.X, Surface(at), at.Y) * Unit,
                size,
                noise.Roll(k, 94) < 0.5f ? 0 : 90,
                climate.Walls[k % climate.Walls.Length],
                climate.Roofs[k % climate.Roofs.Length]
            );
        }
    }

    /// <summary>No tree or house stands where a level's marker or an enemy will.</summary>
    bool NearAnchor(Vector2 local)
    {
        for (int level = 1; level <= WorldLayout.MaxLevels; level++)
            if (Vector2.Distance(local, (WorldLayout.LevelPlace(chapter, level) - centre).XZ) < 0.9f)
                return true;
        for (int slot = 0; slot < WorldLayout.PvPAnchors; slot++)
            if (Vector2.Distance(local, (WorldLayout.PvPPlace(chapter, slot) - centre).XZ) < 0.9f)
                return true;
        return false;
    }

    /// <summary>A place on the tile's top, in the chapter's units, from the map's.</summary>
    public Vector3 OnTop(Vector3 world) => Ground(world) * Unit;

    /// <summary>A place on the tile's top, in the map's units.</summary>
    public Vector3 Ground(Vector3 world) => world with { Y = Surface((world - centre).XZ) };
}
