namespace Client.UI.Windows;

/// <summary>A button that passes its click on to chosen controls right behind it.</summary>
public sealed class UIMaskButton : Button
{
    IReadOnlyList<Selectable>? m_selectableButtonLists;

    public static bool IsTransformRelation(SceneObject parent, SceneObject child) => child.IsWithin(parent);

    public void InitGraphicButton(IReadOnlyList<Selectable>? selectables) => m_selectableButtonLists = selectables;

    public override void OnPointerClick(PointerEvent eventData)
    {
        // Seen before the click closes the mask: a closing window takes no tap, and drops out of the hits.
        var hits = m_selectableButtonLists is null ? null : UIEvents.RaycastAll(eventData.Position);
        base.OnPointerClick(eventData);
        if (m_selectableButtonLists is null || hits is not [_, { Object: { } behind }, ..])
            return;

        foreach (var selectable in m_selectableButtonLists.ToArray())
        {
            if (selectable.IsAlive() && IsTransformRelation(selectable.SceneObject, behind))
                (selectable as IPointerClickHandler)?.OnPointerClick(eventData);
        }
    }
}
