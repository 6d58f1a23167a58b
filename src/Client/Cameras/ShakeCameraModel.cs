namespace Client.Cameras;

/// <summary>A still camera by another name, for a model that a shake can be told from.</summary>
public sealed class ShakeCameraModel : ComponentCameraModel<ShakeCamera>;
