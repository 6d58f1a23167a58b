namespace ZRGame.Simulation.Units;

/// <summary>Turning at a limited rate, shared by hulls, turrets and aircraft.</summary>
internal static class Steering
{
    /// <summary>Within this many degrees, a heading counts as on target.</summary>
    const float AimTolerance = 1;

    public static Vector2 DirectionOr(Vector2 vector, Vector2 fallback)
    {
        Vector2 direction = SimMath.Normalize(vector);
        return direction == Vector2.Zero ? fallback : direction;
    }

    public static Vector2 Turn(Vector2 heading, Vector2 wanted, float degrees) =>
        ToolVectors.Vector2RotateByDeg(heading, degrees * ToolVectors.Vector2Cross(heading, wanted));

    /// <summary>True when the heading is on target; otherwise turns it by at most <paramref name="maxDegrees"/>.</summary>
    public static bool Aim(ref Vector2 heading, Vector2 wanted, float maxDegrees)
    {
        // A target on the very spot lies in every direction.
        if (SimMath.Normalize(wanted) == Vector2.Zero)
            return true;
        float angle = SimMath.Angle(heading, wanted);
        if (angle <= AimTolerance)
            return true;
        heading = Turn(heading, wanted, MathF.Min(angle, maxDegrees));
        return false;
    }
}
