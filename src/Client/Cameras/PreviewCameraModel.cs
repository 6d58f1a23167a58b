using Framework.Core;

namespace Client.Cameras;

/// <summary>Gives the camera a <see cref="PreviewCamera"/> while the model is current.</summary>
public sealed class PreviewCameraModel : ICameraModelImp
{
    Camera? m_camera;
    PreviewCamera? m_previewCamera;

    public PreviewCamera? GetPreviewCamera() => m_previewCamera;

    public void EnterModel(Camera camera)
    {
        if (m_camera is not null)
            ExitModel();
        m_camera = camera;
        m_previewCamera = camera.SceneObject.AddComponent<PreviewCamera>();
    }

    public void ExitModel()
    {
        if (m_camera is null)
            return;
        m_previewCamera.IfAlive()?.Destroy();
        (m_camera, m_previewCamera) = (null, null);
    }

    public void UpdateModel(float deltaTime) { }
}
