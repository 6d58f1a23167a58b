/*
 * Copies the bound source's position to the object on enabling and in each late update, and leaves
 * the object alone until SetAnchor has been called.
 */
using Framework.Anchors;

namespace Client.UI.Anchors;

/// <summary>Keeps its object at a source's position.</summary>
public sealed class BindAnchorHelper : SceneComponent
{
    BindAnchor? m_bindAnchor;

    /// <summary>
    /// The first call creates the binding; later ones swap the source inside it.
    /// </summary>
    public void SetAnchor(IBindAnchor source) => (m_bindAnchor ??= new BindAnchor(source)).SetBindAnchor(source);

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (m_bindAnchor is not null)
            SceneObject.Position = m_bindAnchor.UpdatePositon();
    }
}
