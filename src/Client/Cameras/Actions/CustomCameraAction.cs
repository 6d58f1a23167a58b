namespace Client.Cameras.Actions;

/// <summary>Something done to a camera from code. Starting one cancels no other.</summary>
public abstract class CustomCameraAction(CustomCamera camera)
{
    protected CustomCamera m_camera { get; } = camera;

    public abstract void StartAction();

    public abstract void StopAction();
}
