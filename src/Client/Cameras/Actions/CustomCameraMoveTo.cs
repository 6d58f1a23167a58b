/*
 * Runs two tweens side by side over the same time, one for position and one for rotation, each
 * starting from the pose at the call and writing through m_camera.
 */
using ZRCommon.Tracks;

namespace Client.Cameras.Actions;

/// <summary>Glides to a pose, slowing down towards the end.</summary>
public sealed class CustomCameraMoveTo(
    CustomCamera camera,
    Vector3 targetPosition,
    Quaternion targetRotation,
    float time
) : CustomCameraAction(camera)
{
    public override void StartAction()
    {
        var owner = m_camera.GetCamera().SceneObject;
        Lerp.Run(
            owner,
            m_camera.GetPosition(),
            targetPosition,
            time,
            (a, b, t) => Vectors.Lerp(a, b, Eased(t)),
            m_camera.SetPosition
        );
        Lerp.Run(
            owner,
            m_camera.GetRotation(),
            targetRotation,
            time,
            (a, b, t) => Rotation.Lerp(a, b, Eased(t)),
            m_camera.SetRotation
        );
    }

    /// <summary>A glide that has begun runs to its end.</summary>
    public override void StopAction() { }

    /// <summary>
    /// Maps even progress to 1 - (1 - t)^4, so at half the time the glide has covered about 94% of
    /// its way.
    /// </summary>
    static float Eased(float t) => TrackAlgorithm.easeOutQuart(0, 1, t);
}
