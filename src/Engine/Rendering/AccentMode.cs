namespace Engine.Rendering;

/// <summary>What a shader does with its second colour.</summary>
public enum AccentMode
{
    None,

    /// <summary>Vertices of alpha 0 are solid and multiplied by it: the painted parts of a model.</summary>
    Paint,

    /// <summary>Vertices of alpha 0 take it in place of the main colour: the rim of an area.</summary>
    Rim,

    /// <summary>The main colour moves towards it as "_AlphaValue" goes from 0 to 1.</summary>
    Fade,
}
