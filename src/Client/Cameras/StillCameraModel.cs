using Framework.Core;

namespace Client.Cameras;

/// <summary>Leaves the camera where it is, marked while the model holds it by a component that does nothing.</summary>
/// <typeparam name="TMarker">The component that tells which model holds the camera.</typeparam>
public abstract class StillCameraModel<TMarker> : ICameraModelImp
    where TMarker : SceneComponent, new()
{
    Camera? m_camera;
    TMarker? m_sceneCamera;

    public void EnterModel(Camera camera)
    {
        if (m_camera is not null)
            ExitModel();
        m_camera = camera;
        m_sceneCamera = camera.SceneObject.AddComponent<TMarker>();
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
