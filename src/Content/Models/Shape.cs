/*
 * Collects coloured polygons into one mesh. The solids, from Box to Beam, all come down to rings
 * of points for Loft, which hands each cap and side to Face; Disc and Patch call Face directly.
 * Face applies the current Placement, turns the polygon outward, shades it by height and writes it
 * to the builder that ToMesh reads. Detail sets the corner count in Ring and decides whether Mid
 * and Fine give this same shape or null, so parts added through them land in the same mesh.
 */
using Engine.Rendering;

namespace Content.Models;

/// <summary>Flat-shaded convex solids gathered into one mesh, in the model's own space: metres, standing on y = 0, facing +z.</summary>
sealed class Shape(Detail detail)
{
    public static readonly int[] Sides = [-1, 1];

    /// <summary>
    /// Face blends from this shade to full colour: 0.8 at y = 0, 0.9 at 0.75 and 1 at 1.5 metres.
    /// </summary>
    const float GroundShade = 0.8f;
    const float GroundShadeHeight = 1.5f;

    readonly MeshBuilder builder = new();

    /// <summary>Null on a low model, so that <c>shape.Mid?.Box(…)</c> leaves the box out there.</summary>
    public Shape? Mid => detail >= Detail.Middle ? this : null;

    /// <summary>Null except on the close-up model.</summary>
    public Shape? Fine => detail == Detail.High ? this : null;

    /// <summary>Applied to everything added from now on.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    public Mesh ToMesh() => builder.ToMesh();

    /// <summary>Builds something about the origin and stands it elsewhere.</summary>
    public void At(Vector3 position, Vector3 angles, Action build)
    {
        var outer = Placement;
        // Vectors are rows here, so the leftmost matrix acts first: turn, then move, then the
        // outer placement. Nested calls therefore build in the space of the call around them.
        Placement =
            Matrix4x4.CreateFromQuaternion(Rotation.Euler(angles)) * Matrix4x4.CreateTranslation(position) * outer;
        build();
        Placement = outer;
    }

    public void Box(Color color, Vector3 center, Vector3 size) =>
        Block(color, center with { Y = center.Y - size.Y / 2 }, size);

    /// <summary>A box standing on a point, whose top is drawn in at the sides, front and back.</summary>
    public void Block(Color color, Vector3 foot, Vector3 size, float sides = 0, float front = 0, float back = 0)
    {
        // The insets are lengths, not shares: a block 2 long with front 0.5 has a top from z = -1
        // to 0.5. Insets that meet in the middle make a ridge, whose repeated points Face removes.
        var (x, z) = (size.X / 2, size.Z / 2);
        Loft(color, Level(0, x, z, -z), Level(size.Y, x - sides, z - front, back - z));

        Vector3[] Level(float y, float half, float ahead, float behind) =>
            [
                foot + new Vector3(-half, y, behind),
                foot + new Vector3(-half, y, ahead),
                foot + new Vector3(half, y, ahead),
                foot + new Vector3(half, y, behind),
            ];
    }

    /// <summary>An outline seen from the side, given a width.</summary>
    public void Profile(Color color, float x, float width, params (float Z, float Y)[] outline) =>
        Loft(
            color,
            [
                .. Sides.Select(side =>
                    Array.ConvertAll(outline, point => new Vector3(x + side * width / 2, point.Y, point.Z))
                ),
            ]
        );

    /// <summary>The right half of an outline seen from above, mirrored and repeated at heights and scales.</summary>
    public void Stack(Color color, Vector3 foot, (float X, float Z)[] half, params (float Y, float Scale)[] levels)
    {
        (float X, float Z)[] plan = [.. half, .. Enumerable.Reverse(half).Select(point => (-point.X, point.Z))];
        // The mirrored points run in reverse, so the plan goes once around the outline. A point on
        // x = 0 comes twice, and Face drops both the duplicate and the empty side between the two.
        Loft(
            color,
            Array.ConvertAll(
                levels,
                level =>
                    Array.ConvertAll(
                        plan,
                        point => foot + new Vector3(point.X * level.Scale, level.Y, point.Z * level.Scale)
                    )
            )
        );
    }

    /// <summary>A round upright body, by its radius at each height.</summary>
    public void Lathe(Color color, Vector3 foot, int corners, params (float Y, float Radius)[] levels) =>
        Loft(
            color,
            Array.ConvertAll(
                levels,
                level =>
                    Ring(
                        foot + Vector3.Up * level.Y,
                        Vector3.UnitX * level.Radius,
                        Vector3.UnitZ * level.Radius,
                        corners
                    )
            )
        );

    /// <summary>A round body lying along z, by its sections.</summary>
    public void Hull(
        Color color,
        float x,
        int corners,
        params (float Z, float Y, float Width, float Height)[] sections
    ) =>
        Loft(
            color,
            Array.ConvertAll(
                sections,
                at => Ring(new(x, at.Y, at.Z), Vector3.UnitX * at.Width / 2, Vector3.UnitY * at.Height / 2, corners)
            )
        );

