using Content.Maps.Scenery;

namespace Content.WorldMap;

/// <summary>
/// The land of one schedule: a continent on a painted sea, its seasons by region, woods, towns and the roads
/// between the chapters. The chapters' own tiles stand on it.
/// </summary>
sealed class WorldTerrain
{
    const float Step = 1.6f;
    const float SeaFloor = -0.5f;
    const float Coast = 0.1f;

    readonly int schedule;
    readonly Noise noise;

    public WorldTerrain(int schedule) => (this.schedule, noise) = (schedule, new Noise(1939 + schedule));

    /// <summary>The first schedule's land: what stands over the land of every world takes its height from it.</summary>
    public static WorldTerrain Lowland { get; } = new(1);

    /// <summary>The ground's height at a point, in the map's units.</summary>
    public float HeightAt(Vector2 p) => Height(p);

    /// <summary>How far inland a point is: above <see cref="Coast"/> is land.</summary>
    float Inland(Vector2 p)
    {
        float ellipse = 1 - (p.X / 84) * (p.X / 84) - (p.Y / 56) * (p.Y / 56);
        float bays = (noise.At(p, 30) - 0.5f) * 0.55f + (noise.At(p, 11) - 0.5f) * 0.2f;
        // Every chapter stands well inland.
        float near = WorldLayout.AllChapters.Max(c => 0.5f - Vector2.Distance(p, WorldLayout.ChapterCentre(c).XZ) / 30);
        return MathF.Max(ellipse + bays, near);
    }

    float Height(Vector2 p)
    {
        float inland = Inland(p);
        if (inland < Coast)
            return SeaFloor;
        float hills = MathF.Max(0, noise.At(p, 9) - 0.55f) * 4.5f;
        float ridge = MathF.Max(0, noise.At(p + new Vector2(70, 20), 20) - 0.62f) * 7;
        float beach = Scalar.SmoothStep(0, 1, (inland - Coast) / 0.12f);
        // The land lies low round the chapters' tiles, so that each stands up out of it.
        float gap = TileGap(p);
        float clearing = Scalar.SmoothStep(0, 1, (gap - 1) / 6) * TownClearing(p);
        return (0.15f + 0.2f * noise.At(p, 5) + RimLift(gap) + (hills + ridge) * clearing) * beach;
    }

    /// <summary>
    /// Round a tile the land rises to meet its rim, so that the tile's banks fall gently into it; under the tile it
    /// stays low, out of sight.
    /// </summary>
    static float RimLift(float gap) => gap <= 0 ? 0 : RimHeight * (1 - Scalar.SmoothStep(0, 1, (gap - 2) / 5));

    const float RimHeight = 0.35f;

    /// <summary>The terrain group of a region: snow to the north, sand to the south-east, the season elsewhere.</summary>
    char GroupAt(Vector2 p)
    {
        var q = p + new Vector2(noise.At(p, 9) - 0.5f, noise.At(p + new Vector2(40, 0), 9) - 0.5f) * 10;
        if (q.Y > 12)
            return 'C';
        if (q.X > 4 && q.Y < -10)
            return 'D';
        return schedule switch
        {
            2 => 'B',
            3 => 'C',
            _ => 'A',
        };
    }

    Color ColorAt(Vector2 p, float height)
    {
        float inland = Inland(p);
        var climate = Painter.ClimateOf(GroupAt(p));
        if (inland < Coast)
        {
            float depth = Scalar.SmoothStep(0, 1, (Coast - inland) / 0.35f);
            return Color.Lerp(climate.Shallows, climate.Deeps, depth);
        }
        if (inland < Coast + 0.035f)
            return climate.Shore;
        float patch = noise.At(p, 3.5f);
        var grass = Color.Lerp(climate.Grass[0], climate.Grass[1], patch);
        if (noise.Roll(Scalar.FloorToInt(p.X / 3), Scalar.FloorToInt(p.Y / 3)) > 0.72f)
            grass = climate.Crops[
                (int)(noise.Roll(Scalar.FloorToInt(p.X / 3) + 7, Scalar.FloorToInt(p.Y / 3)) * climate.Crops.Length)
                    % climate.Crops.Length
            ];
        if (IsWood(p))
            grass = climate.ForestFloor;
        var upland = Color.Lerp(grass, climate.Snow ?? climate.Upland, Scalar.SmoothStep(0, 1, (height - 1.2f) / 2f));
        return Color.Lerp(upland, climate.Rock, Scalar.SmoothStep(0, 1, (height - 3) / 2.5f));
    }

    bool IsWood(Vector2 p) => noise.At(p + new Vector2(-31, 17), 7) > 0.64f && GroupAt(p) != 'D';

    /// <summary>The land lies flat round the named towns, so that their pins and names stand on level ground.</summary>
    static float TownClearing(Vector2 p) =>
        MapNames.Towns.Min(town => Scalar.SmoothStep(0, 1, (Vector2.Distance(p, town.At) - 2.5f) / 3));

    static bool NearTown(Vector2 p, float reach) => MapNames.Towns.Any(town => Vector2.Distance(p, town.At) < reach);

    /// <summary>How far a point lies outside the nearest chapter's tile; 0 on it.</summary>
    static float TileGap(Vector2 p) =>
        WorldLayout.AllChapters.Min(c =>
        {
            var away = Vector2.Abs(p - WorldLayout.ChapterCentre(c).XZ) - new Vector2(WorldLayout.TileHalf);
            return Vector2.Max(away, Vector2.Zero).Length();
        });

    bool OnTile(Vector2 p) =>
        WorldLayout.AllChapters.Any(c =>
            MathF.Abs(p.X - WorldLayout.ChapterCentre(c).X) < WorldLayout.TileHalf + ChapterTerrain.BankRun
            && MathF.Abs(p.Y - WorldLayout.ChapterCentre(c).Z) < WorldLayout.TileHalf + ChapterTerrain.BankRun
        );

