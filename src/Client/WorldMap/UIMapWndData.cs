namespace Client.WorldMap;

/// <summary>What a map window shows; marking it dirty redraws every window that shows it.</summary>
public class UIMapWndData
{
    protected readonly List<UIMapWnd> m_uiMapWindow = [];

    public void AddUIMapWindow(UIMapWnd wnd)
    {
        if (!m_uiMapWindow.Contains(wnd))
            m_uiMapWindow.Add(wnd);
    }

    public bool RemoveUIMapWindow(UIMapWnd wnd) => m_uiMapWindow.Remove(wnd);

    public void SetDirty() => m_uiMapWindow.ForEach(window => window.RefreshWindow());
}
