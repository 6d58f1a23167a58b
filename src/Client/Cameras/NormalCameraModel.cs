using Framework.Core;

namespace Client.Cameras;

/// <summary>Leaves the camera where it is.</summary>
public sealed class NormalCameraModel : ICameraModelImp
{
    public void EnterModel(Camera camera) { }

    public void ExitModel() { }

    public void UpdateModel(float deltaTime) { }
}