    public void Build(SceneObject root)
    {
        var ground = new Painter();
        ground.Ground(
            Height,
            ColorAt,
            new(-WorldLayout.WorldX, -WorldLayout.WorldZ),
            new(WorldLayout.WorldX, WorldLayout.WorldZ),
            Step
        );
        ground.AddTo(root, "Ground", castShadows: false);

        var things = new Painter();
        Woods(things);
        Towns(things);
        NamedTowns(things);
        Roads(things);
        things.AddTo(root, "Landmarks");
    }

    void Woods(Painter paint)
    {
        const float Spacing = 1.7f;
        const float Margin = 6;
        for (float x = -WorldLayout.BorderX - Margin; x < WorldLayout.BorderX + Margin; x += Spacing)
        for (float z = -WorldLayout.BorderZ - Margin; z < WorldLayout.BorderZ + Margin; z += Spacing)
        {
            int i = Scalar.FloorToInt(x * 10),
                j = Scalar.FloorToInt(z * 10);
            var p = new Vector2(x + (noise.Roll(i, j) - 0.5f) * 1.1f, z + (noise.Roll(j, i) - 0.5f) * 1.1f);
            if (!IsWood(p) || OnTile(p) || Inland(p) < Coast + 0.06f || NearTown(p, 2.8f) || MapNames.UnderName(p))
                continue;
            var climate = Painter.ClimateOf(GroupAt(p));
            bool conifer = climate.Snow is not null || noise.Roll(i + 3, j) < climate.ConiferShare;
            var leaves = conifer
                ? climate.Needles
                : climate.Leaves[(int)(noise.Roll(i, j + 5) * climate.Leaves.Length) % climate.Leaves.Length];
            float height = 0.6f + noise.Roll(i + 9, j) * 0.4f;
            paint.Tree(new Vector3(p.X, Height(p), p.Y), height, leaves, conifer, climate.Snow);
        }
    }

    void Towns(Painter paint)
    {
        for (int k = 0; k < 46; k++)
        {
            var site = new Vector2(
                (noise.Roll(k, 1) - 0.5f) * 2 * (WorldLayout.BorderX + 6),
                (noise.Roll(k, 2) - 0.5f) * 2 * (WorldLayout.BorderZ + 6)
            );
            if (
                Inland(site) < Coast + 0.1f
                || OnTile(site)
                || IsWood(site)
                || Height(site) > 1.5f
                || NearTown(site, 6)
                || MapNames.UnderName(site)
            )
                continue;
            var climate = Painter.ClimateOf(GroupAt(site));
            int houses = 3 + (int)(noise.Roll(k, 3) * 7);
            for (int h = 0; h < houses; h++)
            {
                var at = site + new Vector2(noise.Roll(k, 10 + h) - 0.5f, noise.Roll(k, 30 + h) - 0.5f) * 2.6f;
                var size = new Vector3(0.34f, 0.3f, 0.5f) * (0.8f + 0.5f * noise.Roll(k, 50 + h));
                var wall = climate.Walls[h % climate.Walls.Length];
                var roof = climate.Roofs[(k + h) % climate.Roofs.Length];
                paint.House(new Vector3(at.X, Height(at), at.Y), size, noise.Roll(k, 70 + h) * 180, wall, roof);
            }
        }
    }

    /// <summary>The towns that the map names: a few houses round each city's pin, more round a capital's star.</summary>
    void NamedTowns(Painter paint)
    {
        int k = 0;
        foreach (var (site, capital) in MapNames.Towns)
        {
            var climate = Painter.ClimateOf(GroupAt(site));
            int houses = capital ? 14 : 8;
            float spread = capital ? 3.2f : 2.2f;
            for (int h = 0; h < houses; h++, k++)
            {
                var at = site + new Vector2(noise.Roll(k, 110) - 0.5f, noise.Roll(k, 111) - 0.5f) * spread;
                // The pin or the star stands in the middle of the town, over a square left open.
                if (Vector2.Distance(at, site) < 0.7f || MapNames.UnderName(at))
                    continue;
                var size = new Vector3(0.34f, 0.3f, 0.5f) * (0.8f + 0.5f * noise.Roll(k, 112));
                var wall = climate.Walls[h % climate.Walls.Length];
                var roof = climate.Roofs[(k + h) % climate.Roofs.Length];
                paint.House(new Vector3(at.X, Height(at), at.Y), size, noise.Roll(k, 113) * 180, wall, roof);
            }
        }
    }

    /// <summary>The road that the campaign follows, from chapter to chapter.</summary>
    void Roads(Painter paint)
    {
        var stops = WorldLayout.AllChapters.Order().Select(c => WorldLayout.ChapterCentre(c).XZ).ToList();
        for (int k = 0; k + 1 < stops.Count; k++)
        {
            List<Vector3> line = [];
            for (int n = 0; n <= 24; n++)
            {
                float t = n / 24f;
                var p = Vector2.Lerp(stops[k], stops[k + 1], t);
                var bend =
                    new Vector2(stops[k + 1].Y - stops[k].Y, stops[k].X - stops[k + 1].X)
                    * 0.12f
                    * MathF.Sin(t * MathF.PI);
                p += bend;
                if (!OnTile(p))
                    line.Add(new Vector3(p.X, Height(p) + 0.06f, p.Y));
                else if (line.Count > 1)
                {
                    paint.Band(line, 0.45f, Painter.ClimateOf(GroupAt(p)).Road);
                    line = [];
                }
                else
                    line.Clear();
            }
            if (line.Count > 1)
                paint.Band(line, 0.45f, Painter.ClimateOf('A').Road);
        }
    }
}
