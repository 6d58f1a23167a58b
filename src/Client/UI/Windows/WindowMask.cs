namespace Client.UI.Windows;

/// <summary>A full-screen button that stays right behind its window and closes it.</summary>
public abstract class WindowMask<TButton> : UIWindow
    where TButton : Button
{
    static int count;

    [Authored]
    internal TButton m_maskButton = null!;

    UIWindow? m_target;
    int m_count;

    /// <summary>The window that the mask stands behind, and closes at a tap beside it, while it lives.</summary>
    public UIWindow? Masked => m_target.IfAlive();

    /// <summary>Numbered, so that each mask has an entry of its own in the registry.</summary>
    public override string GetName() => base.GetName() + m_count;

    public void SetTarget(UIWindow window)
    {
        m_target = window;
        m_maskButton.OnClick.Clear();
        m_maskButton.OnClick.Add(window.TapBeside);
        UpdateSibling();
    }

    public void UpdateSibling()
    {
        if (!m_target.IsAlive() || m_target.SceneObject.Parent != SceneObject.Parent)
            return;

        // Leaving a place in front of the window moves the window up by one.
        int place = m_target.SceneObject.SiblingIndex;
        SceneObject.SiblingIndex = SceneObject.SiblingIndex < place ? place - 1 : place;
    }

    protected override void OnCreate()
    {
        m_count = count++;
        base.OnCreate();
    }

    protected override void OnUpdate() => UpdateSibling();
}
