/*
 * Builds each mesh from scratch through a MeshBuilder: the cube as a box, the flat shapes as one
 * face from a shared helper, and the sphere as a grid of rings.
 */
namespace Engine.Rendering;

/// <summary>New white meshes of the plainest shapes, one unit across and centred on the origin.</summary>
public static class Shapes
{
    public static Mesh Cube()
    {
        var builder = new MeshBuilder();
        builder.AddBox(Vector3.Zero, Vector3.One, Color32.White);
        return builder.ToMesh(nameof(Cube));
    }

    /// <summary>Upright, facing -z: towards a camera that has not been turned.</summary>
    public static Mesh Quad() => Face(nameof(Quad), Vector3.UnitY / 2);

    /// <summary>Level, facing up.</summary>
    public static Mesh Plane() => Face(nameof(Plane), Vector3.UnitZ / 2);

    public static Mesh Sphere(int rings = 8, int segments = 12)
    {
        var builder = new MeshBuilder();
        for (int ring = 0; ring <= rings; ring++)
        {
            // The last segment repeats the place of the first with a U of 1 instead of 0, so that
            // the texture does not run backwards across the seam.
            for (int segment = 0; segment <= segments; segment++)
            {
                var uv = new Vector2((float)segment / segments, (float)ring / rings);
                var (radius, drop) = MathF.SinCos(uv.Y * MathF.PI);
                var (z, x) = MathF.SinCos(uv.X * MathF.Tau);
                var normal = new Vector3(x * radius, -drop, z * radius);
                int index = builder.AddVertex(normal / 2, Color32.White, uv, normal);
                // Rings climb from the bottom in rows of segments + 1 vertices. With 12 segments,
                // vertex 14 closes the quad 0, 13, 14, 1.
                if (ring > 0 && segment > 0)
                    builder.AddQuad(index - segments - 2, index - 1, index, index - segments - 1);
            }
        }
        return builder.ToMesh(nameof(Sphere));
    }

    static Mesh Face(string name, Vector3 up)
    {
        var right = Vector3.UnitX / 2;
        var builder = new MeshBuilder();
        // Bottom left, top left, top right, bottom right: this order decides which side the face
        // shows.
        builder.AddFace(Color32.White, -right - up, -right + up, right + up, right - up);
        return builder.ToMesh(name);
    }
}
