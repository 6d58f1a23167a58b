using Framework.Core;

namespace Client.Cameras;

/// <summary>Keeps the camera on a target's position, and leaves its rotation alone.</summary>
public sealed class TargetCameraModel(SceneObject target) : ICameraModelImp
{
    Camera? m_camera;
    readonly SceneObject m_target = target;

    public void EnterModel(Camera camera)
    {
        if (m_camera is not null)
            ExitModel();
        m_camera = camera;
    }

    public void ExitModel() => m_camera = null;

    public void UpdateModel(float deltaTime)
    {
        if (m_camera.IsAlive() && m_target.IsAlive())
            m_camera.SceneObject.Position = m_target.Position;
    }
}
