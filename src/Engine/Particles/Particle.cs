namespace Engine.Particles;

/// <summary>One live particle.</summary>
record struct Particle(Vector3 Position, Vector3 Velocity, float Life, float Size, float Angle, float Spin)
{
    public float Age;

    public readonly Color32 ColorIn(ParticleSettings settings, Color tint)
    {
        var color = Color.Lerp(settings.StartColor, settings.EndColor, Age / Life) * tint;
        return color.WithAlpha(color.A * settings.AlphaOverLife.Evaluate(Age / Life));
    }

    /// <summary>From the middle of its square to the middle of the right edge.</summary>
    public readonly Vector2 ArmIn(ParticleSettings settings)
    {
        var (sin, cos) = MathF.SinCos(Angle * Scalar.Deg2Rad);
        return new Vector2(cos, sin) * Size * settings.SizeOverLife.Evaluate(Age / Life) / 2f;
    }
}
