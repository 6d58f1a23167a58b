namespace Client.WorldMap;

/// <summary>A window that puts itself on the main canvas, and is open while its object is active.</summary>
public class UIMapWnd : UIEntity
{
    /// <summary>The windows kept directly above and below this one.</summary>
    protected readonly List<UIMapWnd> m_wndUpSiblings = [];
    protected readonly List<UIMapWnd> m_wndDownSiblings = [];

    protected UIMapWndData? m_wndData;

    /// <summary>Windows owned by this one, destroyed with it.</summary>
    protected readonly List<UIMapWnd> m_wndChildList = [];

    public override void Load() => Open();

    public override void UnLoad() => Close();

    public override void Tick() { }

    public virtual void RefreshWindow() { }

    /// <summary>Shows a payload; the one before keeps this window in its list.</summary>
    public void SetWindowData(UIMapWndData wndData)
    {
        m_wndData = wndData;
        wndData.AddUIMapWindow(this);
        RefreshWindow();
    }

    public void SetWindowPos(Vector3 pos) { }

    public virtual void Open() => RefreshWindow();

    public virtual void Close() { }

    /// <summary>Links a sibling as the one in front, and unless told otherwise moves it there.</summary>
    public void SetUpSibling(UIMapWnd upWnd, bool onlyConnect)
    {
        Link(upWnd, m_wndUpSiblings, m_wndDownSiblings);
        if (onlyConnect)
            return;
        upWnd.SceneObject.SiblingIndex = SceneObject.SiblingIndex + 1;
        upWnd.SetDownSibling(this, true);
    }

    /// <summary>Links a sibling as the one behind, and unless told otherwise moves it there.</summary>
    public void SetDownSibling(UIMapWnd downWnd, bool onlyConnect)
    {
        Link(downWnd, m_wndDownSiblings, m_wndUpSiblings);
        if (onlyConnect)
            return;
        downWnd.SceneObject.SiblingIndex = SceneObject.SiblingIndex;
        downWnd.SetUpSibling(this, true);
    }

    protected override void OnCreate()
    {
        if (SceneObject.FindInScene(CanvasNames.Main) is { } canvas)
            SceneObject.SetParent(canvas, keepWorldPose: false);
        SceneObject.GetUIRect().AnchoredPosition = Vector2.Zero;
        SceneObject.LocalScale = Vector3.One;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_wndChildList.ForEach(child => child.IfAlive()?.SceneObject.Destroy());
    }

    static void Link(UIMapWnd window, List<UIMapWnd> into, List<UIMapWnd> outOf)
    {
        outOf.Remove(window);
        if (!into.Contains(window))
            into.Add(window);
    }
}
