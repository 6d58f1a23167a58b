namespace Engine.Animation;

/// <summary>How a track gets from one key to the next.</summary>
public enum Easing
{
    InOut,
    Linear,
    In,
    Out,
    Hold,
}
