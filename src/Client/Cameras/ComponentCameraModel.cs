using Framework.Core;

namespace Client.Cameras;

/// <summary>Gives the camera a component of its own while the model is current, and takes it away after.</summary>
/// <typeparam name="T">The component that moves the camera, or only marks which model holds it.</typeparam>
public abstract class ComponentCameraModel<T> : ICameraModelImp
    where T : SceneComponent, new()
{
    Camera? m_camera;

    /// <summary>Null while the model is not current.</summary>
    protected T? Component { get; private set; }

    public void EnterModel(Camera camera)
    {
        if (m_camera is not null)
            ExitModel();
        m_camera = camera;
        Component = camera.SceneObject.AddComponent<T>();
    }

    public void ExitModel()
    {
        if (m_camera is null)
            return;
        Component.IfAlive()?.Destroy();
        (m_camera, Component) = (null, null);
    }

    public void UpdateModel(float deltaTime) { }
}
