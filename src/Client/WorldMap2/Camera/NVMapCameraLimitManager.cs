namespace Client.WorldMap2.Camera;

/// <summary>How far the map camera may zoom, the height between overview and detail, and the map's borders.</summary>
public sealed class NVMapCameraLimitManager : SceneComponent
{
    static NVMapCameraLimitManager? m_instance;

    /// <summary>The two ends of the camera's offset from its ground point: negative, as the camera is above it.</summary>
    [Authored]
    public Vector2 CameraYLimit = new(8, 19.2f);

    /// <summary>The rig height that separates the detail view from the overview.</summary>
    [Authored]
    public float ThresholdsY = 12;

    // Only their x and z are read: 1 top left, 2 top right, 3 bottom right, 4 bottom left.
    [Authored]
    public SceneObject GeneralTranBorder1 = null!;

    [Authored]
    public SceneObject GeneralTranBorder2 = null!;

    [Authored]
    public SceneObject GeneralTranBorder3 = null!;

    [Authored]
    public SceneObject GeneralTranBorder4 = null!;

    public static NVMapCameraLimitManager? Instance => m_instance.IfAlive();

    public Vector2 GetScaleLimit() => CameraYLimit;

    public float GetThresholdsY() => ThresholdsY;

    public SceneObject GetTranBorderLeftTop() => GeneralTranBorder1;

    public SceneObject GetTranBorderRightTop() => GeneralTranBorder2;

    public SceneObject GetTranBorderRightBottom() => GeneralTranBorder3;

    public SceneObject GetTranBorderLeftBottom() => GeneralTranBorder4;

    protected override void OnCreate() => m_instance = this;

    protected override void OnDestroy()
    {
        if (m_instance == this)
            m_instance = null;
    }
}
