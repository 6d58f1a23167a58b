namespace Engine.Animation;

/// <summary>What a clip does at its end. The numbers are stored in art data.</summary>
public enum WrapMode
{
    /// <summary>Whatever the clip or its player says; failing that, once.</summary>
    Default = 0,
    Once = 1,
    Loop = 2,
    PingPong = 4,

    /// <summary>Holds the last pose and goes on playing.</summary>
    ClampForever = 8,
}
