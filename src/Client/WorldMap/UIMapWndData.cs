namespace Client.WorldMap;

/// <summary>What a map window shows; it remembers every window it was bound to.</summary>
public class UIMapWndData
{
    readonly List<UIMapWnd> m_uiMapWindow = [];

    public IReadOnlyList<UIMapWnd> Windows => m_uiMapWindow;

    public void AddUIMapWindow(UIMapWnd window)
    {
        if (!m_uiMapWindow.Contains(window))
            m_uiMapWindow.Add(window);
    }
}
