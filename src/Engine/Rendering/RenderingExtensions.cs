namespace Engine.Rendering;

/// <summary>Shorthand for giving objects something to show, and measuring it.</summary>
public static class RenderingExtensions
{
    public static MeshRenderer AddMesh(this SceneObject target, Mesh mesh, Material material) =>
        target.AddComponent<MeshRenderer>(renderer => (renderer.Mesh, renderer.SharedMaterial) = (mesh, material));

    /// <summary>The world box round every active renderer at or below the object; null when there is none.</summary>
    public static Bounds? RenderBounds(this SceneObject root) =>
        root.GetComponentsInChildren<Renderer>()
            .Where(renderer => renderer.Enabled && renderer.Bounds.Size != Vector3.Zero)
            .Aggregate((Bounds?)null, (box, renderer) => box?.Including(renderer.Bounds) ?? renderer.Bounds);
}