    public void Tube(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int corners = 6)
    {
        var (across, up) = AxesAround(to - from);
        var end = endRadius ?? radius;
        Loft(color, Ring(from, across * radius, up * radius, corners), Ring(to, across * end, up * end, corners));
    }

    public void Beam(Color color, Vector3 from, Vector3 to, float width, float? height = null)
    {
        var (across, up) = AxesAround(to - from);
        var (x, y) = (across * width / 2, up * (height ?? width) / 2);
        Loft(
            color,
            [from - x - y, from - x + y, from + x + y, from + x - y],
            [to - x - y, to - x + y, to + x + y, to + x - y]
        );
    }

    /// <summary>A one-sided patch, to lie just off a surface.</summary>
    public void Disc(Color color, Vector3 center, Vector3 facing, float radius, int corners = 6)
    {
        var (across, up) = AxesAround(facing);
        Face(color, Ring(center, across * radius, up * radius, corners), center - facing);
    }

    public void Patch(Color color, Vector3 center, Vector3 facing, float width, float height)
    {
        var (across, up) = AxesAround(facing);
        var (x, y) = (across * width / 2, up * height / 2);
        Face(color, [center - x - y, center - x + y, center + x + y, center + x - y], center - facing);
    }

    /// <summary>Joins rings of equally many points and closes both ends.</summary>
    public void Loft(Color color, params Vector3[][] rings)
    {
        // Needs at least two rings. Each cap takes the middle of the neighbouring ring as its
        // inside point, and each side the mean of its two rings' middles, which turns faces
        // outward as long as the solid is convex.
        var middles = Array.ConvertAll(rings, Middle);
        Face(color, rings[0], middles[1]);
        Face(color, rings[^1], middles[^2]);
        for (var r = 1; r < rings.Length; r++)
        {
            var (from, to) = (rings[r - 1], rings[r]);
            for (var i = 0; i < from.Length; i++)
            {
                var next = (i + 1) % from.Length;
                Face(color, [from[i], to[i], to[next], from[next]], (middles[r - 1] + middles[r]) / 2);
            }
        }
    }

    static Vector3 Middle(Vector3[] points) => points.Aggregate(Vector3.Add) / points.Length;

    static (Vector3 Across, Vector3 Up) AxesAround(Vector3 axis)
    {
        var along = axis.Normalized;
        // The cross product with Up vanishes on a vertical axis, so within about 2.6 degrees of
        // vertical UnitX is taken instead. An axis along +z gives across = +x and up = +y.
        var across = MathF.Abs(along.Y) > 0.999f ? Vector3.UnitX : Vector3.Cross(Vector3.Up, along).Normalized;
        return (across, Vector3.Cross(along, across));
    }

    Vector3[] Ring(Vector3 center, Vector3 x, Vector3 y, int corners)
    {
        // Low takes off two corners but stops at four, and leaves a triangle alone: 8 becomes 6, 5
        // becomes 4, 3 stays 3. High adds four only above four corners, so 6 becomes 10 and a
        // square stays square. Rings asked for with the same corners get the same count, which
        // Loft depends on.
        var count = detail switch
        {
            Detail.Low => Math.Max(Math.Min(corners, 4), corners - 2),
            Detail.High when corners > 4 => corners + 4,
            _ => corners,
        };
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / count))
                .Select(turn => center + x * turn.Sin + y * turn.Cos),
        ];
    }

    void Face(Color color, Vector3[] outline, Vector3 inside)
    {
        Vector3[] corners = [.. outline.Distinct().Select(corner => Vector3.Transform(corner, Placement))];
        var normal = Vector3.Zero;
        // Summing over the whole fan gives a normal even if one of its triangles has no area.
        // Fewer than three distinct corners leave the sum at zero, and the face is dropped before
        // any vertex is added.
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if ((normal = normal.Normalized) == Vector3.Zero)
            return;
        // The test runs on placed points, so faces still turn outward under a Placement that
        // mirrors. The winding is reversed together with the normal to keep the two in agreement.
        if (Vector3.Dot(normal, Middle(corners) - Vector3.Transform(inside, Placement)) < 0)
        {
            Array.Reverse(corners);
            normal = -normal;
        }

        // Darker towards the ground, which stands in for the light that does not get there.
        var first = builder.VertexCount;
        // Each face adds its own vertices, even where it meets another, because a shared vertex
        // could hold only one normal and the edges would no longer look flat-shaded.
        foreach (var corner in corners)
            builder.AddVertex(
                corner,
                color.Shade(Scalar.Lerp(GroundShade, 1, corner.Y / GroundShadeHeight)),
                normal: normal
            );
        // A fan from the first corner, which suits convex outlines: 5 corners give 3 triangles.
        for (var i = 2; i < corners.Length; i++)
            builder.AddTriangle(first, first + i - 1, first + i);
    }
}
