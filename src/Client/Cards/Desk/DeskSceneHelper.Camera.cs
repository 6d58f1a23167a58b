/*
 * Flies the desk's camera between the overview and a bag's close-up by three lerps of equal
 * length, for position, rotation and field of view. Each flight first removes the timers on the
 * camera's object, so that an older one does not pull against it.
 */
namespace Client.Cards.Desk;

public sealed partial class DeskSceneHelper
{
    /// <summary>Flies from wherever the camera is to the bag's close-up; a flight under way stops first.</summary>
    public void MoveCamera(ZRCardBag bag)
    {
        // Runs before the anchor is looked up, so a bag without one still halts the flight and
        // leaves the camera midway.
        ResetCamera();
        if (m_camera is not { } camera || m_scene?.Find(bag.GetCameraAnchor()) is not { } anchor)
            return;
        Fly(camera, anchor.LocalPosition, anchor.LocalRotation, CloseUpFov);
    }

    public void BackCamera()
    {
        ResetCamera();
        if (m_camera is { } camera)
            Fly(camera, lastCameraPosition, lastCameraRotation, lastCameraFov);
    }

    public void ResetCamera()
    {
        if (m_camera?.SceneObject is not { } eye)
            return;
        foreach (var timer in eye.GetComponents<LerpTimer>())
            timer.Remove();
    }

    static void Fly(Camera camera, Vector3 position, Quaternion rotation, float fov)
    {
        var eye = camera.SceneObject;
        Lerp.StartLerpPosition(eye, eye.LocalPosition, position, FlightTime);
        Lerp.StartLerpRotation(eye, eye.LocalRotation, rotation, FlightTime);
        Lerp.StartLerpFov(camera, camera.FieldOfView, fov, FlightTime);
    }
}
