/*
 * Keeps a mesh on the device as one interleaved vertex buffer and one index buffer, tied together
 * by a vertex array. Upload fills both and sets the index count, which is zero until then, so
 * drawing earlier does nothing. Draw takes per-instance data from an InstanceBuffer, while
 * DrawDepth uses a separate DepthGeometry when that pays and otherwise falls back on Draw.
 */
namespace Engine.Desktop.Gpu;

/// <summary>A mesh's vertex and index buffers.</summary>
sealed unsafe class GpuMesh : GpuResource
{
    /// <summary>
    /// Shared by all meshes and only ever grown, so its contents last just until the next
    /// Interleave.
    /// </summary>
    static Vertex[] staging = [];

    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    int indexCount;

    // Made when the mesh first casts a shadow, and welded again whenever the mesh changes after that.
    DepthGeometry? depth;
    int depthVersion = -1;

    public GpuMesh()
    {
        // The vertex array must be bound first, as it records the index buffer and attribute
        // settings that follow.
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.ElementArrayBuffer, indexBuffer);
        Gl.VertexAttribPointer(0, 3, Gl.Float, 0, sizeof(Vertex), 0);
        Gl.VertexAttribPointer(1, 3, Gl.Float, 0, sizeof(Vertex), 12);
        Gl.VertexAttribPointer(2, 4, Gl.UnsignedByte, 1, sizeof(Vertex), 24);
        Gl.VertexAttribPointer(3, 2, Gl.Float, 0, sizeof(Vertex), 28);
        for (int attribute = 0; attribute < InstanceBuffer.FirstAttribute + InstanceBuffer.Attributes; attribute++)
        {
            Gl.EnableVertexAttribArray(attribute);
            // A divisor of 1 advances an attribute once per instance, 0 once per vertex.
            Gl.VertexAttribDivisor(attribute, attribute >= InstanceBuffer.FirstAttribute ? 1 : 0);
        }
    }

    public void Upload(Mesh mesh)
    {
        // A first upload is taken as lasting; a mesh sent again is expected to keep changing.
        int usage = Version < 0 ? Gl.StaticDraw : Gl.StreamDraw;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.Upload(Gl.ArrayBuffer, Interleave(mesh), usage);

        // A driver may read wherever an index points, so a mesh with a stray one is not drawn.
        var indices = mesh.Triangles;
        indexCount = mesh.HasSoundIndices ? indices.Length : 0;
        Gl.Upload(Gl.ElementArrayBuffer, indices, usage);
    }

    /// <summary>
    /// A negative count means everything from firstIndex on, and larger counts are cut to what is
    /// left: with 36 indices, firstIndex 30 and count 12 draw 6.
    /// </summary>
    public void Draw(InstanceBuffer instances, int firstInstance, int copies, int firstIndex = 0, int count = -1)
    {
        count = count < 0 ? indexCount - firstIndex : Math.Min(count, indexCount - firstIndex);
        if (count <= 0)
            return;
        Gl.BindVertexArray(layout);
        instances.PointAt(firstInstance);
        Gl.DrawElementsInstanced(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int), copies);
    }

    /// <summary>Draws the whole mesh for a pass that writes depth alone, welded where that saves corners.</summary>
    public void DrawDepth(Mesh mesh, InstanceBuffer instances, int firstInstance, int copies)
    {
        depth ??= new DepthGeometry();
        if (depthVersion != Version)
        {
            // Passing indexCount rather than the mesh's own length carries over the zero given to
            // unsound indices.
            depth.Upload(mesh, indexCount);
            depthVersion = Version;
        }
        if (!depth.IsWorthwhile)
            Draw(instances, firstInstance, copies);
        else if (depth.IndexCount > 0)
            depth.Draw(instances, firstInstance, copies);
    }

    public override void Dispose()
    {
        depth?.Dispose();
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }

    static ReadOnlySpan<Vertex> Interleave(Mesh mesh)
    {
        // Doubling the size spares slightly larger meshes another allocation.
        if (staging.Length < mesh.VertexCount)
            staging = new Vertex[mesh.VertexCount * 2];
        var positions = mesh.Vertices;
        var normals = mesh.Normals;
        var colors = mesh.Colors;
        var uvs = mesh.UVs;
        for (int i = 0; i < positions.Length; i++)
        {
            // Missing normals point up, missing colours are white and missing UVs are zero.
            staging[i] = new Vertex(
                positions[i],
                i < normals.Length ? normals[i] : Vector3.UnitY,
                i < colors.Length ? colors[i] : Color32.White,
                i < uvs.Length ? uvs[i] : default
            );
        }
        return staging.AsSpan(0, positions.Length);
    }

    /// <summary>
    /// Field order and sizes must match the constructor's offsets: 12 + 12 + 4 puts UV at 28.
    /// </summary>
    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color32 Color, Vector2 UV);
}
