namespace Engine.Animation;

/// <summary>One tremor of the camera, which swells and dies away.</summary>
public sealed class Shake(float magnitude, float roughness, float fadeIn, float fadeOut)
{
    readonly float phase = Dice.Range(0f, 100f);
    float age;

    public Vector3 PositionInfluence { get; set; } = new(0.15f);

    /// <summary>Degrees about each axis for a magnitude of 1.</summary>
    public Vector3 RotationInfluence { get; set; } = Vector3.One;

    public ShakeState State =>
        age < fadeIn ? ShakeState.FadingIn
        : age < fadeIn + fadeOut ? ShakeState.FadingOut
        : ShakeState.Inactive;

    public void Stop() => age = fadeIn + fadeOut;

    /// <summary>The displacement along each axis, at most half the magnitude.</summary>
    internal Vector3 Advance(float seconds)
    {
        age += seconds;
        var strength = State switch
        {
            ShakeState.FadingIn => age / fadeIn,
            ShakeState.FadingOut => 1f - (age - fadeIn) / fadeOut,
            _ => 0f,
        };
        var t = phase + age * roughness;
        return new Vector3(Wobble(t), Wobble(t + 17f), Wobble(t + 41f)) * magnitude * strength;
    }

    /// <summary>Two waves that never fall into step pass for noise.</summary>
    static float Wobble(float t) => MathF.Sin(t * 3.1f) * 0.3f + MathF.Sin(t * 5.3f + 1f) * 0.2f;
}
