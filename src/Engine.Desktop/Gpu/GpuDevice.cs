using Engine.Text;

namespace Engine.Desktop.Gpu;

/// <summary>Draws the engine's lists with OpenGL, into a picture that <see cref="Present"/> copies to the window.</summary>
sealed unsafe class GpuDevice : IGraphicsDevice, IDisposable
{
    const int FramesBetweenSweeps = 30;

    /// <summary>Smaller pictures are made ready faster in the frame than a worker could be handed them.</summary>
    const int PreparedPixels = 1 << 20;

    /// <summary>Levels made ready for a picture that is not drawn by then are given up, as they hold much memory.</summary>
    const int PreparedFrames = 90;

    readonly GpuResources resources = new();
    readonly GpuTarget screen = new();
    readonly ViewportPasses viewportPasses = new();
    readonly ShadowPass shadows;
    readonly SurfacePass surfaces;
    readonly List<(GpuTexture Copy, int Frame)> preparing = [];
    int frame;

    /// <summary>What is left to do with the last frame drawn once the renderer has drawn it: show it, or wait for it.</summary>
    Action? unsettled;

    /// <summary>The camera whose blurred picture <see cref="viewportPasses"/> keeps, and the viewport it was drawn in.</summary>
    (Camera? Camera, PixelRect Viewport) still;

