/*
 * Keeps a second camera, found in the scene by name, in step with the main one, and switches the
 * main camera's blur and helper components. InitOutStandingCamera has to find the second camera
 * before UpdateCamera can do anything; without either camera the update returns early.
 */
using Client.Cameras.Home;

namespace Client.Home.Scene;

public sealed partial class ZRSceneHome3
{
    void InitOutStandingCamera() =>
        m_outStandingCamera = SceneObject.FindInScene(OutStandingCameraName)?.GetComponent<Camera>();

    /// <summary>Blurs the base behind a highlighted troop, or clears it.</summary>
    public static void SetOutStanding(bool outStanding)
    {
        if (MainCamera?.SceneObject.GetComponent<CameraBlur>() is not { } blur)
            return;
        (blur.Downsample, blur.BlurSize, blur.Iterations) = outStanding ? (0, 1.5f, 1) : (2, 0f, 4);
        blur.Enabled = outStanding;
    }

    /// <summary>
    /// Copies the pose as it stands at the call, so a main camera moved afterwards is followed only
    /// at the next call.
    /// </summary>
    void UpdateCamera()
    {
        if (m_outStandingCamera is null || MainCamera is not { } main)
            return;
        (m_outStandingCamera.SceneObject.Position, m_outStandingCamera.SceneObject.Rotation) = (
            main.SceneObject.Position,
            main.SceneObject.Rotation
        );
        m_outStandingCamera.FieldOfView = main.FieldOfView;
    }

    /// <summary>Switched off behind full-screen scenes shown over the base.</summary>
    public static void EnableMainCamera() => SwitchMainCamera(true);

    public static void DisableMainCamera() => SwitchMainCamera(false);

    /// <summary>
    /// The components beside the camera have switches of their own, so they are set with it; either
    /// may be absent.
    /// </summary>
    static void SwitchMainCamera(bool on)
    {
        if (MainCamera is not { } camera)
            return;
        camera.Enabled = on;
        camera.SceneObject.GetComponent<ZRCameraShadowHelper>()?.Enabled = on;
        camera.SceneObject.GetComponent<ColliderRaycaster>()?.Enabled = on;
    }

    public static void ResetCamera() => MainCamera?.SceneObject.GetComponent<OmniCamera>()?.Reset();
}
