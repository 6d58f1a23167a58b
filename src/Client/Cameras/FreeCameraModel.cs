namespace Client.Cameras;

/// <summary>Gives the camera a <see cref="FreeCamera"/> while the model is current.</summary>
public sealed class FreeCameraModel : ComponentCameraModel<FreeCamera>
{
    public FreeCamera? GetFreeCamera() => Component;
}
