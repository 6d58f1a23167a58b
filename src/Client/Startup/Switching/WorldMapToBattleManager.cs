using System.Collections;

namespace Client.Startup.Switching;

/// <summary>Keeps a still of the screen that started a battle in view, and darkens it while the battle loads.</summary>
public sealed partial class WorldMapToBattleManager : SingleActor<WorldMapToBattleManager>
{
    const string TintProperty = "_MainColor";
    const float ShadeSeconds = 2;
    const float Darkest = 0.018f;

    /// <summary>Half the mirror's height, and so of its camera's view.</summary>
    const float HalfHeight = 5;
    const float CameraHeight = 10;
    const float CameraReach = 10 * CameraHeight;

    /// <summary>Just short of straight down, where the camera's up would be undefined.</summary>
    const float CameraPitch = 89.98f;

    /// <summary>In front of every other camera.</summary>
    const int CameraDepth = 99;

    static readonly Vector3 MirrorPosition = new(0, -1000, 0);

    float ScreenAspect = Canvas.DesignSize.X / Canvas.DesignSize.Y;
    Vector2 CanvasHW = Canvas.DesignSize;
    Texture? WorldMapTexture;
    WorldMapDontDestory? WorldMapMirror;
    Material? WorldMapMirrorMat;
    MeshRenderer? WorldMapMirrorRender;
    LerpTimer? shading;

    public Camera? PreviewCamera { get; private set; }

    // Where the dispatch window shows the map, in canvas units from the centre.
    static readonly Vector2 MapPosOffset = new(21, 21);

    // The area is known by two opposite corners; the other two complete the rectangle for whoever lays it out.
    public static readonly Vector2 LeftTopMapPos = new(-256, 200);
    public static readonly Vector2 RightTopMapPos = new(388, 200);
    public static readonly Vector2 LeftBottomMapPos = new(-256, -202);
    public static readonly Vector2 RightBottomMapPos = new(388, -202);

    Vector3 MoveToPosition;
    float MoveToSize;
    float MoveDis;
    Vector3 MoveDir;
    float InitAspect;
    Vector3 InitPosition;
    float InitSize;
    float CurStateEnterTime;
    bool FadeInCompleted;
    bool FadeOutCompleted;

    public BState CurState { get; private set; }

    /// <summary>The usual way into a battle: takes the still, hands it to <see cref="SetParam"/>, and goes on.</summary>
    public void CaptureThen(Action next) =>
        FetchScreenTexture(still =>
        {
            var canvas = SceneObject.FindInScene(CanvasNames.Main)?.GetUIRect().Size ?? Canvas.DesignSize;
            SetParam(Screen.Size.X / Screen.Size.Y, still, canvas);
            next();
        });

    public void FetchScreenTexture(Action<Texture>? completionHandler) =>
        StartRoutine(CaptureByRect(new Rect(0, 0, Screen.Width, Screen.Height), completionHandler));

    public static IEnumerator CaptureByRect(Rect mRect, Action<Texture>? completionHandler)
    {
        yield return Wait.EndOfFrame;
        // Kept on the device: read back, the still added 20 to 90 ms to the last frame before the cover on a software
        // renderer, and left 3.6 MB of pixels at 1280x720 to the collector with each battle.
        var still = new RenderTexture((int)mRect.Width, (int)mRect.Height);
        Graphics.CopyScreen(still, (int)mRect.Min.X, (int)mRect.Min.Y);
        completionHandler?.Invoke(still);
    }

    public void SetParam(float screenAspect, Texture? tex, Vector2 canvasHW)
    {
        (ScreenAspect, WorldMapTexture, CanvasHW) = (screenAspect, tex, canvasHW);
        ZROutput.Log($"ScreenAspect={screenAspect},CanvasHW={canvasHW}");
    }

    public void Init()
    {
        // A mirror left over would cover every scene from now on.
        FadeOutDirect();
        CreateWorldMapMirror();
        GetMoveToPos(ScreenAspect, CanvasHW);
        ChangeToState(BState.Idle);
        (FadeInCompleted, FadeOutCompleted) = (false, false);
    }

    public void FadeDark() => Shade(1, Darkest, () => WorldMapTexture = null);

    public void FadeLight() => Shade(Darkest, 1, done: null);

    public void FadeOutDirect() => WorldMapMirror.IfAlive()?.SceneObject.DestroyNow();

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.Name = nameof(WorldMapToBattleManager);
    }

    void Shade(float from, float to, Action? done)
    {
        shading.IfAlive()?.Remove();
        shading = Lerp.Run(SceneObject, from, to, ShadeSeconds, Scalar.Lerp, f => Tint(new(f, f, f, 1)), done);
    }

    /// <summary>The mirror's colour, on the material that its plane draws with; nothing once the plane is gone.</summary>
    void Tint(Color color) => WorldMapMirrorRender.IfAlive()?.SharedMaterial?.SetColor(TintProperty, color);

    void CreateWorldMapMirror()
    {
        var root = new SceneObject("PreviewToBattle") { Position = MirrorPosition };
        WorldMapMirror = root.AddComponent<WorldMapDontDestory>();

        var shader = Shader.Alpha;
        (shader.Name, shader.ColorProperty) = ("ZR/WorldMapPreview", TintProperty);
        WorldMapMirrorMat = new(shader) { MainTexture = WorldMapTexture ?? Texture.Solid(Color.Black) };
        var plane = root.AddChild("Plane");
        plane.LocalScale = new Vector3(ScreenAspect, 1, 1) * 2 * HalfHeight;
        WorldMapMirrorRender = plane.AddMesh(Shapes.Plane(), WorldMapMirrorMat);

        var eye = root.AddChild("Preview Camera");
        (eye.LocalPosition, eye.LocalEulerAngles) = (new(0, CameraHeight, 0), new(CameraPitch, 0, 0));
        PreviewCamera = eye.AddComponent<Camera>(camera =>
        {
            (camera.Orthographic, camera.OrthographicSize, camera.FarClip) = (true, HalfHeight, CameraReach);
            (camera.Depth, camera.ClearMode, camera.BackgroundColor) = (CameraDepth, ClearMode.SolidColor, Color.Black);
            camera.CullingMask = 1 << root.Layer;
        });
    }
}
