/*
 * Reads a camera pose from the objects below it and passes it to the director with the authored
 * times and style. The handler completes when the director calls back, or at once if the pose is
 * missing.
 */
using Engine.Assets;
using ZRGame.ScriptedEvents.Markers;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Asks for a free shot about the anchor below it.</summary>
public sealed class GEHandlerCameraFreestyle : GEHandler
{
    [Authored]
    public float ArriveTime;

    [Authored]
    public float HoldTime;

    [Authored]
    public ActionStyle actionStyle;

    protected override void OnHandler()
    {
        // Both are needed: an anchor below this object and a camera reference below that anchor.
        // Completing here keeps the event from waiting for a shot that never starts.
        if (
            Below<GEAnchor>() is not { SceneObject: var anchor }
            || anchor.GetComponentInChildren<GECmrRef>() is not { } camera
        )
        {
            SetComplete();
            return;
        }
        // All of these are local values, so the anchor counts from its parent, not from the world.
        Director.CameraSet(
            ArriveTime,
            HoldTime,
            anchor.LocalPosition.X,
            anchor.LocalPosition.Z,
            anchor.LocalEulerAngles.Y,
            camera.SceneObject.LocalPosition,
            camera.SceneObject.LocalRotation,
            camera.Fov,
            actionStyle,
            SetComplete
        );
    }

    public enum ActionStyle
    {
        None,
        T3Groups_Close,
        T3Groups_Removed,
        T3Groups_Rotation_f90,
        T3Groups_Rotation_z90,
        T6Groups_Close,
        T6Groups_Focus,
        T6Groups_Removed,
        T6Groups_Rotation_f90,
        T6Groups_Rotation_z90,
        T9Groups_Close,
        T9Groups_Line,
        T9Groups_Removed,
        T9Groups_Rotation_f90,
        T9Groups_Rotation_z90,
    }
}
