namespace Content.Effects;

/// <summary>What a particle shows. Each is painted white, to be tinted.</summary>
enum Picture
{
    /// <summary>A lumpy ball, lit from above.</summary>
    Puff,
    Haze,
    Chunk,
    Glow,
    Star,

    /// <summary>A tongue that points along its motion.</summary>
    Flame,
    Streak,
    Ring,
    Flake,
}
