using Engine.Rendering;

namespace Content.Maps.Scenery;

/// <summary>Shapes one flat-shaded prop, standing on the origin, out of lumps, cones and boxes.</summary>
sealed class Sculptor(Chance chance)
{
    readonly MeshBuilder mesh = new();

    /// <summary>What covers the faces that look upwards.</summary>
    public Color? Cap { get; set; }

    public Mesh Finish(string name)
    {
        var finished = mesh.ToMesh(name);
        finished.UVs = [];

        // Worked out now, as several threads will ask for them at once.
        _ = finished.Bounds;
        return finished;
    }

    /// <summary>A face that looks away from a point inside the shape.</summary>
    public void Face(Color color, Vector3 inside, params Vector3[] corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized;
        if (Vector3.Dot(normal, corners[0] - inside) < 0)
        {
            Array.Reverse(corners);
            normal = -normal;
        }
        mesh.AddFace((normal.Y > 0.62f ? Cap ?? color : color).Shade(1 + chance.About(0.035f)), corners);
    }

    /// <summary>A face seen from both sides.</summary>
    public void Leaf(Color color, params Vector3[] corners)
    {
        mesh.AddFace(color, corners);
        mesh.AddFace(color, [.. corners.AsEnumerable().Reverse()]);
    }

    /// <summary>A rough ball with no underside, which neither the camera nor the sun would see.</summary>
    public void Lump(Color color, Vector3 center, Vector3 radii)
    {
        const float Belt = 0.45f;
        var upper = Ring(center + Vector3.Up * radii.Y * Belt, radii.XZ * 0.9f, 5, 0, 0.16f);
        var lower = Ring(center - Vector3.Up * radii.Y * Belt * 1.2f, radii.XZ * 0.85f, 5, 36, 0.16f);
        for (int i = 0; i < 5; i++)
        {
            int next = (i + 1) % 5;
            Face(color.Shade(1.07f), center, center + Vector3.Up * radii.Y, upper[i], upper[next]);
            Face(color, center, upper[i], lower[i], upper[next]);
            Face(color.Shade(0.95f), center, upper[next], lower[i], lower[next]);
        }
    }

    public void Cone(Color color, Vector3 foot, float radius, float height, int sides)
    {
        var ring = Ring(foot, new Vector2(radius), sides, chance.About(180), 0.06f);
        for (int i = 0; i < sides; i++)
            Face(color, foot, foot + Vector3.Up * height, ring[i], ring[(i + 1) % sides]);
    }

    /// <summary>The sides of a tapering column, and its top when that has a colour.</summary>
    public void Column(
        Color color,
        (Vector3 At, float Radius) foot,
        (Vector3 At, float Radius) head,
        int sides,
        Color? top = null
    )
    {
        float roughness = top is null ? 0 : 0.14f,
            turn = chance.About(180);
        var low = Ring(foot.At, new Vector2(foot.Radius), sides, turn, roughness);
        var high = Ring(head.At, new Vector2(head.Radius), sides, turn, roughness);
        var inside = (foot.At + head.At) / 2;
        for (int i = 0; i < sides; i++)
        {
            int next = (i + 1) % sides;
            Face(color, inside, low[i], high[i], high[next], low[next]);
            if (top is { } lid)
                Face(lid, inside, head.At, high[i], high[next]);
        }
    }

    /// <summary>Four walls and a lid, standing on a point.</summary>
    public void Box(Color color, Vector3 foot, Vector3 size, Color? top = null)
    {
        Vector3[] low =
        [
            .. ((Vector2[])[new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)]).Select(c =>
                foot + (c * size.XZ / 2).OnGround()
            ),
        ];
        var rise = Vector3.Up * size.Y;
        for (int i = 0; i < 4; i++)
            Face(color, foot, low[i], low[i] + rise, low[(i + 1) % 4] + rise, low[(i + 1) % 4]);
        Face(top ?? color, foot, [.. low.Select(corner => corner + rise)]);
    }

    /// <summary>A pitched roof whose ridge runs along x, with its gables.</summary>
    public void Roof(Color tiles, Color wall, Vector3 foot, Vector3 size)
    {
        const float Overhang = 1.12f;
        var (along, rise, across) = (Vector3.UnitX * size.X / 2, Vector3.Up * size.Y, Vector3.UnitZ * size.Z / 2);
        foreach (int side in (int[])[-1, 1])
        {
            var gable = foot + along * side;
            Face(wall, foot, gable - across, gable + rise, gable + across);
            var (ridge, reach) = (foot + rise, along * Overhang);
            var eaves = ridge + (across * side - rise) * Overhang;
            Face(tiles, foot, ridge - reach, ridge + reach, eaves + reach, eaves - reach);
        }
    }

    /// <summary>A door or window on both of the walls that face along z.</summary>
    public void Panes(Color color, Vector3 sill, Vector2 size, float depth)
    {
        var (half, rise) = (Vector3.UnitX * size.X / 2, Vector3.Up * size.Y);
        foreach (int side in (int[])[-1, 1])
        {
            var at = sill + Vector3.UnitZ * side * (depth / 2 + 0.08f);
            Face(color, sill, at - half, at - half + rise, at + half + rise, at + half);
        }
    }

    Vector3[] Ring(Vector3 center, Vector2 radii, int sides, float turn, float roughness) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i =>
                    center
                    + (Compass.Heading(turn + 360f * i / sides) * radii * (1 + chance.About(roughness))).OnGround(
                        chance.About(roughness) * radii.Y * 0.7f
                    )
                ),
        ];
}
