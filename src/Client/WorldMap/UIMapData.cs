namespace Client.WorldMap;

/// <summary>What a fading map window shows; marking it dirty redraws every window that shows it.</summary>
public class UIMapData
{
    protected readonly List<UIMapWindow> m_uiMapWindow = [];

    public void AddUIMapWindow(UIMapWindow wnd) => m_uiMapWindow.Add(wnd);

    public bool RemoveUIMapWindow(UIMapWindow wnd) => m_uiMapWindow.Remove(wnd);

    public void SetDirty() => m_uiMapWindow.ForEach(window => window.RefreshUI());
}
