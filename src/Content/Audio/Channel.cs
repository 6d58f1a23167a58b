namespace Content.Audio;

/// <summary>A group of sounds that take turns.</summary>
public enum Channel
{
    None,

    /// <summary>A new piece ends the one that is playing.</summary>
    Music,

    /// <summary>A call is dropped while two others are on the air.</summary>
    Radio,
}
