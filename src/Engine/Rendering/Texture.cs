using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// A picture with straight alpha, stored bottom row first. Call <see cref="Apply()"/> after changing pixels, or
/// <see cref="Apply(int, int, int, int)"/> when only a rectangle of them changed.
/// </summary>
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

    /// <summary>What changed since the device last took a copy, from the bottom left; all of it at first.</summary>
    (int Left, int Bottom, int Right, int Top) changed;
    bool changedWhole = true;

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
            Apply();
        }
    }

    public TextureWrap Wrap
    {
        get => wrap;
        set
        {
            wrap = value;
            Apply();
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
        Apply();
    }

    public Color32 GetPixel(int x, int y) => Pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

    public void SetPixel(int x, int y, Color32 color)
    {
        if ((uint)x < width && (uint)y < height)
            Pixels[y * width + x] = color;
    }

    public void Apply()
    {
        changedWhole = true;
        Version++;
    }

    /// <summary>After changing only the pixels in this rectangle: the device then copies just the part that changed.</summary>
    public void Apply(int x, int y, int rectWidth, int rectHeight)
    {
        int right = Math.Min(x + rectWidth, width),
            top = Math.Min(y + rectHeight, height);
        (x, y) = (Math.Max(x, 0), Math.Max(y, 0));
        if (x >= right || y >= top)
            return;
        changed = IsUnchanged
            ? (x, y, right, top)
            : (
                Math.Min(changed.Left, x),
                Math.Min(changed.Bottom, y),
                Math.Max(changed.Right, right),
                Math.Max(changed.Top, top)
            );
        Version++;
    }

    bool IsUnchanged => changed.Right <= changed.Left;

    /// <summary>
    /// The rectangle changed since the last call, empty for none, or null when all of it may have: for the one
    /// device that keeps a copy.
    /// </summary>
    internal (int X, int Y, int Width, int Height)? TakeChanged()
    {
        var whole = changedWhole;
        var (left, bottom, right, top) = changed;
        (changed, changedWhole) = (default, false);
        return whole ? null : (left, bottom, right - left, top - bottom);
    }

    protected internal override void OnLoaded()
    {
        if (
            width < 0
            || height < 0
            || data.Length != (this is RenderTexture ? 0 : (long)width * height * BytesPerPixel)
        )
            throw new System.IO.InvalidDataException($"The texture {Name} does not have the size it claims");
        Graphics.Device?.Prepare(this);
    }
}
