/*
 * Two timers on a temporary scene object drive the camera rig, one its position and one its
 * rotation, while the task itself only waits. The position timer's end sets the flag that makes
 * Tick answer false, and Exit then gives up this flight's hold on the camera.
 */
using Framework.Tasks;
using ZRCommon.Tracks;

namespace Client.WorldMap2.Camera;

/// <summary>A two-second eased flight of the map camera to a position, ending at the overview's or a chapter's pitch.</summary>
public sealed class NVStrategyCameraMoveCurveTask : TTask
{
    const float Seconds = 2;

    readonly NVMapMainCameraManager owner;
    readonly Vector3 startPos;
    readonly Vector3 endPos;

    /// <summary>Ends at the overview's pitch rather than a chapter's.</summary>
    readonly bool invert;
    bool tickOver;

    /// <summary>
    /// The start position is read here, but the starting rotation only in Enter.
    /// </summary>
    public NVStrategyCameraMoveCurveTask(NVMapMainCameraManager owner, Vector3 tarPos, bool inv)
        : base(owner) => (this.owner, startPos, endPos, invert) = (owner, owner.CameraPos, tarPos, inv);

    public override bool Enter()
    {
        // Without this hold the owner's Tick would pull the rig back towards its own pose every
        // frame.
        owner.SetCameraStateToAutoMoving(this);
        tickOver = false;
        var rig = owner.SceneObject;
        var flight = new SceneObject("CameraCurveMove");
        flight
            .AddComponent<LerpTimer>()
            .StartLerp(
                startPos,
                endPos,
                Seconds,
                (from, to, share) => Vector3.Lerp(from, to, Eased(share)),
                position => rig.Position = position,
                () =>
                {
                    tickOver = true;
                    flight.Destroy();
                }
            );
        flight
            .AddComponent<LerpTimer>()
            .StartLerp(
                rig.Rotation,
                Rotation.Euler(invert ? MapViews.OverviewPitch : MapViews.ChapterPitch, 0, 0),
                Seconds,
                (from, to, share) => Quaternion.Lerp(from, to, Eased(share)),
                rotation => rig.Rotation = rotation
            );
        return true;
    }

    public override bool Tick() => !tickOver;

    /// <summary>
    /// Once no other mover is left, the owner recomputes its node and offset from the rig's final
    /// pose, inside the borders.
    /// </summary>
    public override void Exit() => owner.SetCameraStateToNormal(this);

    /// <summary>
    /// Fast first, then slow: at share 0.5 the result is 1 - 0.5^4, about 0.94.
    /// </summary>
    static float Eased(float share) => TrackAlgorithm.easeOutQuart(0, 1, share);
}
