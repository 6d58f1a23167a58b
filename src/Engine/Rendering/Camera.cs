namespace Engine.Rendering;

/// <summary>Looks along its object's z axis and draws what it sees to the screen or a texture.</summary>
public sealed partial class Camera : SceneComponent
{
    public const string MainTag = "MainCamera";

    internal static readonly List<Camera> Running = [];

    readonly List<(Texture Picture, int X, int Y)> captures = [];

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The enabled camera whose object has the tag <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Cameras of greater depth draw later, on top.</summary>
    [Authored]
    public float Depth { get; set; }

    [Authored]
    public int CullingMask { get; set; } = Layers.AllMask;

    [Authored]
    public ClearMode ClearMode { get; set; }

    [Authored]
    public Color BackgroundColor { get; set; } = Lighting.DefaultHaze;

    [Authored]
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Whether the scene's fog shows. It never does in an orthographic view.</summary>
    [Authored]
    public bool Fog { get; set; } = true;

    [Authored]
    internal float fixedAspect;

    [Authored]
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60;

    /// <summary>
    /// Width over height below which a perspective view widens its vertical field, so that a window narrower than that
    /// shows as much across as one of this shape, and more above and below. 0 keeps the vertical field at any shape.
    /// </summary>
    [Authored]
    public float LeastAspect { get; set; }

    [Authored]
    public float NearClip { get; set; } = 0.3f;

    [Authored]
    public float FarClip { get; set; } = 1000;

    /// <summary>The part of the target that is drawn, in 0..1.</summary>
    [Authored]
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Draws now, even when disabled.</summary>
    public void Render()
    {
        Graphics.Draw(this);
        FinishRendering();
    }

    /// <summary>Once this camera has drawn: fills the pictures that wait for it and tells its object.</summary>
    internal void FinishRendering()
    {
        foreach (var (picture, x, y) in captures)
            if (picture is RenderTexture copy)
                Graphics.Device?.CopyPixels(TargetTexture, x, y, copy);
            else
                Graphics.Device?.ReadPixels(TargetTexture, x, y, picture);
        captures.Clear();
        SceneObject.Notify(LifeStep.CameraRendered);
    }

    /// <summary>
    /// Fills the picture when this camera has next drawn, from the pixel x, y of its target upwards. A render texture is
    /// filled on the device, which waits for no drawing; another picture is read back, which waits for all of it.
    /// </summary>
    public void CaptureNext(Texture picture, int x = 0, int y = 0) => captures.Add((picture, x, y));

    /// <summary>From a render step: fills the picture with what this camera has just drawn.</summary>
    public void ReadPixels(Texture picture, int x = 0, int y = 0) =>
        Graphics.Device?.ReadPixels(TargetTexture, x, y, picture);

    /// <summary>Whether a picture waits for this camera's next drawing.</summary>
    public bool HasCaptureWaiting => captures.Count > 0;

    internal static bool IsCaptureWaiting => Running.Exists(static camera => camera.captures.Count > 0);

    internal T? Effect<T>()
        where T : SceneComponent => GetComponent<T>() is { Enabled: true } effect ? effect : null;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
