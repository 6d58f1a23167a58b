namespace Client.Home.Ranks;

/// <summary>
/// A small menu that hangs from a point of the screen, right edge on it, and opens upwards when there is no room
/// below, its buttons then in the reverse order so that the first stays next to the point.
/// </summary>
public sealed class UIRanklistMenuWindow : UIChildMenuWindow
{
    /// <summary>The screen's corners: left top, right top, right bottom, left bottom. A guide for the layout only.</summary>
    Vector3[] m_limit = [];

    [Authored(Optional = true)]
    internal SceneObject? m_dockPoint;

    [Authored]
    internal SceneObject[] m_btns = [];

    Vector3[] m_btnPositions = [];

    public IReadOnlyList<Vector3> Limit => m_limit;

    protected override void OnCreate()
    {
        m_btnPositions = [.. m_btns.Select(button => button.LocalPosition)];
        (float w, float h) = (Screen.Width, Screen.Height);
        SetLimit(new(0, h, 0), new(w, h, 0), new(w, 0, 0), Vector3.Zero);
    }

    protected override void OnStart()
    {
        Register(m_useBlockBtn);
        if (m_dockPoint is not null)
            RefreshPosByDockPoint(m_dockPoint.Position);
    }

    protected override void OnUpdate()
    {
        if (m_dockPoint is not null)
            RefreshPosByDockPoint(m_dockPoint.Position);
    }

    public void SetLimit(Vector3 leftTop, Vector3 rightTop, Vector3 rightBottom, Vector3 leftBottom) =>
        m_limit = [leftTop, rightTop, rightBottom, leftBottom];

    public void RefreshPosByDockPoint(Vector3 dockPosition)
    {
        var scale = SceneObject.WorldScale;
        (float w, float h) = (m_bound.X * scale.X, m_bound.Y * scale.Y);
        float x = dockPosition.X - w / 2;
        bool below = dockPosition.Y - h >= 0;
        float y = below ? dockPosition.Y - h / 2 : dockPosition.Y + h / 2;
        int n = m_btns.Length;
        for (int i = 0; i < n / 2; i++)
        {
            int j = n - 1 - i;
            (m_btns[i].LocalPosition, m_btns[j].LocalPosition) = below
                ? (m_btnPositions[i], m_btnPositions[j])
                : (m_btnPositions[j], m_btnPositions[i]);
        }
        SceneObject.Position = new Vector3(x, y, 0);
    }
}
