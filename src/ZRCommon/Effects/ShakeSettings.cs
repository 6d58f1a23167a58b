namespace ZRCommon.Effects;

/// <summary>How a camera shake moves the camera, and how it weakens with the camera's distance from its source.</summary>
public record struct ShakeSettings
{
    public Vector3 PositionInfluence = new(0.25f);
    public Vector3 RotationInfluence = Vector3.One;
    public float Magnitude = 1;
    public float Roughness = 1;

    /// <summary>Seconds.</summary>
    public float FadeIn = 0.1f;

    /// <summary>Seconds.</summary>
    public float FadeOut = 2;

    /// <summary>Full strength up to this distance.</summary>
    public float BaseDistance = 10;

    /// <summary>Nothing from this distance on.</summary>
    public float DecayDistance = 50;

    public ShakeSettings() { }
}
