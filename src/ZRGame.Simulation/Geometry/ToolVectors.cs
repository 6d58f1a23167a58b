namespace ZRGame.Simulation.Geometry;

/// <summary>Turns and side tests on the ground plane. Positive angles turn clockwise.</summary>
public static class ToolVectors
{
    /// <summary>1 when <paramref name="v2"/> is parallel to or clockwise from <paramref name="v1"/>, else -1.</summary>
    public static float Vector2Cross(Vector2 v1, Vector2 v2) => SimMath.Sign(v1.Y * v2.X - v1.X * v2.Y);

    public static Vector2 Vector2RotateByRad(Vector2 v, float angleRad)
    {
        float cos = SimMath.Cos(angleRad);
        float sin = SimMath.Sin(angleRad);
        return new Vector2(cos * v.X + sin * v.Y, -sin * v.X + cos * v.Y);
    }

    public static Vector2 Vector2RotateByDeg(Vector2 v, float angleDeg) =>
        Vector2RotateByRad(v, angleDeg * SimMath.Deg2Rad);

    public static Vector2 Vector2RotateByDeg90(Vector2 v) => new(v.Y, -v.X);

    /// <summary>The two rows of the rotation that takes <paramref name="axis2"/> onto <paramref name="axis1"/>.</summary>
    public static Vector2[] Vector2CoordinateTransformMatrix(Vector2 axis1, Vector2 axis2)
    {
        var a = SimMath.Normalize(axis1);
        var b = SimMath.Normalize(axis2);
        float cos = SimMath.Dot(a, b);
        float sin = SimMath.Cross(b, a);
        return [new Vector2(cos, -sin), new Vector2(sin, cos)];
    }

    public static Vector2 Vector2CoordinateTransform(Vector2 axis1, Vector2 axis2, Vector2 origin)
    {
        var rows = Vector2CoordinateTransformMatrix(axis1, axis2);
        return new Vector2(SimMath.Dot(rows[0], origin), SimMath.Dot(rows[1], origin));
    }

    /// <summary>A ground direction raised by <paramref name="deg"/> degrees, as a unit vector in the world.</summary>
    public static Vector3 GetFlyVector3ByWaveDirAndDeg(Vector2 wave, float deg)
    {
        var direction = SimMath.Normalize(wave);
        if (direction == Vector2.Zero)
            return Vector3.Zero;

        float radians = deg * SimMath.Deg2Rad;
        var ground = direction * SimMath.Cos(radians);
        return new Vector3(ground.X, SimMath.Sin(radians), ground.Y);
    }
}
