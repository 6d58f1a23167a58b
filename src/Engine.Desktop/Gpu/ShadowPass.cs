using System.Diagnostics.CodeAnalysis;

namespace Engine.Desktop.Gpu;

/// <summary>Draws the casters' depths as the sun sees them.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The pass lives as long as the window, whose context takes its texture with it."
)]
sealed unsafe class ShadowPass(GpuResources resources, InstanceBuffer instances)
{
    readonly GpuProgram program = new("Depth", "Depth");
    readonly GpuTexture map = new();
    readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    int allocatedSize;

    // What the map last showed, and when: it is shown again only in the frames straight after.
    Matrix4x4 drawnViewProjection;
    int drawnFrame = int.MinValue;
    int lastFrame = int.MinValue;

    /// <param name="frame">The device's count of drawn frames.</param>
    /// <param name="refreshFrames">How many frames in a row may show one map of an unchanged box.</param>
    public void Draw(ShadowVolume volume, int size, int frame, int refreshFrames)
    {
        bool current =
            size == allocatedSize
            && lastFrame == frame - 1
            && frame - drawnFrame < refreshFrames
            && volume.ViewProjection == drawnViewProjection;
        lastFrame = frame;
        if (current)
        {
            map.Bind(Uniform.ShadowMap);
            return;
        }
        (drawnFrame, drawnViewProjection) = (frame, volume.ViewProjection);

        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        if (size != allocatedSize)
            Allocate(size);
        Gl.Disable(Gl.ScissorTest);
        Gl.Viewport(0, 0, size, size);
        GpuTarget.Clear(null);

        // The outermost texels stay clear, so that whatever lies beyond the map is in the sun.
        new PixelRect(1, 1, size - 2, size - 2).SetScissor();
        Gl.Enable(Gl.CullFace);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 3);
        program.Use();
        program.Set(Uniform.ViewProjection, volume.ViewProjection * GpuMaths.ToClipSpace);
        DrawCasters(volume.Casters);
        Gl.Disable(Gl.PolygonOffsetFill);
        map.Bind(Uniform.ShadowMap);
    }

    void DrawCasters(ReadOnlySpan<ShadowVolume.Caster> casters)
    {
        foreach (ref readonly var caster in casters)
            instances.Add(caster.Matrix, Vector4.One);
        instances.Upload();

        // A mirrored caster shows the sun its far side, which has the same outline.
        Gl.FrontFace(Gl.Clockwise);
        for (int start = 0, end = 0; start < casters.Length; start = end)
        {
            while (end < casters.Length && casters[end].Mesh == casters[start].Mesh)
                end++;
            var mesh = casters[start].Mesh;
            resources.Of(mesh).DrawDepth(mesh, instances, start, end - start);
        }
    }

    void Allocate(int size)
    {
        allocatedSize = size;
        map.AllocateDepth(size);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, map.Id, 0);
        Gl.DrawBuffer(Gl.Zero);
        Gl.ReadBuffer(Gl.Zero);
    }
}
