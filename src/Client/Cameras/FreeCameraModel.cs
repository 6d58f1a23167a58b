using Framework.Core;

namespace Client.Cameras;

/// <summary>Gives the camera a <see cref="FreeCamera"/> while the model is current.</summary>
public sealed class FreeCameraModel : ICameraModelImp
{
    Camera? m_camera;
    FreeCamera? m_freeCamera;

    public FreeCamera? GetFreeCamera() => m_freeCamera;

    public void EnterModel(Camera camera)
    {
        if (m_camera is not null)
            ExitModel();
        m_camera = camera;
        m_freeCamera = camera.SceneObject.AddComponent<FreeCamera>();
    }

    public void ExitModel()
    {
        if (m_camera is null)
            return;
        m_freeCamera.IfAlive()?.Destroy();
        (m_camera, m_freeCamera) = (null, null);
    }

    public void UpdateModel(float deltaTime) { }
}
