namespace Client.UI.Lists;

/// <summary>A pop-up menu that closes when the player presses anywhere outside it.</summary>
public class UIChildMenuWindow : SceneComponent
{
    /// <summary>The size of its area, which is centred on it.</summary>
    [Authored]
    internal Vector2 m_bound;

    [Authored]
    internal bool m_useBlockBtn;

    public virtual bool IsInBound(Vector2 posScreen) =>
        SceneObject.GetUIRect().ScreenToLocal(posScreen, out var point)
        && 2 * MathF.Abs(point.X) <= m_bound.X
        && 2 * MathF.Abs(point.Y) <= m_bound.Y;

    /// <param name="useBlockBtn">Whether the press that closes the menu is kept from what lies under it.</param>
    public void Register(bool useBlockBtn)
    {
        if (useBlockBtn)
            UIButtonFullScreen.Instance?.ActiveBlockBtn();
        UIButtonFullScreen.Instance?.RegisterCMW(this);
    }

    public bool CloseWindow()
    {
        UIButtonFullScreen.Instance?.UnregisterCMW(this);
        SceneObject.Destroy();
        return true;
    }
}
