namespace Client.Hud.Tokens;

/// <summary>Pushes tokens that overlap apart.</summary>
public static class GameUITeamTokenSpread
{
    const int MostOnStack = 256;
    const float Nudge = 0.01f;
    const float GoldenAngle = 2.399963f;

    /// <summary>Moves the points, in place, towards being one diagonal of the box apart.</summary>
    public static void SpreadVector(Span<Vector3> vector, Vector2 box, int iteration, float factor)
    {
        Identity(vector);
        var radius = box.Length();
        var before = vector.Length <= MostOnStack ? stackalloc Vector3[vector.Length] : new Vector3[vector.Length];
        for (var round = 0; round < iteration; round++)
        {
            vector.CopyTo(before);
            for (var i = 0; i < before.Length; i++)
            for (var j = i + 1; j < before.Length; j++)
            {
                var push = factor * Focus(before[i], before[j], radius);
                vector[i] += push;
                vector[j] -= push;
            }
        }
    }

    /// <summary>Gives points that coincide a direction to part in: the same in every frame, or they would flicker.</summary>
    public static void Identity(Span<Vector3> vector)
    {
        for (var i = 0; i < vector.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            vector[i] += new Vector3(cos, sin, 0) * Nudge;
        }
    }

    public static Vector3 Focus(Vector3 target, Vector3 driver, float radius)
    {
        var away = target - driver;
        return away.LengthSquared() < radius * radius ? away.Normalized * (radius - away.Length()) : Vector3.Zero;
    }
}
