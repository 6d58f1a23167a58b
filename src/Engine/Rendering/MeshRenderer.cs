namespace Engine.Rendering;

/// <summary>Holds a mesh and shows it at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    (Mesh? Mesh, int Version, int Pose) measured;
    Bounds bounds;

    /// <summary>Shared with the template it came from: change a <see cref="Mesh.Copy"/>.</summary>
    [Authored]
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new Bounds(SceneObject.Position, Vector3.Zero);
            var now = (Mesh, Mesh.Version, SceneObject.PoseVersion);
            if (now != measured)
                (measured, bounds) = (now, Mesh.Bounds.Transformed(SceneObject.LocalToWorld));
            return bounds;
        }
    }

    protected override Mesh? CurrentMesh(Camera camera) => Mesh;

    private protected override MeshRegions? RegionsOf(Mesh mesh) => mesh.Regions;
}
