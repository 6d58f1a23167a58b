using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>A picture with straight alpha, stored bottom row first. Call <see cref="Apply"/> after changing pixels.</summary>
public class Texture : GraphicsAsset
{
    const int BytesPerPixel = 4;

    [Authored]
    internal int width;

    [Authored]
    internal int height;

    [Authored]
    internal byte[] data = [];

    [Authored]
    internal TextureFilter filter;

    [Authored]
    internal TextureWrap wrap;

    public Texture() { }

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height) => Resize(width, height);

    public int Width => width;
    public int Height => height;
    public Span<Color32> Pixels => MemoryMarshal.Cast<byte, Color32>(data.AsSpan());

    public TextureFilter Filter
    {
        get => filter;
        set
        {
            filter = value;
            Version++;
        }
    }

    public TextureWrap Wrap
    {
        get => wrap;
        set
        {
            wrap = value;
            Version++;
        }
    }

    public static Texture Solid(Color color, int width = 1, int height = 1)
    {
        var texture = new Texture(width, height);
        texture.Pixels.Fill(color);
        return texture;
    }

    /// <summary>Changes the size and clears the picture.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        (width, height) = (Math.Max(newWidth, 1), Math.Max(newHeight, 1));
        data = this is RenderTexture ? [] : new byte[width * height * BytesPerPixel];
        Version++;
    }

    public Color32 GetPixel(int x, int y) => Pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

    public void SetPixel(int x, int y, Color32 color)
    {
        if ((uint)x < width && (uint)y < height)
            Pixels[y * width + x] = color;
    }

    public void Apply() => Version++;

    protected internal override void OnLoaded()
    {
        if (
            width < 0
            || height < 0
            || data.Length != (this is RenderTexture ? 0 : (long)width * height * BytesPerPixel)
        )
            throw new System.IO.InvalidDataException($"The texture {Name} does not have the size it claims");
    }
}
