/*
 * Eases the camera's position, rotation and field of view with three timers on a temporary object
 * that Enter creates. The first two timers only set the camera's targets, which it applies in its
 * late update, while the field of view is written straight to the lens. When the position's timer
 * ends, Tick turns false, and Exit undoes the moving state and the mask that Enter set.
 */
using Framework.Tasks;
using ZRCommon.Tracks;

namespace Client.WorldMapClassic.Camera;

/// <summary>An eased flight of the first map's camera into a chapter or back out, with its pitch and field of view.</summary>
public sealed class StrategyCameraMoveCurveTask : TTask
{
    const float ChapterFov = 40;
    const float OverviewFov = 45;

    readonly StrategyMapCamera camera;
    readonly float seconds;
    readonly Vector3 startPos;
    readonly Vector3 endPos;

    /// <summary>Out to the overview rather than into a chapter.</summary>
    readonly bool invert;
    bool tickOver;

    /// <summary>
    /// The start position is read here, when the task is made, whereas Enter reads the starting
    /// rotation and field of view.
    /// </summary>
    public StrategyCameraMoveCurveTask(StrategyMapCamera owner, Vector3 tarPos, CameraMoveCurve moveCurveCmp, bool inv)
        : base(owner) =>
        (camera, seconds, startPos, endPos, invert) = (owner, moveCurveCmp.MoveSeconds, owner.CameraPos, tarPos, inv);

    public override bool Enter()
    {
        camera.SetCameraStateToAutoMoving();
        MapMessageMask.Raise(true);
        tickOver = false;
        var carrier = new SceneObject("CameraCurveMove");
        carrier
            .AddComponent<LerpTimer>()
            .StartLerp(
                startPos,
                endPos,
                seconds,
                (from, to, share) => Vector3.Lerp(from, to, Eased(share)),
                position => camera.TarPos = position,
                () =>
                {
                    // Only this timer has an end callback, so it alone ends the task and removes
                    // the object carrying all three.
                    tickOver = true;
                    carrier.Destroy();
                }
            );
        carrier
            .AddComponent<LerpTimer>()
            .StartLerp(
                camera.SceneObject.Rotation,
                Rotation.Euler(invert ? MapViews.OverviewPitch : MapViews.ChapterPitch, 0, 0),
                seconds,
                (from, to, share) => Quaternion.Slerp(from, to, Eased(share)),
                rotation => camera.TarRot = rotation
            );
        var eye = camera.GetCamera();
        carrier
            .AddComponent<LerpTimer>()
            .StartLerp(
                eye.FieldOfView,
                invert ? OverviewFov : ChapterFov,
                seconds,
                (from, to, share) => from + (to - from) * Eased(share),
                fov => eye.FieldOfView = fov
            );
        return true;
    }

    public override bool Tick() => !tickOver;

    public override void Exit()
    {
        camera.SetCameraStateToNormal();
        MapMessageMask.Raise(false);
    }

    /// <summary>
    /// Fast at first, slow at the end: half the time covers 1 - 0.5^4 = 0.9375 of the way.
    /// </summary>
    public static float Eased(float share) => TrackAlgorithm.easeOutQuart(0, 1, share);
}
