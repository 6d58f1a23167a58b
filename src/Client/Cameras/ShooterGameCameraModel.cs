/*
 * Adds the shooter camera component to a camera on entry and destroys it on exit, handing it the
 * figure and spine to follow.
 */
using Framework.Core;

namespace Client.Cameras;

/// <summary>Puts an over-the-shoulder camera behind a figure while the model is current.</summary>
public sealed class ShooterGameCameraModel(SceneObject player, SceneObject? spine) : ICameraModelImp
{
    readonly SceneObject m_player = player;
    readonly SceneObject? m_spine = spine;
    Camera? m_camera;
    ShooterGameCamera? m_shooterCamera;

    public ShooterGameCamera? GetShooterCamera() => m_shooterCamera;

    public void EnterModel(Camera camera)
    {
        // Without this, entering a second time would leave the first component running on its
        // camera.
        if (m_camera is not null)
            ExitModel();
        m_camera = camera;
        m_shooterCamera = camera.SceneObject.AddComponent<ShooterGameCamera>();
        (m_shooterCamera.player, m_shooterCamera.spine) = (m_player, m_spine);
    }

    public void ExitModel()
    {
        if (m_camera is null)
            return;
        m_shooterCamera.IfAlive()?.Destroy();
        (m_camera, m_shooterCamera) = (null, null);
    }

    /// <summary>
    /// Empty because the component moves the camera in its own late update.
    /// </summary>
    public void UpdateModel(float deltaTime) { }
}
