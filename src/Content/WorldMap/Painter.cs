/*
 * Gathers coloured flat faces into one mesh and hangs the result in the scene. The shape methods
 * work out corners and pass them to the shared mesh builder, larger shapes being put together from
 * smaller ones: a tree from cones, a tank from boxes, a house from a box and loose roof faces.
 * Draw first and finish with the call that adds a node, since that call turns what has been
 * gathered so far into the mesh. Corners run clockwise as seen from a face's visible side, with x
 * right, y up and z forward, and a new shape must keep that order.
 */
using Content.Maps.Scenery;
using Engine.Rendering;

namespace Content.WorldMap;

/// <summary>Low-poly, flat-shaded pieces of the world map, coloured in their vertices.</summary>
sealed class Painter
{
    public readonly MeshBuilder Mesh = new();

    public static Material Solid => Shared.Get("WorldMapSolid", () => new Material(Shader.Lit) { Name = "WorldMap" });

    /// <summary>A height field, one flat facet per triangle, coloured at the facet's middle.</summary>
    public void Ground(
        Func<Vector2, float> height,
        Func<Vector2, float, Color> color,
        Vector2 min,
        Vector2 max,
        float step,
        float scale = 1
    )
    {
        // Rounding up covers the whole area when the step does not divide it: from 0 to 10 by 4
        // gives 3 columns.
        int columns = (int)MathF.Ceiling((max.X - min.X) / step);
        int rows = (int)MathF.Ceiling((max.Y - min.Y) / step);
        Vector3 At(int i, int j)
        {
            // The clamp ends the last strip on the border, at 0, 4, 8, 10 in that case. Height is
            // sampled before scaling, so the callbacks work in unscaled units.
            var p = new Vector2(Math.Min(min.X + i * step, max.X), Math.Min(min.Y + j * step, max.Y));
            return new Vector3(p.X, height(p), p.Y) * scale;
        }
        for (int i = 0; i < columns; i++)
        for (int j = 0; j < rows; j++)
        {
            var (a, b, c, d) = (At(i, j), At(i, j + 1), At(i + 1, j + 1), At(i + 1, j));
            // Alternate the diagonal, so the facets do not line up into stripes.
            if ((i + j) % 2 == 0)
            {
                Facet(color, scale, a, b, c);
                Facet(color, scale, a, c, d);
            }
            else
            {
                Facet(color, scale, a, b, d);
                Facet(color, scale, b, c, d);
            }
        }
    }

    void Facet(Func<Vector2, float, Color> color, float scale, Vector3 a, Vector3 b, Vector3 c)
    {
        // Dividing by the scale hands the colour callback the same units as the height callback.
        // The height it gets is the mean of the three corners, not a fresh sample at the middle.
        var middle = (a + b + c) / 3 / scale;
        Mesh.AddFace(color(middle.XZ, middle.Y), a, b, c);
    }

    /// <summary>A tree as a few stacked cones, or one for a broadleaf.</summary>
    public void Tree(Vector3 foot, float height, Color leaves, bool conifer, Color? snow = null)
    {
        // Both kinds end exactly at the given height: 0.5 + 0.5 for the conifer's upper cone, 0.22
        // + 0.78 for the broadleaf. The leaves start below the trunk's tip at 0.3 and so hide it.
        // Snow colours the conifer's upper cone only.
        var trunk = new Color(0.42f, 0.32f, 0.22f);
        Cone(foot, height * 0.08f, height * 0.3f, trunk, 4);
        if (conifer)
        {
            Cone(foot + new Vector3(0, height * 0.2f, 0), height * 0.32f, height * 0.55f, leaves, 6);
            Cone(
                foot + new Vector3(0, height * 0.5f, 0),
                height * 0.24f,
                height * 0.5f,
                snow ?? leaves.Shade(1.08f),
                6
            );
        }
        else
            Cone(foot + new Vector3(0, height * 0.22f, 0), height * 0.38f, height * 0.78f, leaves, 7);
    }

    /// <summary>
    /// The cone has no base, so its foot should rest on or in something. Alternate sides are
    /// darkened to 0.9; with an odd count the last and first side share that shade.
    /// </summary>
    public void Cone(Vector3 foot, float radius, float height, Color color, int sides)
    {
        var top = foot + new Vector3(0, height, 0);
        for (int k = 0; k < sides; k++)
        {
            var a = foot + Around(k, sides) * radius;
            var b = foot + Around(k + 1, sides) * radius;
            Mesh.AddFace(color.Shade(0.9f + 0.1f * (k % 2)), a, top, b);
        }
    }

