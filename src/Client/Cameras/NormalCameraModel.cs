using Framework.Core;

namespace Client.Cameras;

/// <summary>Leaves the camera where it is, under a component that does nothing.</summary>
public sealed class NormalCameraModel : ICameraModelImp
{
    Camera? m_camera;
    NormalCamera? m_sceneCamera;

    public void EnterModel(Camera camera)
    {
        if (m_camera is not null)
            ExitModel();
        m_camera = camera;
        m_sceneCamera = camera.SceneObject.AddComponent<NormalCamera>();
    }

    public void ExitModel()
    {
        if (m_camera is null)
            return;
        m_sceneCamera.IfAlive()?.Destroy();
        (m_camera, m_sceneCamera) = (null, null);
    }

    public void UpdateModel(float deltaTime) { }
}
