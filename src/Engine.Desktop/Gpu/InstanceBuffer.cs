using System.Runtime.InteropServices;

namespace Engine.Desktop.Gpu;

/// <summary>The matrix and tint of every copy drawn in one pass.</summary>
sealed unsafe class InstanceBuffer
{
    public const int FirstAttribute = 4;
    public const int Attributes = 4;

    readonly uint buffer = Gl.Create(Gl.GenBuffers);
    readonly List<Matrix4x4> instances = [];

    /// <summary>Three columns say all there is of a placement, which leaves the fourth for the tint.</summary>
    public void Add(in Matrix4x4 matrix, Vector4 tint) => instances.Add(Matrix4x4.Transpose(matrix) with { W = tint });

    public void Upload()
    {
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Upload<Matrix4x4>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(instances), Gl.StreamDraw);
        instances.Clear();
    }

    public void PointAt(int first)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        for (int i = 0; i < Attributes; i++)
        {
            nint offset = first * sizeof(Matrix4x4) + i * sizeof(Vector4);
            Gl.VertexAttribPointer(FirstAttribute + i, 4, Gl.Float, 0, sizeof(Matrix4x4), offset);
        }
    }
}
