using Framework.Core;

namespace Client.Cameras;

/// <summary>Flies the camera to a local pose and then hands it to another model.</summary>
public sealed class AnimationCameraModel(
    ICameraModelImp? nextModel,
    Vector3 position,
    Quaternion rotation,
    float fov,
    float time
) : ICameraModelImp
{
    public void EnterModel(Camera camera)
    {
        var node = camera.SceneObject;
        Lerp.StartLerpPosition(node, node.LocalPosition, position, time, OnLerpEnd);
        Lerp.StartLerpRotation(node, node.LocalRotation, rotation, time);
        Lerp.StartLerpFov(camera, camera.FieldOfView, fov, time);
    }

    /// <summary>A flight that has begun runs to its end.</summary>
    public void ExitModel() { }

    public void UpdateModel(float deltaTime) { }

    void OnLerpEnd() => ZRCore.Instance.GetGame().SetCameraModel(nextModel);
}
