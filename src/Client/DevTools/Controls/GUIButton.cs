namespace Client.DevTools.Controls;

/// <summary>A developer's button. Its rectangle is in pixels from the top left.</summary>
public sealed class GUIButton(string name, Rect rect, Action action) : IGUIControl
{
    readonly string m_name = name;
    readonly Rect m_rect = rect;
    readonly Action m_action = action;

    public void OnGUI()
    {
        if (Gui.Button(m_rect, m_name))
            m_action();
    }
}
