namespace Engine.Desktop.Gpu;

/// <summary>Something to draw into and then read as a texture; with samples, edges are smoothed in between.</summary>
sealed unsafe class GpuTarget : GpuResource
{
    readonly GpuTexture texture = new();
    readonly uint resolved = Gl.Create(Gl.GenFramebuffers);
    readonly uint multisampled = Gl.Create(Gl.GenFramebuffers);
    readonly uint colorSamples = Gl.Create(Gl.GenRenderbuffers);
    readonly uint depth = Gl.Create(Gl.GenRenderbuffers);
    int samples;
    bool unresolved;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The device's frame in which it was last drawn into.</summary>
    public int Frame { get; set; } = -1;

    public void Resize(int width, int height, int sampleCount = 0)
    {
        if ((width, height, sampleCount) == (Width, Height, samples))
            return;
        (Width, Height, samples) = (width, height, sampleCount);
        texture.Allocate(width, height, TextureFilter.Linear, TextureWrap.Clamp);
        Gl.BindFramebuffer(Gl.Framebuffer, resolved);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, texture.Id, 0);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, 0);
        Bind();
        if (samples > 0)
            Attach(colorSamples, Gl.ColorAttachment, Gl.Rgba8);
        Attach(depth, Gl.DepthAttachment, Gl.DepthComponent24);
        Clear(Vector4.Zero);
    }

    /// <summary>Wipes depth, and colour when one is given, inside the scissor rectangle if that is on.</summary>
    public static void Clear(Vector4? color)
    {
        if (color is { } c)
            Gl.ClearColor(c.X, c.Y, c.Z, c.W);
        Gl.DepthMask(1);
        Gl.Clear(color is null ? Gl.DepthBufferBit : Gl.DepthBufferBit | Gl.ColorBufferBit);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, samples > 0 ? multisampled : resolved);
        Gl.Viewport(0, 0, Width, Height);
        Gl.Disable(Gl.ScissorTest);
        unresolved = samples > 0;
    }

    /// <summary>Brings the texture up to date with what was drawn. May change the bound framebuffer.</summary>
    public void Resolve()
    {
        if (unresolved)
            Blit(multisampled, resolved, bottom: 0);
        unresolved = false;
    }

    public void BindTexture(Uniform sampler) => texture.Bind(sampler);

    /// <summary>Shows the picture this far above the window's bottom edge, between black bars if that is not 0.</summary>
    public void CopyToWindow(int bottom)
    {
        Resolve();
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Disable(Gl.ScissorTest);
        if (bottom > 0)
            Clear(Vector4.UnitW);
        Blit(resolved, 0, bottom);
    }

    /// <summary>Copies the picture into another target of the same size, on the device.</summary>
    public void CopyTo(GpuTarget copy)
    {
        Resolve();
        Blit(resolved, copy.resolved, bottom: 0);
    }

    /// <summary>Copies the part of the picture at and above x, y that fills another target, on the device.</summary>
    public void CopyTo(GpuTarget copy, int x, int y)
    {
        Resolve();
        Gl.Disable(Gl.ScissorTest);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, resolved);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, copy.resolved);
        Gl.BlitFramebuffer(
            x,
            y,
            x + copy.Width,
            y + copy.Height,
            0,
            0,
            copy.Width,
            copy.Height,
            Gl.ColorBufferBit,
            Gl.Nearest
        );
    }

    /// <summary>Sets every pixel's alpha to one, leaving its colour.</summary>
    public void MakeOpaque()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, resolved);
        Gl.Disable(Gl.ScissorTest);
        Gl.ColorMask(0, 0, 0, 1);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColorBufferBit);
        Gl.ColorMask(1, 1, 1, 1);
    }

    public void Read(int x, int y, Texture picture)
    {
        Resolve();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, resolved);
        fixed (Color32* pixels = picture.Pixels)
            Gl.ReadPixels(x, y, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
    }

    public override void Dispose()
    {
        texture.Dispose();
        Gl.Delete(Gl.DeleteFramebuffers, resolved);
        Gl.Delete(Gl.DeleteFramebuffers, multisampled);
        Gl.Delete(Gl.DeleteRenderbuffers, colorSamples);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }

    void Attach(uint buffer, int attachment, int format)
    {
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }

    void Blit(uint from, uint to, int bottom)
    {
        Gl.Disable(Gl.ScissorTest);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, bottom, Width, bottom + Height, Gl.ColorBufferBit, Gl.Nearest);
    }
}
