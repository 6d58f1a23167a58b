namespace Content.Maps.Scenery;

sealed partial class Diorama
{
    /// <summary>Some of the rays that look for the ground start at a height of 50.</summary>
    const float HighestFooting = 45;

    const float HillShadowReach = 440;

    void LayGround()
    {
        var points = Lattice.Instance.Points;
        var corners = points
            .Select((point, i) => (Point: point.OnGround(land.Heights[i]), Color: land.ColorAt(point)))
            .ToArray();
        foreach (var (a, b, c) in Lattice.Instance.Triangles)
        {
            (Vector3 Point, Color Color)[] face = [corners[a], corners[b], corners[c]];
            if (face.Any(corner => corner.Point.Y < Landscape.WaterLevel))
                LayWater(face);
            if (face.Any(corner => corner.Point.Y > Landscape.WaterLevel))
                LayFacet(face);
        }
    }

    /// <summary>Steep facets show earth or rock, and each differs a little from the next.</summary>
    void LayFacet((Vector3 Point, Color Color)[] face)
    {
        var middle = (face[0].Point + face[1].Point + face[2].Point).XZ / 3;
        var cover = Country.CoverAt(middle);
        bool isHill = cover.Hill > 0.15f;
        float slope = Vectors.Angle(
            Vector3.Cross(face[1].Point - face[0].Point, face[2].Point - face[0].Point),
            Vector3.Up
        );
        float bareness = isHill
            ? Scalar.InverseLerp(0.42f, 0.68f, cover.Summit * cover.Hill * 0.75f + slope / 150 + chance.About(0.12f))
            : Scalar.InverseLerp(11, 26, slope) * Scalar.Clamp01(cover.High * 6) * 0.55f;
        var bare = isHill ? Climate.Rock : Climate.Earth;
        var even = (face[0].Color + face[1].Color + face[2].Color) * (1 / 3f);
        float shade =
            1
            + chance.About(
                isHill ? 0.045f
                : Climate.Snow is null ? 0.018f
                : 0.008f
            );
        foreach (ref var corner in face.AsSpan())
            corner.Color = Color.Lerp(Color.Lerp(corner.Color, even, 0.45f), bare, bareness).Shade(shade);
        if (isHill && middle.Length() < HillShadowReach)
            hills.AddFace(face);
        else
            groundFaces.Add((face, IsLand: true));
    }

    void LayWater((Vector3 Point, Color Color)[] bed)
    {
        const float DeepAt = 4.2f;
        float glint = 1 + chance.About(0.025f);
        groundFaces.Add(
            ([.. bed.Select(corner => (corner.Point.WithY(Landscape.WaterLevel), Tone(corner.Point.Y)))], IsLand: false)
        );

        Color Tone(float height)
        {
            float depth = Landscape.WaterLevel - height;
            var shallows = Color.Lerp(Climate.Shore, Climate.Shallows, 0.55f + depth * 0.4f);
            return Color.Lerp(shallows, Climate.Deeps, depth / DeepAt).Shade(glint);
        }
    }

    /// <summary>
    /// Lays the ground's facets, but gives those that paint hides whole depth alone. A facet that paint hides in part
    /// stays whole: cut along the paint's edges, the ground would have corners on its neighbours' sides, and the
    /// renderer's rounding lets the sky show through such seams in single pixels.
    /// </summary>
    void LayUncoveredGround()
    {
        foreach (var (face, isLand) in groundFaces)
        {
            var (a, b, c) = (face[0].Point.XZ, face[1].Point.XZ, face[2].Point.XZ);
            bool isNear = (a + b + c).Length() / 3 < Underpaint.Reach;
            if (isLand && isNear && underpaint.Hides(a, b, c))
                underground.AddFace([
                    .. face.Select(corner => (corner.Point - new Vector3(0, Underpaint.Sink, 0), corner.Color)),
                ]);
            else
                ground.AddFace(face);
        }
    }

    void LayRoads()
    {
        const float Half = 4.2f,
            Verge = 6.6f,
            Track = 1.7f,
            Rut = 0.55f;
        foreach (var road in Country.Roads)
        {
            Ribbon(
                verges,
                road,
                -Verge,
                Verge,
                point => Color.Lerp(land.ColorAt(point), Climate.Road, 0.22f),
                hidesGround: true
            );
            Ribbon(roads, road, -Half, Half, point => Dust(point, 1));
            foreach (float side in (float[])[-Track, Track])
                Ribbon(
                    ruts,
                    [.. road.Where(point => Country.Beyond(point) < 120)],
                    side - Rut,
                    side + Rut,
                    point => Dust(point, 0.9f)
                );
        }

        Color Dust(Vector2 point, float shade) =>
            Climate.Road.Shade(shade * land.Dimming(point) * (0.96f + land.Noise.At(point, 17) * 0.07f));
    }

    /// <summary>A strip between two offsets from a line. </summary>
    void Ribbon(
        Chunks coat,
        Vector2[] line,
        float right,
        float left,
        Func<Vector2, Color> paint,
        bool hidesGround = false
    )
    {
        var rungs = line.Select(
                (point, i) =>
                {
                    var along = line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)];
                    var across = Compass.LeftOf(along.Normalized) * (0.85f + land.Noise.At(point, 13) * 0.3f);
                    return (Right: Corner(point + across * right), Left: Corner(point + across * left));
                }
            )
            .ToArray();
        foreach (var (from, to) in rungs.Zip(rungs.Skip(1)))
            coat.AddFace(from.Right, from.Left, to.Left, to.Right);
        if (hidesGround)
            Underlay(rungs.Select(rung => (rung.Right.Item1.XZ, rung.Left.Item1.XZ)).ToArray());

        (Vector3, Color) Corner(Vector2 point) => (Painted(point), paint(point));
    }

    /// <summary>Tells where a strip's paint hides the ground, with no margin where one of its quads meets the next.</summary>
    void Underlay((Vector2 Right, Vector2 Left)[] rungs)
    {
        var quads = rungs
            .Zip(rungs.Skip(1), (from, to) => (Vector2[])[from.Right, from.Left, to.Left, to.Right])
            .ToArray();
        var isWhole = quads.Select(quad => Underpaint.IsConvex(quad)).ToArray();
        for (int i = 0; i < quads.Length; i++)
        {
            bool afterWhole = i > 0 && isWhole[i - 1],
                beforeWhole = i + 1 < quads.Length && isWhole[i + 1];
            underpaint.Cover(quads[i], [afterWhole, false, beforeWhole, false]);
        }
    }

    /// <summary>Paint floats a little, more where the ground's facets are large or steep, so that none pokes through.</summary>
    Vector3 Painted(Vector2 point)
    {
        var cover = Country.CoverAt(point);
        float lift =
            0.1f + Scalar.InverseLerp(20, 250, Country.Beyond(point)) * 0.6f + cover.High * (1 - cover.High) * 2;
        return point.OnGround(MathF.Max(land.Surface(point).Y, Landscape.WaterLevel) + lift);
    }
}
