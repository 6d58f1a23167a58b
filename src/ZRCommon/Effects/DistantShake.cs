using Engine.Animation;
using Engine.Maths;

namespace ZRCommon.Effects;

/// <summary>One-shot shakes of the scene's camera, weakened with the distance from the camera to their source.</summary>
public static class DistantShake
{
    /// <summary>1 up to the base distance from the camera, 0 from the decay distance on; 1 with no camera shaker.</summary>
    public static float Weight(Vector3 source, in ShakeSettings settings)
    {
        if (CameraShaker.Current is not { } shaker)
            return 1;
        float distance = Vector3.Distance(shaker.SceneObject.Position, source);
        return distance < settings.BaseDistance
            ? 1
            : Scalar.InverseLerp(settings.DecayDistance, settings.BaseDistance, distance);
    }

    /// <summary>A shake whose influences are scaled by <paramref name="weight"/>; does nothing with no camera shaker.</summary>
    public static void Start(in ShakeSettings settings, float weight)
    {
        var (magnitude, roughness) = (settings.Magnitude, settings.Roughness);
        if (CameraShaker.Current?.ShakeOnce(magnitude, roughness, settings.FadeIn, settings.FadeOut) is { } shake)
            (shake.PositionInfluence, shake.RotationInfluence) = (
                settings.PositionInfluence * weight,
                settings.RotationInfluence * weight
            );
    }
}