    public GpuDevice()
    {
        var instances = new InstanceBuffer();
        shadows = new ShadowPass(resources, instances);
        surfaces = new SurfacePass(resources, instances);
        Renderer = new string(Gl.GetString(Gl.Renderer));
        string[] softwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];
        SettlesLate = softwareRenderers.Any(Renderer.Contains);
        Quality = SettlesLate ? GraphicsQuality.Fast : GraphicsQuality.Fine;
        Gl.Disable(Gl.Dither);
        if (Quality == GraphicsQuality.Fast)
            NativeHeap.KeepFreedMemory();
    }

    public GraphicsQuality Quality { get; set; }

    /// <summary>
    /// Whether a frame is shown, or waited for, only when the device is next used: a software renderer fills a frame's
    /// pixels on threads of its own after the game's thread has handed it the last call, and otherwise did so while
    /// that thread waited, with the next frame's updates only after it. A frame is then shown a frame's updates later.
    /// </summary>
    public bool SettlesLate { get; }

    /// <summary>Sets the renderer to work on what has been drawn, and leaves the rest until the device is next used.</summary>
    public void SettleLater(Action finish)
    {
        Settle();
        Gl.Flush();
        unsettled = finish;
    }

    /// <summary>Shows, or waits for, a frame left to the renderer, before anything else is drawn over it or read from it.</summary>
    public void Settle()
    {
        if (unsettled is not { } finish)
            return;
        unsettled = null;
        finish();
    }

    /// <summary>The driver's name for what draws.</summary>
    public string Renderer { get; }
    public int ResourceCount => resources.Count;

    public bool IsPreparing
    {
        get
        {
            for (int i = preparing.Count - 1; i >= 0; i--)
            {
                var (copy, since) = preparing[i];
                if (frame - since > PreparedFrames)
                    copy.GiveUpPrepared();
                if (!copy.HoldsPrepared)
                    preparing.RemoveAt(i);
            }
            return preparing.Exists(static held => held.Copy.IsPreparing);
        }
    }

    public void Prepare(Texture texture)
    {
        if (texture is RenderTexture || (long)texture.Width * texture.Height < PreparedPixels)
            return;
        var copy = resources.TextureOf(texture);
        copy.Prepare(texture);
        preparing.Add((copy, frame));
    }

    public void BeginFrame()
    {
        Settle();
        if (++frame % FramesBetweenSweeps == 0)
            Sweep();
        // The glyphs that this frame's text needs are in the atlas by now. Sent before anything is drawn, they
        // wait for no drawing that still reads the atlas, which a software renderer would otherwise finish first.
        resources.Refresh(GlyphAtlas.Texture);
    }

    public void Sweep() => resources.ReleaseOrphans();

    public void Send(DrawList list)
    {
        for (int i = 0; i < list.Count; i++)
            resources.Of(list[i].Mesh);
    }

    public void Send(Texture texture)
    {
        if (texture is RenderTexture)
            return;
        resources.TextureOf(texture);
        resources.Refresh(texture);
    }

    public void Draw(DrawList list)
    {
        Settle();
        var camera = list.Camera;
        var target = TargetOf(camera?.TargetTexture);
        var viewport = ViewportOf(camera, target);
        if (viewport.Width == 0 || viewport.Height == 0)
            return;
        int mapSize = Quality.ShadowMapSizeFor(viewport.Width, viewport.Height);
        long began = FrameProfile.Enter();
        if (!list.Shadows.Casters.IsEmpty)
            shadows.Draw(list.Shadows, mapSize, frame, Quality.ShadowRefreshFrames);
        FrameProfile.Leave(began, "drawing shadows");

        began = FrameProfile.Enter();
        target.Bind();
        Clear(camera, target, viewport);
        viewport.SetViewport();
        Gl.DepthFunc(Gl.LessOrEqual);
        var lighting = new PassLighting(list, Quality, mapSize);
        surfaces.Begin(list, lighting, viewport);
        surfaces.Draw(list, 0, list.OpaqueCount);
        FrameProfile.Leave(began, list.IsOverlay ? "drawing the overlay, opaque" : "drawing opaque");
        if (camera is { ClearMode: ClearMode.Sky } && Lighting.Sky is { } sky)
        {
            began = FrameProfile.Enter();
            viewportPasses.DrawSky(camera, sky, lighting);
            FrameProfile.Leave(began, "drawing the sky");
        }
        began = FrameProfile.Enter();
        surfaces.Draw(list, list.OpaqueCount, list.Count);
        FrameProfile.Leave(began, list.IsOverlay ? "drawing the overlay" : "drawing transparent");

        if (camera?.Effect<CameraBlur>() is { } blur)
        {
            began = FrameProfile.Enter();
            viewportPasses.Blur(blur, target, viewport);
            if (blur.Still && target == screen)
            {
                viewportPasses.KeepStill();
                still = (camera, viewport);
            }
            FrameProfile.Leave(began, "blurring");
        }
        if (camera?.Effect<OldFilmEffect>() is { } film)
        {
            began = FrameProfile.Enter();
            viewportPasses.Age(film, target, viewport);
            FrameProfile.Leave(began, "ageing the picture");
        }
        if (target != screen)
        {
            began = FrameProfile.Enter();
            target.Resolve();
            FrameProfile.Leave(began, "resolving a camera's picture");
        }
    }

    public bool HasStill(Camera camera) =>
        still.Camera == camera && still.Viewport == ViewportOf(camera, TargetOf(camera.TargetTexture));

    public void DrawStill(Camera camera)
    {
        Settle();
        var target = TargetOf(null);
        var viewport = ViewportOf(camera, target);
        target.Bind();
        Clear(camera, target, viewport);
        viewportPasses.DrawStill(target, viewport);
    }

    public void ForgetStill() => still = default;

    public void PrepareEffects(Camera camera)
    {
        if (camera.GetComponent<CameraBlur>() is not { } blur)
            return;
        var target = TargetOf(camera.TargetTexture);
        var viewport = ViewportOf(camera, target);
        if (viewport.Width > 0 && viewport.Height > 0)
            viewportPasses.PrepareBlur(blur, target, viewport);
    }

    public void PrepareSurfaces(DrawList list, IReadOnlyList<Material> materials)
    {
        var target = TargetOf(list.Camera?.TargetTexture);
        var viewport = ViewportOf(list.Camera, target);
        int mapSize = Quality.ShadowMapSizeFor(Math.Max(viewport.Width, 1), Math.Max(viewport.Height, 1));
        surfaces.Prepare(new PassLighting(list, Quality, mapSize), materials);
    }

    static PixelRect ViewportOf(Camera? camera, GpuTarget target)
    {
        var area = camera?.PixelRect ?? new Rect(0, 0, target.Width, target.Height);
        return PixelRect.Between(new(area.X, area.Y), new(area.X + area.Width, area.Y + area.Height));
    }

    public void ReadPixels(RenderTexture? source, int x, int y, Texture picture)
    {
        Settle();
        // The read waits for all the drawing before it, which the profile then counts for it.
        long began = FrameProfile.Enter();
        // A copy already on the device is read as it stands: sized again for the smoothing, it would be wiped.
        (source?.DeviceCopy as GpuTarget ?? TargetOf(source)).Read(x, y, picture);
        foreach (ref var pixel in picture.Pixels)
        {
            var p = pixel;
            pixel =
                source is null || p.A == 0
                    ? new Color32(p.R, p.G, p.B, source is null ? byte.MaxValue : p.A)
                    : new Color32(Straight(p.R, p.A), Straight(p.G, p.A), Straight(p.B, p.A), p.A);
        }
        picture.Apply();
        FrameProfile.Leave(began, "reading pixels back");

        static byte Straight(byte channel, byte alpha) => (byte)Math.Min(channel * 255 / alpha, 255);
    }

    public void CopyPixels(RenderTexture source, RenderTexture copy)
    {
        Settle();
        var target = resources.TargetOf(copy);
        // Only read from, never drawn into: one sample a pixel is all it needs.
        target.Resize(copy.Width, copy.Height);
        TargetOf(source).CopyTo(target);
    }

    public void CopyPixels(RenderTexture? source, int x, int y, RenderTexture copy)
    {
        Settle();
        var target = resources.TargetOf(copy);
        target.Resize(copy.Width, copy.Height);
        (source?.DeviceCopy as GpuTarget ?? TargetOf(source)).CopyTo(target, x, y);
        if (source is null)
            target.MakeOpaque();
    }

    public void Present(int bottom) => TargetOf(null).CopyToWindow(bottom);

    /// <summary>Lets other code draw in the window: what a frame leaves set would hide its triangles.</summary>
    public static void RestoreDefaults()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Disable(Gl.ScissorTest);
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.DepthMask(1);
        Gl.Viewport(0, 0, Screen.Width, Screen.Height);
    }

    public static void WaitUntilDrawn() => Gl.Finish();

    public void Dispose()
    {
        unsettled = null;
        resources.Dispose();
    }

    static Vector4? ClearColorOf(Camera? camera)
    {
        if (camera?.ClearMode is not (ClearMode.Sky or ClearMode.SolidColor))
            return null;
        if (camera.ClearMode == ClearMode.Sky && Lighting.Sky is not null)
            return Lighting.FogColor.ToVector4() with { W = 1 };
        var color = camera.BackgroundColor.ToVector4();
        return (color with { W = 1 }) * (camera.TargetTexture is null ? 1 : color.W);
    }

    void Clear(Camera? camera, GpuTarget target, PixelRect viewport)
    {
        var color = ClearColorOf(camera);
        bool whole = (viewport.Width, viewport.Height) == (target.Width, target.Height);

        // Nothing shows through from the last frame, even when no camera clears colour.
        if (target.Frame != frame && !(whole && color is not null))
            GpuTarget.Clear(target == screen ? Vector4.UnitW : Vector4.Zero);
        target.Frame = frame;
        if (!whole)
            viewport.SetScissor();
        if (camera is { ClearMode: not ClearMode.Nothing })
            GpuTarget.Clear(color);
    }

    GpuTarget TargetOf(RenderTexture? texture)
    {
        var target = texture is null ? screen : resources.TargetOf(texture);
        target.Resize(texture?.Width ?? Screen.Width, texture?.Height ?? Screen.Height, Quality.Samples);
        return target;
    }
}