    /// <summary>A house: walls, and a roof of two slopes along its length.</summary>
    public void House(Vector3 foot, Vector3 size, float yaw, Color wall, Color roof)
    {
        var turn = Rotation.Euler(0, yaw, 0);
        // Takes fractions of the size, turned about the foot: y 1 is the top of the walls, and
        // 0.55 lets the roof overhang the walls at 0.5. A house 2 high has its ridge at 3.1.
        Vector3 P(float x, float y, float z) => foot + turn * new Vector3(x * size.X, y * size.Y, z * size.Z);
        Box(foot + turn * new Vector3(0, size.Y * 0.5f, 0), size, turn, wall);
        float eave = 1f,
            ridge = 1.55f;
        Mesh.AddFace(roof, P(-0.55f, eave, -0.55f), P(-0.55f, eave, 0.55f), P(0, ridge, 0.55f), P(0, ridge, -0.55f));
        Mesh.AddFace(
            roof.Shade(0.85f),
            P(0, ridge, -0.55f),
            P(0, ridge, 0.55f),
            P(0.55f, eave, 0.55f),
            P(0.55f, eave, -0.55f)
        );
        // The two triangles close the gables between wall top and ridge, flush with the end walls.
        Mesh.AddFace(wall.Shade(0.9f), P(-0.5f, eave, -0.5f), P(0, ridge, -0.5f), P(0.5f, eave, -0.5f));
        Mesh.AddFace(wall.Shade(0.9f), P(0.5f, eave, 0.5f), P(0, ridge, 0.5f), P(-0.5f, eave, 0.5f));
    }

    public void Box(Vector3 centre, Vector3 size, Quaternion turn, Color color)
    {
        // Half edges, turned once, from which the sides are built. There is no underside, so a box
        // seen from below is open.
        Vector3 x = turn * new Vector3(size.X / 2, 0, 0),
            y = turn * new Vector3(0, size.Y / 2, 0),
            z = turn * new Vector3(0, 0, size.Z / 2);
        Side(-z, x, y, 0.92f);
        Side(z, -x, y, 0.85f);
        Side(x, z, y, 0.96f);
        Side(-x, -z, y, 0.8f);
        Side(y, x, z, 1);
        // Right and up are meant as seen from outside the box; swapping a sign turns the face
        // inside out.
        void Side(Vector3 outward, Vector3 right, Vector3 up, float shade)
        {
            var middle = centre + outward;
            Mesh.AddFace(
                color.Shade(shade),
                middle - right - up,
                middle - right + up,
                middle + right + up,
                middle + right - up
            );
        }
    }

    /// <summary>A flat band along a line of points, lying a little above the ground.</summary>
    public void Band(IReadOnlyList<Vector3> line, float width, Color color)
    {
        // Each pair of points gets its own square-ended quad, and fewer than two points add
        // nothing. Heights are used as given, so the caller must lift the line off the ground.
        // Neighbours must differ in x or z, or there is no direction to normalize.
        for (int k = 0; k + 1 < line.Count; k++)
        {
            var along = line[k + 1] - line[k];
            var side = Vector3.Normalize(new Vector3(along.Z, 0, -along.X)) * (width / 2);
            Mesh.AddFace(color, line[k] + side, line[k] - side, line[k + 1] - side, line[k + 1] + side);
        }
    }

    /// <summary>A small tank, hull along z: the world map's own, so that it needs no battle models.</summary>
    public void Tank(Vector3 foot, float length, Color body)
    {
        float w = length * 0.62f;
        var track = body.Shade(0.55f);
        Box(
            foot + new Vector3(-w * 0.42f, length * 0.1f, 0),
            new(w * 0.22f, length * 0.2f, length),
            Quaternion.Identity,
            track
        );
        Box(
            foot + new Vector3(w * 0.42f, length * 0.1f, 0),
            new(w * 0.22f, length * 0.2f, length),
            Quaternion.Identity,
            track
        );
        Box(
            foot + new Vector3(0, length * 0.24f, 0),
            new(w * 0.7f, length * 0.18f, length * 0.9f),
            Quaternion.Identity,
            body
        );
        Box(
            foot + new Vector3(0, length * 0.4f, -length * 0.05f),
            new(w * 0.5f, length * 0.16f, length * 0.42f),
            Quaternion.Identity,
            body.Shade(1.06f)
        );
        // The barrel starts inside the turret and reaches 0.63 of the length forward, past the
        // tracks' end at 0.5, so the tank faces positive z.
        Box(
            foot + new Vector3(0, length * 0.41f, length * 0.38f),
            new(length * 0.07f, length * 0.07f, length * 0.5f),
            Quaternion.Identity,
            body.Shade(0.8f)
        );
    }

    public Mesh Build(string name)
    {
        var mesh = Mesh.ToMesh(name);
        // Colour comes from the vertices, so no texture coordinates are kept.
        mesh.UVs = [];
        mesh.RecalculateBounds();
        return mesh;
    }

    public SceneObject AddTo(SceneObject parent, string name, bool castShadows = true)
    {
        var node = parent.AddChild(name);
        node.AddMesh(Build(name), Solid).CastShadows = castShadows;
        return node;
    }

    /// <summary>
    /// A point on the unit circle, from positive x towards positive z; k equal to sides comes round
    /// to the start, which closes a cone.
    /// </summary>
    static Vector3 Around(int k, int sides)
    {
        float angle = 2 * MathF.PI * k / sides;
        return new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
    }

    public static Climate ClimateOf(char group) => Climate.Groups[group];
}
