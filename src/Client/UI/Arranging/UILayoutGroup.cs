namespace Client.UI.Arranging;

/// <summary>Spreads objects evenly about the middle of a panel.</summary>
public sealed class UILayoutGroup : SceneComponent
{
    [Authored]
    internal float offsetX = 95;

    [Authored]
    internal float spaceing = 30;

    [Authored]
    internal UIRect panel = null!;

    IReadOnlyList<SceneObject>? m_layoutObjects;

    public void UpdateLayout(IReadOnlyList<SceneObject>? layoutObjects) => m_layoutObjects = layoutObjects;

    protected override void OnUpdate()
    {
        if (m_layoutObjects is not [var first, ..] items)
            return;
        // In the panel's units, so that the gaps scale with the window as the objects do.
        var step = first.GetUIRect().Size.X + spaceing;
        var start = panel.Area.Center + new Vector2(offsetX - items.Count * step / 2, 0);
        for (var i = 0; i < items.Count; i++)
            items[i].Position = panel.SceneObject.ToWorldPoint(new Vector3(start.X + step * i, start.Y, 0));
    }
}
