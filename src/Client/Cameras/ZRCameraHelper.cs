using ICameraModelImp = Framework.Core.ICameraModelImp;

namespace Client.Cameras;

/// <summary>Flies the home camera to a close-up and back. Only the pose before the last flight is remembered.</summary>
public static class ZRCameraHelper
{
    /// <summary>Seconds of a flight to a building's close-up, and of the flight back when its screen closes.</summary>
    public const float FlightSeconds = 0.5f;

    static ICameraModelImp? lastImp;
    static Vector3 lastPosition;
    static Quaternion lastQuaternion;
    static float lastFov;

    public static void Move(Vector3 position, Quaternion rotation, float fov, float time)
    {
        if (ZRCore.Instance.GetGame().GetCamera() is not { } camera)
            return;
        var node = camera.mainCamera.SceneObject;
        (lastImp, lastPosition, lastQuaternion, lastFov) = (
            camera.GetImp(),
            node.Position,
            node.Rotation,
            camera.mainCamera.FieldOfView
        );
        ZROutput.Log("LastPositon:" + lastPosition);
        ZROutput.Log("LastQuaternion:" + lastQuaternion);
        camera.SetImp(new AnimationCameraModel(new NormalCameraModel(), position, rotation, fov, time));
    }

    public static void Back(float time = FlightSeconds)
    {
        if (lastImp is null)
            return;
        ZRCore
            .Instance.GetGame()
            .SetCameraModel(new AnimationCameraModel(lastImp, lastPosition, lastQuaternion, lastFov, time));
        lastImp = null;
    }
}
