namespace Engine.Rendering;

/// <summary>A mesh and where to put it, for <see cref="Mesh.Combine"/>. A negative sub-mesh takes them all.</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Matrix, int SubMesh = -1)
{
    public MeshPart(Mesh mesh)
        : this(mesh, Matrix4x4.Identity) { }
}
