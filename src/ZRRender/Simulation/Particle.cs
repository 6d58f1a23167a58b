namespace ZRRender.Simulation;

/// <summary>A particle, in world space.</summary>
struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The velocity with the drift added.</summary>
    public Vector3 Motion;

    /// <summary>Its own places between the two sequences of a curve.</summary>
    public Vector3 Mix;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public int Picture;
    public Emitter? Rider;

    public readonly float Progress => Age / Life;
}
