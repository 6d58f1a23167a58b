using Engine.Physics;

namespace Client.Home.Scene;

/// <summary>Pointer callbacks and a box fitted round the renderers of an object.</summary>
public sealed class ZREventCollider : ZREventTrigger
{
    // The base fits every bay's box every frame: lists kept from call to call, on the window's thread, make no garbage.
    static readonly List<MeshRenderer> meshes = [];
    static readonly List<SkinnedMeshRenderer> skinned = [];

    BoxCollider m_boxCollider = null!;

    public ZREventCollider(SceneObject target)
        : base(target) => InitCollider();

    public BoxCollider GetCollider() => m_boxCollider;

    void InitCollider() => m_boxCollider = m_target.GetOrAddComponent<BoxCollider>();

    /// <summary>A target whose renderers have no size keeps the box it had.</summary>
    public void UpdateCollider()
    {
        meshes.Clear();
        skinned.Clear();
        m_target.GetComponentsInChildren(meshes, includeInactive: true);
        m_target.GetComponentsInChildren(skinned, includeInactive: true);
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var renderer in meshes)
            Count(renderer);
        foreach (var renderer in skinned)
            Count(renderer);
        if (count == 0)
            return;
        var box = new Bounds(sum / count, Vector3.Zero);
        foreach (var renderer in meshes)
            Include(renderer);
        foreach (var renderer in skinned)
            Include(renderer);
        m_boxCollider.Center = box.Center - m_target.Position;
        m_boxCollider.Size = box.Size;

        void Count(Renderer renderer)
        {
            if (renderer.Bounds.Size != Vector3.Zero)
                (sum, count) = (sum + renderer.Bounds.Center, count + 1);
        }

        void Include(Renderer renderer)
        {
            if (renderer.Bounds.Size != Vector3.Zero)
                box = box.Including(renderer.Bounds);
        }
    }
}
