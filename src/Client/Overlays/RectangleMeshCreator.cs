namespace Client.Overlays;

/// <summary>Makes a textured rectangle on the ground, with a corner at the origin.</summary>
public sealed class RectangleMeshCreator(float width, float height)
{
    public Mesh CreateMesh() =>
        new()
        {
            Vertices = [new(0, 0, 0), new(width, 0, 0), new(width, 0, height), new(0, 0, height)],
            UVs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Triangles = [0, 2, 1, 0, 3, 2],
        };
}
