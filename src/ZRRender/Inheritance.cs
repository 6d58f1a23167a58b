namespace ZRRender;

/// <summary>When a particle takes on the motion of its emitter.</summary>
public enum Inheritance
{
    AtBirth,
    Always,
}
