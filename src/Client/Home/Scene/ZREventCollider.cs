using Engine.Physics;

namespace Client.Home.Scene;

/// <summary>Pointer callbacks and a box fitted round the renderers of an object.</summary>
public sealed class ZREventCollider : ZREventTrigger
{
    BoxCollider m_boxCollider = null!;

    public ZREventCollider(SceneObject target)
        : base(target) => InitCollider();

    public BoxCollider GetCollider() => m_boxCollider;

    void InitCollider() => m_boxCollider = m_target.GetOrAddComponent<BoxCollider>();

    /// <summary>A target whose renderers have no size keeps the box it had.</summary>
    public void UpdateCollider()
    {
        var renderers = m_target
            .GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Cast<Renderer>()
            .Concat(m_target.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true))
            .Where(renderer => renderer.Bounds.Size != Vector3.Zero)
            .ToList();
        if (renderers.Count == 0)
            return;
        var average =
            renderers.Aggregate(Vector3.Zero, (sum, renderer) => sum + renderer.Bounds.Center) / renderers.Count;
        var box = renderers.Aggregate(
            new Bounds(average, Vector3.Zero),
            (sum, renderer) => sum.Including(renderer.Bounds)
        );
        m_boxCollider.Center = box.Center - m_target.Position;
        m_boxCollider.Size = box.Size;
    }
}
