namespace Framework.Anchors;

/// <summary>The world position of a scene object plus an offset; the offset alone once the object is gone.</summary>
public class TransformAnchor(SceneObject? anchor, Vector3 delta = default) : IBindAnchor
{
    protected readonly SceneObject? m_anchor = anchor;
    protected readonly Vector3 m_delta = delta;

    public TransformAnchor(SceneObject? anchor, float deltaX, float deltaY, float deltaZ)
        : this(anchor, new Vector3(deltaX, deltaY, deltaZ)) { }

    public virtual Vector3 UpdatePosition() => m_anchor.IsAlive() ? m_anchor.Position + m_delta : m_delta;
}
