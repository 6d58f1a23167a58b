using System.Threading.Tasks;

namespace Engine.Desktop.Gpu;

/// <summary>A texture on the device, its colours multiplied by alpha so that filtering leaves no dark fringe.</summary>
sealed unsafe class GpuTexture : GpuResource
{
    /// <summary>Pixels that one worker prepares at a time: a large picture is spread over the cores.</summary>
    const int PixelsPerBand = 1 << 17;

    static Color32[] staging = [];

    static Color32[] halves = [];

    /// <summary>The rectangles of a picture that changed, taken for the one that is being brought up to date.</summary>
    static readonly List<(int X, int Y, int Width, int Height)> changedParts = [];

    public uint Id { get; } = Gl.Create(Gl.GenTextures);

    /// <summary>The size, filter and wrap of what was last sent whole.</summary>
    (int Width, int Height, TextureFilter Filter, TextureWrap Wrap) sent = (-1, -1, default, default);

    /// <summary>The levels being made on the pool for a version of the picture, until they are sent or given up.</summary>
    (int Version, TextureFilter Filter, Task<Color32[][]> Levels)? prepared;

    public bool HoldsPrepared => prepared is not null;
    public bool IsPreparing => prepared is { Levels.IsCompleted: false };

    /// <summary>
    /// Premultiplies the picture and makes its smaller levels on the pool, so that sending it later costs only the
    /// copy. A change to the picture before then makes them useless, and it is sent as usual.
    /// </summary>
    public void Prepare(Texture texture)
    {
        var (data, width, height, mipmaps) = (texture.data, texture.Width, texture.Height, HasMipmaps(texture.Filter));
        prepared = (texture.Version, texture.Filter, Task.Run(() => MakeLevels(data, width, height, mipmaps)));
    }

    public void GiveUpPrepared() => prepared = null;

    public void Bind(Uniform sampler)
    {
        Gl.ActiveTexture(Gl.Texture0 + (int)sampler);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    /// <summary>
    /// Sends only the rectangle that changed since the last time when it can: a glyph added to the atlas costs its
    /// own pixels, and the glyphs of one frame one upload. A texture with smaller levels goes again whole, so that
    /// they stay true.
    /// </summary>
    public void Refresh(Texture texture)
    {
        bool inParts = texture.TakeChanged(changedParts);
        bool same = sent == (texture.Width, texture.Height, texture.Filter, texture.Wrap);
        if (!inParts || !same || HasMipmaps(texture.Filter))
            Upload(texture);
        else
            foreach (var (x, y, width, height) in changedParts)
                UploadPart(texture, x, y, width, height);
    }

    void UploadPart(Texture texture, int x, int y, int width, int height)
    {
        Grow(ref staging, width * height);
        fixed (
            Color32* source = texture.Pixels,
                part = staging
        )
        {
            for (int row = 0; row < height; row++)
                Premultiply(source + (y + row) * texture.Width + x, part + row * width, width);
            Bind(Uniform.MainTexture);
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, Gl.Rgba, Gl.UnsignedByte, part);
        }
    }

    /// <summary>The smaller levels are made here, on all cores: a software renderer would draw each of them in turn.</summary>
    void Upload(Texture texture)
    {
        if (TakePrepared(texture) is { } levels)
        {
            Send(texture, levels);
            return;
        }
        var (width, height) = (texture.Width, texture.Height);
        int count = width * height;
        Grow(ref staging, count);
        Grow(ref halves, Math.Max(width / 2, 1) * Math.Max(height / 2, 1));
        var pixels = texture.Pixels;
        sent = (width, height, texture.Filter, texture.Wrap);
        fixed (
            Color32* source = pixels,
                level0 = staging,
                level1 = halves
        )
        {
            Premultiply(source, level0, Math.Min(pixels.Length, count));
            Allocate(width, height, texture.Filter, texture.Wrap, level0);
            if (!HasMipmaps(texture.Filter) || count == 0)
                return;
            Color32* larger = level0,
                smaller = level1;
            for (int level = 1; (width, height) != (1, 1); level++)
            {
                var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
                Halve(larger, width, height, smaller, halfWidth, halfHeight);
                Gl.TexImage2D(
                    Gl.Texture2D,
                    level,
                    Gl.Rgba8,
                    halfWidth,
                    halfHeight,
                    0,
                    Gl.Rgba,
                    Gl.UnsignedByte,
                    smaller
                );
                var made = smaller;
                smaller = larger;
                larger = made;
                (width, height) = (halfWidth, halfHeight);
            }
        }
    }

    /// <summary>Waits for levels being made, if they were made from the picture as it is now.</summary>
    Color32[][]? TakePrepared(Texture texture)
    {
        var held = prepared;
        prepared = null;
        if (held is not var (version, filter, levels) || version != texture.Version || filter != texture.Filter)
            return null;
        try
        {
            return levels.GetAwaiter().GetResult();
        }
        catch (OutOfMemoryException)
        {
            return null;
        }
    }

