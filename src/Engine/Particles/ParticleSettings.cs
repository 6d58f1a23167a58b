using Engine.Rendering;

namespace Engine.Particles;

/// <summary>What a particle system emits. Each range is a pair of least and most.</summary>
public sealed class ParticleSettings : Asset
{
    [Authored]
    public Material Material = null!;

    /// <summary>Seconds of emission, or of one round of it when looping.</summary>
    [Authored]
    public float Duration = 1f;

    [Authored]
    public bool Loop;

    [Authored]
    public float StartDelay;

    /// <summary>Particles at the start of each round.</summary>
    [Authored]
    public int Burst;

    [Authored]
    public float RatePerSecond;

    [Authored]
    public int MaxParticles = 500;

    /// <summary>Half the size of the box in which particles are born.</summary>
    [Authored]
    public Vector3 Extents;

    /// <summary>Degrees away from the object's up in which they fly: 180 is every way.</summary>
    [Authored]
    public float Spread = 180f;

    /// <summary>Particles stay in the plane of x and y, as on a canvas.</summary>
    [Authored]
    public bool Flat;

    /// <summary>Particles stay behind when the object moves.</summary>
    [Authored]
    public bool WorldSpace;

    [Authored]
    public (float Min, float Max) Life = (1f, 1f);

    [Authored]
    public (float Min, float Max) Speed;

    [Authored]
    public (float Min, float Max) Size = (1f, 1f);

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    [Authored]
    public (float Min, float Max) Spin;

    [Authored]
    public Vector3 Acceleration;

    /// <summary>The share of its speed that a particle loses in a second, as an exponent.</summary>
    [Authored]
    public float Drag;

    [Authored]
    public Color StartColor = Color.White;

    [Authored]
    public Color EndColor = Color.White;

    [Authored]
    public Curve SizeOverLife = Curve.Constant(1f);

    [Authored]
    public Curve AlphaOverLife = Curve.Linear((0f, 0f), (0.1f, 1f), (1f, 0f));
}
