/*
 * Describes where a camera stands and looks relative to its target, and blends two such poses into
 * a new one without changing either.
 */
using Engine.Assets;
using Engine.Maths;

namespace ZRGame.ScriptedEvents;

/// <summary>A camera pose relative to a target. Angles are degrees.</summary>
[Authored]
public sealed class GECameraParameter
{
    public float Distance;
    public float Height;
    public float Direction;
    public float Pitch;
    public float FOV;

    /// <summary>
    /// Direction blends as an angle, so that going from 350 to 10 degrees turns through 20, not
    /// back through 340.
    /// </summary>
    public static GECameraParameter Lerp(GECameraParameter p1, GECameraParameter p2, float rate) =>
        new()
        {
            Distance = Scalar.Lerp(p1.Distance, p2.Distance, rate),
            Height = Scalar.Lerp(p1.Height, p2.Height, rate),
            Direction = Scalar.LerpAngle(p1.Direction, p2.Direction, rate),
            Pitch = Scalar.Lerp(p1.Pitch, p2.Pitch, rate),
            FOV = Scalar.Lerp(p1.FOV, p2.FOV, rate),
        };
}