    void Send(Texture texture, Color32[][] levels)
    {
        var (width, height) = (texture.Width, texture.Height);
        sent = (width, height, texture.Filter, texture.Wrap);
        fixed (Color32* level0 = levels[0])
            Allocate(width, height, texture.Filter, texture.Wrap, level0);
        for (int level = 1; level < levels.Length; level++)
        {
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            fixed (Color32* pixels = levels[level])
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        }
    }

    /// <summary>The premultiplied picture and, with mipmaps, each smaller level down to one pixel; on any thread.</summary>
    static Color32[][] MakeLevels(byte[] data, int width, int height, bool mipmaps)
    {
        List<Color32[]> levels = [new Color32[width * height]];
        fixed (byte* source = data)
        fixed (Color32* level0 = levels[0])
            Premultiply((Color32*)source, level0, Math.Min(data.Length / sizeof(Color32), width * height));
        while (mipmaps && (width, height) != (1, 1))
        {
            var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var smaller = new Color32[halfWidth * halfHeight];
            fixed (Color32* from = levels[^1])
            fixed (Color32* to = smaller)
                Halve(from, width, height, to, halfWidth, halfHeight);
            levels.Add(smaller);
            (width, height) = (halfWidth, halfHeight);
        }
        return [.. levels];
    }

    /// <summary>
    /// The sampling goes first: a driver that sees a filter with mipmaps makes room for the smaller levels at once,
    /// where it would otherwise copy the picture again for each of them.
    /// </summary>
    public void Allocate(int width, int height, TextureFilter filter, TextureWrap wrap, Color32* pixels = null)
    {
        Bind(Uniform.MainTexture);
        SetSampling(filter, wrap);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
    }

    public void AllocateDepth(int size)
    {
        Bind(Uniform.ShadowMap);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.DepthComponent16, size, size, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        SetSampling(TextureFilter.Linear, TextureWrap.Clamp);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
    }

    public override void Dispose() => Gl.Delete(Gl.DeleteTextures, Id);

    static void Grow(ref Color32[] buffer, int length)
    {
        if (buffer.Length < length)
            buffer = new Color32[length];
    }

    /// <summary>Multiplies the colours by alpha, so that filtering leaves no dark fringe.</summary>
    static void Premultiply(Color32* from, Color32* to, int count) =>
        InBands(
            count,
            (start, end) =>
            {
                for (int i = start; i < end; i++)
                {
                    var p = from[i];
                    to[i] = new Color32((byte)(p.R * p.A / 255), (byte)(p.G * p.A / 255), (byte)(p.B * p.A / 255), p.A);
                }
            }
        );

    /// <summary>Each pixel of the next level is the mean of a square of four; an odd last row or column repeats.</summary>
    static void Halve(Color32* from, int width, int height, Color32* to, int halfWidth, int halfHeight) =>
        InBands(
            halfHeight * halfWidth,
            (start, end) =>
            {
                for (int i = start; i < end; i++)
                {
                    var (y, x) = Math.DivRem(i, halfWidth);
                    int below = Math.Min(2 * y, height - 1) * width;
                    int above = Math.Min(2 * y + 1, height - 1) * width;
                    int left = Math.Min(2 * x, width - 1);
                    int right = Math.Min(2 * x + 1, width - 1);
                    to[i] = Mean(from[below + left], from[below + right], from[above + left], from[above + right]);
                }
            }
        );

    static Color32 Mean(Color32 a, Color32 b, Color32 c, Color32 d) =>
        new(
            (byte)((a.R + b.R + c.R + d.R + 2) / 4),
            (byte)((a.G + b.G + c.G + d.G + 2) / 4),
            (byte)((a.B + b.B + c.B + d.B + 2) / 4),
            (byte)((a.A + b.A + c.A + d.A + 2) / 4)
        );

    /// <summary>Runs the work over the pixels from 0 to count, in bands.</summary>
    static void InBands(int count, Action<int, int> work)
    {
        if (count <= PixelsPerBand)
            work(0, count);
        else
            Parallel.For(
                0,
                (count + PixelsPerBand - 1) / PixelsPerBand,
                band => work(band * PixelsPerBand, Math.Min((band + 1) * PixelsPerBand, count))
            );
    }

    static bool HasMipmaps(TextureFilter filter) => filter is TextureFilter.Mipmapped or TextureFilter.Crisp;

    static void SetSampling(TextureFilter filter, TextureWrap wrap)
    {
        int near = filter == TextureFilter.Point ? Gl.Nearest : Gl.Linear;
        int edge = wrap == TextureWrap.Repeat ? Gl.Repeat : Gl.ClampToEdge;
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, near);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, HasMipmaps(filter) ? Gl.LinearMipmapLinear : near);
        Gl.TexParameteri(Gl.Texture2D, Gl.LodBias, filter == TextureFilter.Crisp ? -1 : 0);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, edge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, edge);
    }
}
