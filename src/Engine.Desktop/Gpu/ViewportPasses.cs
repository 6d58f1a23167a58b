using System.Diagnostics.CodeAnalysis;

namespace Engine.Desktop.Gpu;

/// <summary>The passes that cover a camera's whole viewport: the sky and the image effects.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The passes live as long as the window, whose context takes their targets with it."
)]
sealed unsafe class ViewportPasses
{
    const int FilmFramesPerSecond = 16;
    static readonly Vector4 WholeTexture = new(1, 1, 0, 0);

    readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);
    readonly GpuProgram sky = new("Viewport", "Sky");
    readonly GpuProgram blur = new("Viewport", "Blur");
    readonly GpuProgram copy = new("Viewport", "Copy");
    readonly GpuProgram oldFilm = new("Viewport", "OldFilm");
    GpuTarget front = new();
    GpuTarget back = new();
    readonly GpuTarget still = new();

    public void DrawSky(Camera camera, Material material, in PassLighting lighting)
    {
        var origin = Direction(0, 0);
        Vector3 across = Direction(1, 0) - origin,
            up = Direction(0, 1) - origin;

        // A camera that looks down sees only the haze that its viewport was cleared to.
        if (origin.Y + MathF.Max(across.Y, 0) + MathF.Max(up.Y, 0) < 0)
            return;
        sky.Use();
        sky.Set(Uniform.ViewProjection, Matrix4x4.Create(new(across, 0), new(up, 0), new(origin, 0), Vector4.UnitW));
        sky.Set(Uniform.MainColor, material.Color.ToVector4());
        sky.Set(Uniform.FogColor, Lighting.FogColor.ToVector4());
        sky.Set(Uniform.ToSun, lighting.ToSun);
        sky.Set(Uniform.SunColor, lighting.SunColor);
        Cover(sky, WholeTexture, behindEverything: true);

        Vector3 Direction(float x, float y) =>
            camera.ViewportToWorldPoint(new(x, y, 1)) - camera.ViewportToWorldPoint(new(x, y, 0));
    }

    public void Blur(CameraBlur effect, GpuTarget target, PixelRect viewport)
    {
        var (width, height) = BlurredSize(effect, viewport);
        Take(target, viewport, width, height);
        back.Resize(width, height);
        blur.Use();
        for (int i = 0; i < effect.Iterations; i++)
        {
            float reach = 0.5f + (effect.BlurSize + i) / 2;
            back.Bind();
            front.BindTexture(Uniform.MainTexture);
            blur.Set(Uniform.Shift, new Vector4(reach / width, reach / height, 0, 0));
            Cover(blur, WholeTexture);
            (front, back) = (back, front);
        }
        PutBack(copy, target, viewport);
    }

    /// <summary>Keeps the picture that the last blur made, at the size that it was blurred at, for <see cref="DrawStill"/>.</summary>
    public void KeepStill()
    {
        still.Resize(front.Width, front.Height);
        still.Bind();
        front.BindTexture(Uniform.MainTexture);
        copy.Use();
        Cover(copy, WholeTexture);
    }

    /// <summary>Covers the viewport with the blurred picture that <see cref="KeepStill"/> kept.</summary>
    public void DrawStill(GpuTarget target, PixelRect viewport)
    {
        target.Bind();
        viewport.SetViewport();
        still.BindTexture(Uniform.MainTexture);
        copy.Use();
        Cover(copy, WholeTexture);
    }

    /// <summary>
    /// Makes the blur's pictures at the size that it takes for a viewport and draws each of its programs once, into them
    /// alone, so that the first blur finds all of it made: a software renderer builds a program's code at its first
    /// draw, tens of milliseconds.
    /// </summary>
    public void PrepareBlur(CameraBlur effect, GpuTarget target, PixelRect viewport)
    {
        var (width, height) = BlurredSize(effect, viewport);
        Take(target, viewport, width, height);
        back.Resize(width, height);
        back.Bind();
        front.BindTexture(Uniform.MainTexture);
        copy.Use();
        Cover(copy, WholeTexture);
    }

    static (int Width, int Height) BlurredSize(CameraBlur effect, PixelRect viewport)
    {
        // Half size at least: the result is blurred anyway, and a software renderer pays by the pixel.
        int shrink = Math.Clamp(effect.Downsample, 1, 4);
        return (Math.Max(viewport.Width >> shrink, 1), Math.Max(viewport.Height >> shrink, 1));
    }

    public void Age(OldFilmEffect effect, GpuTarget target, PixelRect viewport)
    {
        Take(target, viewport, viewport.Width, viewport.Height);
        oldFilm.Use();
        float frame = MathF.Floor(Clock.UnscaledTime * FilmFramesPerSecond) % 97;
        oldFilm.Set(Uniform.Shift, new Vector4(frame, effect.Strength, 0, 0));
        PutBack(oldFilm, target, viewport);
    }

    void Take(GpuTarget target, PixelRect viewport, int width, int height)
    {
        target.Resolve();
        front.Resize(width, height);
        front.Bind();
        target.BindTexture(Uniform.MainTexture);
        blur.Use();
        float reach = width == viewport.Width ? 0 : 0.25f;
        blur.Set(Uniform.Shift, new Vector4(reach / width, reach / height, 0, 0));
        var size = new Vector4(target.Width, target.Height, target.Width, target.Height);
        Cover(blur, new Vector4(viewport.Width, viewport.Height, viewport.X, viewport.Y) / size);
    }

    void PutBack(GpuProgram program, GpuTarget target, PixelRect viewport)
    {
        target.Bind();
        viewport.SetViewport();
        front.BindTexture(Uniform.MainTexture);
        program.Use();
        Cover(program, WholeTexture);
    }

    void Cover(GpuProgram program, Vector4 textureTransform, bool behindEverything = false)
    {
        program.Set(Uniform.TextureTransform, textureTransform);
        Gl.Switch(Gl.DepthTest, behindEverything);
        Gl.DepthMask(0);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
