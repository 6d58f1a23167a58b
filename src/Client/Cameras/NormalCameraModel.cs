namespace Client.Cameras;

/// <summary>Leaves the camera where it is, under a component that does nothing.</summary>
public sealed class NormalCameraModel : ComponentCameraModel<NormalCamera>;
