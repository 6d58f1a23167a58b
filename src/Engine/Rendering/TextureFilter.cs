namespace Engine.Rendering;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Linear,
    Point,

    /// <summary>Linear, with smaller copies for when it is shown far below its size.</summary>
    Mipmapped,
}
