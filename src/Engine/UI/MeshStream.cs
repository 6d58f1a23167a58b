using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>Gathers loose triangles and writes them to a mesh, through buffers that all callers share.</summary>
static class MeshStream
{
    static readonly List<Vector3> Positions = [];
    static readonly List<Vector2> Uvs = [];
    static readonly List<Color32> Colors = [];
    static readonly List<int> Counting = [];

    public static void Add(in PlacedVertex vertex)
    {
        Positions.Add(vertex.Position);
        Uvs.Add(vertex.Uv);
        Colors.Add(vertex.Color);
    }

    /// <summary>Returns how many vertices it moved.</summary>
    public static int MoveTo(Mesh mesh)
    {
        int count = Positions.Count;
        while (Counting.Count < Positions.Count)
            Counting.Add(Counting.Count);
        mesh.Vertices = CollectionsMarshal.AsSpan(Positions);
        mesh.UVs = CollectionsMarshal.AsSpan(Uvs);
        mesh.Colors = CollectionsMarshal.AsSpan(Colors);
        mesh.Triangles = CollectionsMarshal.AsSpan(Counting)[..Positions.Count];
        Positions.Clear();
        Uvs.Clear();
        Colors.Clear();
        return count;
    }
}
