using Framework.Anchors;

namespace Client.UI.Anchors;

/// <summary>What a follower keeps: a source of positions that can be swapped.</summary>
public sealed class BindAnchor(IBindAnchor source)
{
    IBindAnchor m_bindAnchor = source;

    public void SetBindAnchor(IBindAnchor source) => m_bindAnchor = source;

    public Vector3 UpdatePositon() => m_bindAnchor.UpdatePosition();
}
