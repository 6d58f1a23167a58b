namespace Engine.Rendering;

/// <summary>How a surface is laid over what is already drawn.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,

    /// <summary>Like alpha, but the tint's and vertices' colours are not scaled by their alpha: alpha 0 adds light.</summary>
    Premultiplied,
    Additive,
    Multiply,
}
