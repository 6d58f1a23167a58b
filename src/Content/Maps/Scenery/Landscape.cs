/*
 * Turns a map's cover and seeded noise into ground heights and ground colours. The constructor
 * sculpts one height for each lattice point; Surface then blends those heights across the triangle
 * under a point, and sculpts directly only where the lattice finds no triangle. ColorAt keeps
 * nothing and works its answer out afresh from the same cover and noise.
 */
namespace Content.Maps.Scenery;

/// <summary>The height and the colour of a map's ground at any point.</summary>
sealed class Landscape
{
    public const float WaterLevel = -2.6f;

    const float PlateauHeight = 6.5f;
    const float HillHeight = 29;
    const float RiverBed = -7;
    const float FordBed = -2.95f;

    /// <summary>
    /// Heights must come last, because Sculpt reads Climate, Noise and Country. The seed folds in
    /// the letters of the name, so "AB" gives 65 * 31 + 66 = 2081, and renaming a map can change
    /// its ground.
    /// </summary>
    public Landscape(BattleMap map)
    {
        Climate = Climate.Groups[map.Group];
        Noise = new Noise(map.Name.Aggregate(0, (seed, letter) => seed * 31 + letter));
        Country = new Country(map, Climate, Noise);
        Heights = Array.ConvertAll(Lattice.Instance.Points, Sculpt);
    }

    public Climate Climate { get; }
    public Noise Noise { get; }
    public Country Country { get; }

    /// <summary>Of the lattice's points.</summary>
    public float[] Heights { get; }

    /// <summary>The point on the ground's triangles.</summary>
    public Vector3 Surface(Vector2 point) =>
        point.OnGround(Lattice.Instance.Interpolate(Heights, point) ?? Sculpt(point));

    /// <summary>
    /// Each blend paints over those before it, so their order is a ranking: shore goes over cliff,
    /// cliff over town, and town over woods.
    /// </summary>
    public Color ColorAt(Vector2 point)
    {
        var cover = Country.CoverAt(point);
        float dryness = Noise.At(point, 95) * 0.6f + Noise.At(point, 31) * 0.4f;
        var color = Color.Lerp(Climate.Grass[0], Climate.Grass[1], Ramp(0.2f, 0.5f, dryness));
        color = Color.Lerp(color, Climate.Grass[2], Ramp(0.5f, 0.8f, dryness));
        color = Color.Lerp(color, Climate.Upland, Ramp(0.5f, 0.9f, cover.High) * 0.75f);
        color = Color.Lerp(
            color,
            Color.Lerp(Climate.ForestFloor, Climate.Earth, Climate.IsArid ? 1 : 0.35f),
            cover.Hill * 0.55f
        );
        color = Color.Lerp(color, Climate.ForestFloor, Ramp(0.2f, 0.7f, cover.Wood) + FarWoods(point));
        color = Color.Lerp(color, Color.Lerp(Climate.Road, Climate.Rock, 0.4f), Ramp(0.35f, 0.75f, cover.Town));
        color = Color.Lerp(color, Color.Lerp(Climate.Earth, Climate.Rock, 0.6f), Ramp(0.3f, 0.7f, cover.Cliff));
        color = Color.Lerp(color, Climate.Shore, Ramp(0.12f, 0.45f, cover.Wet));
        return color.Shade(Dimming(point));
    }

    /// <summary>The land round the field is a little darker, which frames it.</summary>
    public float Dimming(Vector2 point) =>
        1 - Ramp(0, 25, Country.Beyond(point)) * (Climate.Snow is null ? 0.1f : 0.06f);

    static float Ramp(float from, float to, float value) =>
        Scalar.SmoothStep(0, 1, Scalar.InverseLerp(from, to, value));

    /// <summary>Beyond the last trees, woods are only patches of colour.</summary>
    float FarWoods(Vector2 point) =>
        Climate.IsArid
            ? 0
            : Ramp(Country.Reach - 60, Country.Reach + 40, point.Length()) * Ramp(0.4f, 0.6f, Noise.At(point, 140));

    float Sculpt(Vector2 point)
    {
        var cover = Country.CoverAt(point);
        float beyond = Country.Beyond(point);
        float height = (Noise.At(point, 80) - 0.4f) * 2.2f;
        height += Noise.At(point, 210) * Ramp(20, 320, beyond) * 14;
        height += Noise.At(point, 330) * Ramp(Country.Reach, 2 * Country.Reach, point.Length()) * 150;
        // Folding the noise about 0.5 leaves creases where it crosses that value. Scaling Y by
        // 0.45 stretches the pattern to about 38 / 0.45 = 84 units that way.
        if (Climate.IsArid)
            height += MathF.Abs(Noise.At(point * new Vector2(1, 0.45f), 38) - 0.5f) * (2 + Ramp(0, 80, beyond) * 20);

        height += Ramp(0.1f, 0.9f, cover.High) * PlateauHeight + cover.Cliff * 2;
        height += Ramp(0.15f, 0.85f, cover.Hill) * cover.Summit * HillHeight * (0.75f + Noise.At(point, 11) * 0.5f);
        // The share of water in the wetness picks the depth: 0 gives the ford's bed, 0.35 below
        // WaterLevel, and 1 the river's, 4.4 below. The 0.001 keeps dry ground from dividing by
        // zero.
        float bed = Scalar.Lerp(FordBed, RiverBed, cover.Water / MathF.Max(cover.Wet, 0.001f));
        // Coming last, the bed replaces plateau and hill heights instead of being added to them.
        return Scalar.Lerp(height, bed, Ramp(0.12f, 0.92f, cover.Wet));
    }
}
