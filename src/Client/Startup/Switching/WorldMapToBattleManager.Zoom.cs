/*
 * Animates the mirror that shows the still: the fade in moves its camera onto the map area, the
 * fade out makes its plane transparent. ChangeToState stores a state and its start time, from
 * which OnUpdate works out the progress for Zoom or Dissolve. Init has to come before FadeIn, as
 * it creates the camera and has GetMoveToPos measure start and target.
 */
namespace Client.Startup.Switching;

public sealed partial class WorldMapToBattleManager
{
    const float FadeInDurtion = 2;
    const float FadeOutDurtion = 1;
    const float MoveToAspect = 1.5609756f;

    public enum BState
    {
        Idle,
        FadeIn,
        FadeInEnd,
        FadeOut,
        FadeOutEnd,
    }

    /// <summary>Zooms in on the map that the still shows.</summary>
    public void FadeIn() => ChangeToState(BState.FadeIn);

    public void FadeOut() => ChangeToState(BState.FadeOut);

    public bool IsFadeInCompleted() => FadeInCompleted;

    public bool IsFadeOutCompleted() => FadeOutCompleted;

    /// <summary>
    /// Stamping the time restarts a fade from 0 even if it was already running. The completed flags
    /// are left as they are; Init clears them.
    /// </summary>
    public void ChangeToState(BState cur) => (CurState, CurStateEnterTime) = (cur, Clock.Time);

    protected override void OnUpdate()
    {
        if (CurState == BState.FadeIn)
            Zoom(ProgressOf(FadeInDurtion));
        else if (CurState == BState.FadeOut)
            Dissolve(ProgressOf(FadeOutDurtion));
    }

    /// <summary>
    /// Capped so that a late frame lands exactly on the end: 2.5 seconds into a fade of 2 gives 1,
    /// not 1.25.
    /// </summary>
    float ProgressOf(float duration) => MathF.Min((Clock.Time - CurStateEnterTime) / duration, 1);

    void GetMoveToPos(float aspect, Vector2 canvas)
    {
        // A canvas not yet laid out has no size; its fractions would be NaN, and the zoom would lose the camera.
        if (!(canvas.X > 0 && canvas.Y > 0 && float.IsFinite(canvas.X) && float.IsFinite(canvas.Y)))
            canvas = new(Screen.DesignWidth, Screen.DesignHeight);
        ZROutput.Log($"canvas={canvas}");
        // Corners become fractions of the canvas from its bottom left: at 1280x720 the top is (360
        // + 200 + 21) / 720 = 0.807 and the bottom 0.249.
        var leftTop = (canvas / 2 + LeftTopMapPos + MapPosOffset) / canvas;
        var rightBottom = (canvas / 2 + RightBottomMapPos + MapPosOffset) / canvas;
        // The two fractions less one are twice the area's distance from the middle, so half the
        // height turns them into world units: (0.807 + 0.249 - 1) * 5 = 0.28 upwards.
        var offset = (leftTop + rightBottom - Vector2.One) * HalfHeight;
        // An orthographic size is half the view's height, hence 0.558 * 5 = 2.79 for that canvas.
        MoveToSize = (leftTop.Y - rightBottom.Y) * HalfHeight;
        MoveToPosition = new(offset.X * aspect, CameraHeight, offset.Y);
        ZROutput.Log($"newSize={MoveToSize},zOffset={offset.Y},xOffset={offset.X * aspect}");

        var camera = PreviewCamera!;
        (InitAspect, InitPosition, InitSize) = (
            camera.Aspect,
            camera.SceneObject.LocalPosition,
            camera.OrthographicSize
        );
        // The zoom runs along a straight line; a target where the camera already is leaves it standing.
        MoveDis = Vector3.Distance(MoveToPosition, InitPosition);
        MoveDir = MoveDis > 0 ? (MoveToPosition - InitPosition) / MoveDis : Vector3.Zero;
    }

    void Zoom(float progress)
    {
        if (PreviewCamera.IfAlive() is { } camera)
        {
            camera.Aspect = Scalar.Lerp(InitAspect, MoveToAspect, progress);
            camera.SceneObject.LocalPosition = InitPosition + MoveDir * MoveDis * progress;
            camera.OrthographicSize = Scalar.Lerp(InitSize, MoveToSize, progress);
        }
        // Reached without a camera too, so whoever polls for completion is not left waiting.
        if (progress < 1)
            return;
        ChangeToState(BState.FadeInEnd);
        FadeInCompleted = true;
    }

    void Dissolve(float progress)
    {
        Tint(new(1, 1, 1, 1 - progress));
        if (progress < 1)
            return;
        ChangeToState(BState.FadeOutEnd);
        FadeOutCompleted = true;
        // Only now is the plane fully transparent; its camera, a child of the same root, goes with
        // it.
        FadeOutDirect();
    }
}
