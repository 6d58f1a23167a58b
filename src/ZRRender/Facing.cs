namespace ZRRender;

/// <summary>How a particle or a trail is turned.</summary>
public enum Facing
{
    Camera,

    /// <summary>Drawn out along its motion.</summary>
    Stretched,

    /// <summary>Lying level, like a ring on the ground or the track of a wheel.</summary>
    Level,

    /// <summary>Standing on its lower edge.</summary>
    Standing,
}
