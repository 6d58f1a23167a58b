namespace Client.WorldMap;

/// <summary>A fading window of the map that shows a <see cref="UIMapData"/>.</summary>
public class UIMapWindow : UIWindow
{
    protected UIMapData? m_uiMapData;

    public UIMapData? GetData() => m_uiMapData;

    /// <summary>A new payload does not detach the window from the one before; null does.</summary>
    public void SetData(UIMapData? data)
    {
        if (data is not null)
            data.AddUIMapWindow(this);
        else
            m_uiMapData?.RemoveUIMapWindow(this);
        m_uiMapData = data;
        RefreshUI();
    }

    public virtual void RefreshUI() { }
}
