using Engine.Rendering;

namespace Content.Maps.Scenery;

/// <summary>Faces sorted into squares of the world, so that those out of view cost nothing.</summary>
sealed class Chunks
{
    const float Size = 170;
    const int Farthest = 3;

    readonly SortedDictionary<(int, int), MeshBuilder> builders = [];

    public static (int X, int Y) KeyOf(Vector2 point) =>
        (
            Math.Clamp(Scalar.RoundToInt(point.X / Size), -Farthest, Farthest),
            Math.Clamp(Scalar.RoundToInt(point.Y / Size), -Farthest, Farthest)
        );

    /// <summary>Adds a flat convex face that looks upwards, whichever way round its corners go.</summary>
    public void AddFace(params ReadOnlySpan<(Vector3 Point, Color Color)> corners)
    {
        var key = KeyOf(corners[0].Point.XZ);
        if (!builders.TryGetValue(key, out var mesh))
            builders[key] = mesh = new MeshBuilder();

        var normal = Vector3.Cross(corners[1].Point - corners[0].Point, corners[2].Point - corners[0].Point).Normalized;
        var (first, flip) = (mesh.VertexCount, normal.Y < 0 ? 1 : 0);
        foreach (var (point, color) in corners)
            mesh.AddVertex(point, color, normal: normal * Scalar.Sign(normal.Y));
        for (int i = 1; i + 1 < corners.Length; i++)
            mesh.AddTriangle(first, first + i + flip, first + i + 1 - flip);
    }

    /// <param name="backdrop">Whether the faces are ground that the field's solids stand on, drawn after them.</param>
    public void Build(SceneObject parent, Material material, bool castShadows = false, bool backdrop = false)
    {
        foreach (var (key, builder) in builders)
        {
            var mesh = builder.ToMesh();
            mesh.UVs = [];
            var renderer = parent.AddChild($"{key}").AddMesh(mesh, material);
            (renderer.CastShadows, renderer.Backdrop) = (castShadows, backdrop);
        }
    }
}
