namespace Engine.Desktop.Gpu;

/// <summary>A texture on the device, its colours multiplied by alpha so that filtering leaves no dark fringe.</summary>
sealed unsafe class GpuTexture : GpuResource
{
    static Color32[] staging = [];

    public uint Id { get; } = Gl.Create(Gl.GenTextures);

    public void Bind(Uniform sampler)
    {
        Gl.ActiveTexture(Gl.Texture0 + (int)sampler);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    public void Upload(Texture texture)
    {
        var pixels = texture.Pixels;
        int count = texture.Width * texture.Height;
        if (staging.Length < Math.Max(count, pixels.Length))
            staging = new Color32[Math.Max(count, pixels.Length)];
        for (int i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            staging[i] = new Color32((byte)(p.R * p.A / 255), (byte)(p.G * p.A / 255), (byte)(p.B * p.A / 255), p.A);
        }

        fixed (Color32* start = staging)
            Allocate(texture.Width, texture.Height, texture.Filter, texture.Wrap, start);
        if (HasMipmaps(texture.Filter))
            Gl.GenerateMipmap(Gl.Texture2D);
    }

    public void Allocate(int width, int height, TextureFilter filter, TextureWrap wrap, Color32* pixels = null)
    {
        Bind(Uniform.MainTexture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        SetSampling(filter, wrap);
    }

    public void AllocateDepth(int size)
    {
        Bind(Uniform.ShadowMap);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.DepthComponent16, size, size, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        SetSampling(TextureFilter.Linear, TextureWrap.Clamp);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
    }

    public override void Dispose() => Gl.Delete(Gl.DeleteTextures, Id);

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
