/*
 * Hands Update to a helper component on the camera's object, which StartAction adds and StopAction
 * destroys.
 */
using Client.Effects;

namespace Client.Cameras.Actions;

/// <summary>Keeps the camera at a fixed world offset from a moving object.</summary>
public sealed class CustomCameraTrackTarget(
    CustomCamera camera,
    SceneObject trackTarget,
    Vector3 targetDelta,
    Quaternion targetRotation
) : CustomCameraAction(camera)
{
    UpdateHelper? m_helper;

    public override void StartAction()
    {
        // A second start reuses the helper, so one action never has two of them writing the pose.
        m_helper ??= m_camera.GetCamera().SceneObject.AddComponent<UpdateHelper>();
        m_helper.action = Update;
        // Sets the pose at once rather than at the helper's first call.
        Update();
    }

    public override void StopAction()
    {
        m_helper.IfAlive()?.DestroyNow();
        m_helper = null;
    }

    public void Update()
    {
        m_camera.SetRotation(targetRotation);
        m_camera.SetPosition(trackTarget.Position + targetDelta);
    }
}
