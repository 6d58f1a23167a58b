namespace Engine.Desktop.Gpu;

/// <summary>
/// A mesh's corners with nothing but their places, each place once, for passes that draw depth alone. Flat shading gives
/// every triangle corners of its own; a shadow needs only where they are, and a software renderer pays by the corner.
/// </summary>
sealed unsafe class DepthGeometry : IDisposable
{
    /// <summary>Below this share of the mesh's corners, the welded copy is worth keeping.</summary>
    const float WorthwhileShare = 0.8f;

    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);

    // Scratch for welding, shared by every mesh: all of them are uploaded on the one thread that draws.
    static readonly Dictionary<Vector3, int> places = [];
    static readonly List<Vector3> corners = [];
    static int[] indices = [];

    public DepthGeometry()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.ElementArrayBuffer, indexBuffer);
        Gl.VertexAttribPointer(0, 3, Gl.Float, 0, sizeof(Vector3), 0);
        Gl.EnableVertexAttribArray(0);
        for (int i = 0; i < InstanceBuffer.Attributes; i++)
        {
            Gl.EnableVertexAttribArray(InstanceBuffer.FirstAttribute + i);
            Gl.VertexAttribDivisor(InstanceBuffer.FirstAttribute + i, 1);
        }
    }

    /// <summary>False when welding would save too little, and the mesh's own buffers should be drawn.</summary>
    public bool IsWorthwhile { get; private set; }

    public int IndexCount { get; private set; }

    /// <param name="indexCount">How many of the mesh's indices are drawn: none when one of them strays.</param>
    public void Upload(Mesh mesh, int indexCount)
    {
        var positions = mesh.Vertices;
        var triangles = mesh.Triangles[..indexCount];
        places.Clear();
        corners.Clear();
        if (indices.Length < triangles.Length)
            indices = new int[triangles.Length];
        for (int i = 0; i < triangles.Length; i++)
        {
            var place = positions[triangles[i]];
            if (!places.TryGetValue(place, out int index))
            {
                places.Add(place, index = corners.Count);
                corners.Add(place);
            }
            indices[i] = index;
        }

        IsWorthwhile = corners.Count < positions.Length * WorthwhileShare;
        IndexCount = triangles.Length;
        if (!IsWorthwhile)
            return;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.Upload<Vector3>(
            Gl.ArrayBuffer,
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(corners),
            Gl.StaticDraw
        );
        Gl.Upload<int>(Gl.ElementArrayBuffer, indices.AsSpan(0, triangles.Length), Gl.StaticDraw);
    }

    public void Draw(InstanceBuffer instances, int firstInstance, int copies)
    {
        Gl.BindVertexArray(layout);
        instances.PointAt(firstInstance);
        Gl.DrawElementsInstanced(Gl.Triangles, IndexCount, Gl.UnsignedInt, 0, copies);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }
}
