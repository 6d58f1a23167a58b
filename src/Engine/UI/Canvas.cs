namespace Engine.UI;

/// <summary>The root of a tree of rectangles, drawn parents first and siblings in order.</summary>
public sealed class Canvas : UIComponent
{
    public static readonly Vector2 DesignSize = new(Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>Glyph pixels to a unit of a canvas in the world, whose size on screen is not known.</summary>
    const float WorldPixelsPerUnit = 2;

    [Authored]
    public CanvasMode Mode
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Without one, a camera canvas is an overlay, and a world canvas is hit through the main camera.</summary>
    [Authored]
    public Camera? Camera
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public float PlaneDistance
    {
        get;
        set => Change(ref field, value);
    } = 100;

    /// <summary>Higher is drawn later and hit first.</summary>
    [Authored]
    public int Order { get; set; }

    /// <summary>Draws a canvas inside another by its own order, not in its place among its siblings.</summary>
    [Authored]
    public bool OverrideOrder { get; set; }

    /// <summary>Off, the pointer passes through the whole canvas.</summary>
    [Authored]
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Lets colliders be hit before this canvas: for a surface that takes the touches they leave.</summary>
    [Authored]
    public bool BehindColliders { get; set; }

    /// <summary>Pixels to a unit. The canvas is never smaller than the design size, and grows along one side.</summary>
    public float ScaleFactor => Root.Mode == CanvasMode.World ? WorldPixelsPerUnit : Root.ScaleToFit();

    public Canvas Root => UIRect.Canvas!;

    /// <summary>The camera that it is seen through; null for an overlay.</summary>
    public Camera? ViewCamera =>
        Mode == CanvasMode.Overlay ? null
        : Camera.IsAlive() ? Camera
        : Mode == CanvasMode.World ? Camera.Main
        : null;

    internal CanvasBatcher Batcher { get; } = new();

    internal bool IsOverlay => Mode != CanvasMode.World && ViewCamera is null;

    Vector2 PixelSize => ViewCamera?.PixelRect.Size ?? Screen.Size;

    /// <summary>From screen pixels, measured from the bottom left, to the world, at the depth of the canvas's plane.</summary>
    internal Matrix4x4 ScreenToWorld
    {
        get
        {
            var corner = ViewCamera?.PixelRect.Min ?? Vector2.Zero;
            var toCentre = Matrix4x4.CreateTranslation(new Vector3(-(corner + PixelSize / 2), 0));
            return toCentre * Matrix4x4.CreateScale(1 / ScaleFactor) * SceneObject.LocalToWorld;
        }
    }

    /// <summary>Canvas units from the canvas's pivot, which on the screen is its centre.</summary>
    public Vector2 ScreenToCanvas(Vector2 screenPoint) =>
        UIRect.ScreenToLocal(screenPoint, out var point) ? point : default;

    internal static Ray RayThrough(Vector2 screenPoint, Camera? camera) =>
        camera?.ScreenPointToRay(screenPoint) ?? new Ray(new Vector3(screenPoint, -1e5f), Vector3.UnitZ);

    /// <summary>Sizes and poses an outermost canvas to cover its screen or camera.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World)
            return;
        var (pixels, scale) = (PixelSize, ScaleToFit());
        UIRect.Pivot = new Vector2(0.5f);
        UIRect.Size = pixels / scale;
        if (ViewCamera is not { } camera)
        {
            Pose(new Vector3(pixels / 2, 0), Quaternion.Identity, scale);
            return;
        }

        var halfHeight = camera.HalfSizeAt(PlaneDistance).Y;
        var eye = camera.SceneObject;
        Pose(eye.Position + eye.Forward * PlaneDistance, eye.Rotation, 2 * halfHeight / pixels.Y * scale);
    }

    protected override void OnEnable()
    {
        Canvases.Add(this);
        OnPropertyChanged();
    }

    protected override void OnParentChanged() => OnPropertyChanged();

    protected override void OnDisable() => Canvases.Remove(this);

    protected override void OnDestroy() => Batcher.Release();

    protected override void OnPropertyChanged()
    {
        if (SceneObject.ActiveInHierarchy && Root == this)
            Fit();
    }

    float ScaleToFit()
    {
        var room = PixelSize / DesignSize;
        return Math.Max(0.01f, Math.Min(room.X, room.Y));
    }

    void Pose(Vector3 position, Quaternion rotation, float scale)
    {
        SceneObject.SetPose(position, rotation);
        SceneObject.WorldScale = new Vector3(scale);
    }
}
