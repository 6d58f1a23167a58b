namespace Engine.Maths;

/// <summary>Rotations in degrees. Positive pitch looks down, positive yaw is clockwise from above.</summary>
public static class Rotation
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles => ToEuler(q);
    }

    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        AngleAxis(y, Vector3.UnitY) * AngleAxis(x, Vector3.UnitX) * AngleAxis(z, Vector3.UnitZ);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        if (axis.Length() <= Vectors.Tiny)
            return Quaternion.Identity;
        var (sin, cos) = Math.SinCos(degrees * Math.PI / 360d);
        return new Quaternion(axis.Normalized * (float)sin, (float)cos);
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>Points z along <paramref name="forward"/>; no rotation for a zero direction.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        var x = Vector3.Cross(up.Normalized, z).Normalized;
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
        return AngleAxis(180f, Vectors.ProjectOnPlane(MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, from));
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = a.Inverted * b;
        return 2f
            * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W))
            * Scalar.Rad2Deg;
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, Scalar.Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees || angle == 0f ? to : Slerp(from, to, maxDegrees / angle);
    }

    static Vector3 ToEuler(Quaternion q)
    {
        double x = q.X,
            y = q.Y,
            z = q.Z,
            w = q.W;
        var sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
        // Looking straight up or down, yaw and roll are one turn: report it as yaw.
        if (Math.Abs(sinPitch) > 0.9999999)
            return new Vector3(Wrap(Math.CopySign(Math.PI / 2, sinPitch)), Wrap(2 * Math.Atan2(y, w)), 0f);
        return new Vector3(
            Wrap(Math.Asin(sinPitch)),
            Wrap(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
            Wrap(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z))
        );
    }

    /// <summary>Rounding noise just below zero reads as 0, not as 360.</summary>
    static float Wrap(double radians)
    {
        var degrees = radians * 180d / Math.PI;
        return (float)(degrees < -1e-4 ? degrees + 360d : Math.Max(degrees, 0d)) % 360f;
    }
}
