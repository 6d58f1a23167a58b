/*
 * Attaches an OmniCamera when the model is entered and binds its callbacks to the static axis
 * getters below. From then on the component pulls the input itself in its late update. On exit,
 * isReset decides whether the component is destroyed, so that the next entry starts afresh, or
 * only disabled.
 */
using Framework.Core;
using Framework.Inputs;

namespace Client.Cameras.Home;

/// <summary>Puts the home orbit camera on the main camera and feeds it the home touch input's axes.</summary>
public sealed class OmniCameraModel(bool isReset, Action? onpostUpdate) : ICameraModelImp
{
    Camera? m_camera;
    OmniCamera? m_sceneCamera;
    readonly bool m_isReset = isReset;
    readonly Action? m_postUpdate = onpostUpdate;

    public OmniCamera? GetSceneCamera() => m_sceneCamera;

    public void EnterModel(Camera camera)
    {
        if (m_camera is not null)
            ExitModel();
        m_camera = camera;
        if (m_sceneCamera.IsAlive())
        {
            // A kept camera still has its callbacks, centre, heading and zoom, so nothing is bound
            // again.
            m_sceneCamera.Enabled = true;
            return;
        }
        m_sceneCamera = camera.SceneObject.AddComponent<OmniCamera>();
        m_sceneCamera.onPan = GetPan;
        m_sceneCamera.onScale = GetScale;
        m_sceneCamera.onPitch = GetPitch;
        m_sceneCamera.onRotation = GetRotation;
        m_sceneCamera.onPostUpdate = m_postUpdate;
    }

    public void ExitModel()
    {
        if (m_camera is null)
            return;
        // Cleared even if the component is already gone, so that a second exit does nothing.
        m_camera = null;
        if (!m_sceneCamera.IsAlive())
            return;
        if (m_isReset)
        {
            m_sceneCamera.Destroy();
            m_sceneCamera = null;
        }
        else
            m_sceneCamera.Enabled = false;
    }

    public void UpdateModel(float deltaTime) { }

    public static Vector2 GetPan() => ZRInputWrapper<Vector2>.GetAxis("Pan");

    /// <summary>
    /// Multiplied into the view size each frame: 1.1 widens it by a tenth, up to the limit.
    /// </summary>
    public static float GetScale() => ZRInputWrapper<float>.GetAxis("Scale");

    public static float GetPitch() => ZRInputWrapper<float>.GetAxis("Pitch");

    public static float GetRotation() => ZRInputWrapper<float>.GetAxis("Rotation");
}
