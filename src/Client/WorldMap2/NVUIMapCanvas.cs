namespace Client.WorldMap2;

/// <summary>The map's head-up layer: it owns the dispatch windows and the geometry of battle-map previews.</summary>
public sealed class NVUIMapCanvas : UIMapWnd
{
    /// <summary>Where a preview stands inside its window.</summary>
    static readonly Vector3 PreviewOffset = new(239, 10, 0);

    static NVUIMapCanvas? m_instance;

    [Authored]
    internal UIRect rtDialog = null!;

    [Authored]
    internal Camera PreviewCamera = null!;

    public static NVUIMapCanvas? Instance => m_instance.IfAlive();

    public Vector2 BKSize => new(468, 468);

    public Vector2 InfoSize
    {
        get
        {
            float side = PreviewCamera.OrthographicSize * 390 / 230;
            return new Vector2(side, side);
        }
    }

    public Vector3 vvvoffset => PreviewOffset;

    /// <summary>Where the preview camera sees a point, in units of the preview picture, from its centre.</summary>
    public Vector2 WorldPositionToCanvasUV(Vector3 pos)
    {
        var viewport = PreviewCamera.Viewport;
        PreviewCamera.Viewport = new Rect(
            viewport.Min,
            new Vector2(viewport.Width, (int)(Screen.Width / Screen.Height))
        );
        var seen = PreviewCamera.WorldToViewportPoint(pos);
        return new Vector2((seen.X - 0.5f) * InfoSize.X, (seen.Y - 0.5f) * InfoSize.Y);
    }

    protected override void OnCreate()
    {
        m_instance = this;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_instance == this)
            m_instance = null;
    }
}
