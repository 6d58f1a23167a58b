namespace Engine.Rendering;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Linear,
    Point,

    /// <summary>Linear, with smaller copies for when it is shown far below its size.</summary>
    Mipmapped,

    /// <summary>Mipmapped, but read from the next larger copy: for icons, which must not go soft.</summary>
    Crisp,
}
