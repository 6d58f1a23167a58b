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

    /// <summary>
    /// At most this many rectangles changed apart are kept for the device to copy; one more joins them all into one.
    /// </summary>
    internal const int MostChangedParts = 8;

    /// <summary>
    /// What changed since the device last took a copy, from the bottom left, a rectangle for each band of rows that the
    /// changes fell in: glyphs added to a sheet on shelves far apart would otherwise send every row between them.
    /// </summary>
    readonly List<(int Left, int Bottom, int Right, int Top)> changed = [];

    /// <summary>All of it may have changed: at first, and after <see cref="Apply()"/>.</summary>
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
        Version++;
        if (changedWhole)
            return;
        int band = changed.Count - 1;
        while (band >= 0 && !(y < changed[band].Top && top > changed[band].Bottom))
            band--;
        if (band >= 0)
            changed[band] = Join(changed[band], (x, y, right, top));
        else if (changed.Count < MostChangedParts)
            changed.Add((x, y, right, top));
        else
        {
            var all = (x, y, right, top);
            foreach (var part in changed)
                all = Join(all, part);
            changed.Clear();
            changed.Add(all);
        }
    }

    static (int Left, int Bottom, int Right, int Top) Join(
        (int Left, int Bottom, int Right, int Top) a,
        (int Left, int Bottom, int Right, int Top) b
    ) => (Math.Min(a.Left, b.Left), Math.Min(a.Bottom, b.Bottom), Math.Max(a.Right, b.Right), Math.Max(a.Top, b.Top));

    /// <summary>
    /// For the one device that keeps a copy: false when all of it may have changed since the last call, else true with
    /// the rectangles that changed put in <paramref name="parts"/>, none for no change.
    /// </summary>
    internal bool TakeChanged(List<(int X, int Y, int Width, int Height)> parts)
    {
        parts.Clear();
        bool whole = changedWhole;
        if (!whole)
            foreach (var (left, bottom, right, top) in changed)
                parts.Add((left, bottom, right - left, top - bottom));
        changed.Clear();
        changedWhole = false;
        return !whole;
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
