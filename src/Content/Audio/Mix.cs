namespace Content.Audio;

/// <summary>How a kind of sound is played.</summary>
public sealed record Mix(float Volume)
{
    public static readonly Mix Screen = new(0.4f);

    /// <summary>For sounds that are asked for in every frame of a count.</summary>
    public static readonly Mix Counter = new(0.18f) { MostAtOnce = (1, 0.06f) };

    public static readonly Mix Music = new(0.3f) { IsMusic = true, Channel = Channel.Music };
    public static readonly Mix Ambience = new(0.16f) { IsMusic = true, FadeIn = 1500 };
    public static readonly Mix Radio = new(0.22f) { Channel = Channel.Radio };
    public static readonly Mix Passing = new(0.22f) { MostAtOnce = (1, 0.4f) };
    public static readonly Mix SmallArms = new(0.26f)
    {
        OnField = true,
        Takes = 3,
        PitchSpread = 0.07f,
        MostAtOnce = (3, 0.25f),
    };
    public static readonly Mix Guns = SmallArms with { Volume = 0.42f, Takes = 2, MostAtOnce = (2, 0.25f) };
    public static readonly Mix Hits = SmallArms with { Volume = 0.16f, PitchSpread = 0.12f, MostAtOnce = (2, 0.25f) };
    public static readonly Mix Motor = new(0.09f)
    {
        OnField = true,
        PitchSpread = 0.08f,
        FadeIn = 250,
    };

    public bool IsMusic { get; init; }

    /// <summary>Comes from where it happens. Other sounds are heard alike everywhere.</summary>
    public bool OnField { get; init; }

    /// <summary>How many versions are made, to be played in a random order.</summary>
    public int Takes { get; init; } = 1;

    public float PitchSpread { get; init; }

    /// <summary>In milliseconds.</summary>
    public int FadeIn { get; init; }

    public (int Plays, float Seconds)? MostAtOnce { get; init; }

    public Channel Channel { get; init; }
}
