namespace Client.Cameras;

/// <summary>Gives the camera a <see cref="PreviewCamera"/> while the model is current.</summary>
public sealed class PreviewCameraModel : ComponentCameraModel<PreviewCamera>
{
    public PreviewCamera? GetPreviewCamera() => Component;
}
