using Engine.Animation;
using Engine.Maths;

namespace ZRCommon.Effects;

/// <summary>One-shot shakes of the scene's camera, weakened with the distance from the camera to their source.</summary>
public static class DistantShake
{
    /// <summary>1 up to <paramref name="baseDis"/> from the camera, 0 from <paramref name="decayDis"/> on; 1 with no camera shaker.</summary>
    public static float Weight(Vector3 source, float baseDis, float decayDis)
    {
        if (CameraShaker.Current is not { } shaker)
            return 1;
        float distance = Vector3.Distance(shaker.SceneObject.Position, source);
        return distance < baseDis ? 1 : Scalar.InverseLerp(decayDis, baseDis, distance);
    }

    /// <summary>Does nothing with no camera shaker.</summary>
    public static void Start(float magn, float rough, float fadeIn, float fadeOut, Vector3 posInf, Vector3 rotInf)
    {
        if (CameraShaker.Current?.ShakeOnce(magn, rough, fadeIn, fadeOut) is { } shake)
            (shake.PositionInfluence, shake.RotationInfluence) = (posInf, rotInf);
    }
}
