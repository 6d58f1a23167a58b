using Framework.Core;

namespace Client.Cameras;

/// <summary>A still camera by another name, for a model that a shake can be told from.</summary>
public sealed class ShakeCameraModel : ICameraModelImp
{
    Camera? m_camera;
    ShakeCamera? m_sceneCamera;

    public void EnterModel(Camera camera)
    {
        if (m_camera is not null)
            ExitModel();
        m_camera = camera;
        m_sceneCamera = camera.SceneObject.AddComponent<ShakeCamera>();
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
