using System.Diagnostics.CodeAnalysis;

namespace Engine.Desktop.Gpu;

/// <summary>
/// Draws the casters' depths as the sun sees them. Where one map may stand for several frames, its casters are drawn
/// over those frames in parts, each part a strip of the ground, into a second map that takes over once it is whole:
/// so every frame pays an even share, not one frame all of it.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The pass lives as long as the window, whose context takes its textures with it."
)]
sealed unsafe class ShadowPass(GpuResources resources, InstanceBuffer instances)
{
    /// <summary>
    /// How far a caster may move from one frame to the next, in world units. A caster is drawn in every part whose strip
    /// it reaches by as much as it may move while one map is drawn, so that none falls between two strips as it moves.
    /// </summary>
    const float DriftPerFrame = 0.5f;

    readonly GpuProgram program = new("Depth", "Depth");
    readonly List<ShadowVolume.Caster> part = [];
    DepthMap shown = new();
    DepthMap? drawing;

    // The box that the map being drawn covers, the strips of its parts along x, and how many have been drawn.
    Matrix4x4 drawingViewProjection;
    float[] borders = [];
    int partsDrawn;
    int lastFrame = int.MinValue;

    // Scratch for placing the borders: each caster's middle along x, and its triangles.
    float[] middles = [];
    int[] weights = [];

    /// <param name="frame">The device's count of drawn frames.</param>
    /// <param name="refreshFrames">How many frames one map of an unchanged box is spread over.</param>
    public void Draw(ShadowVolume volume, int size, int frame, int refreshFrames)
    {
        bool spread =
            refreshFrames > 1
            && size == shown.Size
            && lastFrame == frame - 1
            && volume.ViewProjection == drawingViewProjection;
        lastFrame = frame;
        drawingViewProjection = volume.ViewProjection;
        if (!spread)
        {
            // The box has moved, or nothing is spread: the map that is shown is drawn whole, now.
            partsDrawn = 0;
            Begin(shown, size, volume, clear: true);
            DrawCasters(volume.Casters);
            Finish(shown);
            return;
        }

        drawing ??= new DepthMap();
        if (partsDrawn == 0)
            PlaceBorders(volume.Casters, refreshFrames);
        Begin(drawing, size, volume, clear: partsDrawn == 0);
        DrawCasters(PartOf(volume.Casters, partsDrawn));
        if (++partsDrawn == borders.Length + 1)
        {
            (shown, drawing) = (drawing, shown);
            partsDrawn = 0;
        }
        Finish(shown);
    }

    /// <summary>Splits the ground along x so that each part holds about as many triangles.</summary>
    void PlaceBorders(ReadOnlySpan<ShadowVolume.Caster> casters, int parts)
    {
        if (middles.Length < casters.Length)
            (middles, weights) = (new float[casters.Length * 2], new int[casters.Length * 2]);
        long total = 0;
        for (int i = 0; i < casters.Length; i++)
        {
            middles[i] = casters[i].Bounds.Center.X;
            weights[i] = casters[i].Mesh.Triangles.Length + 1;
            total += weights[i];
        }
        Array.Sort(middles, weights, 0, casters.Length);
        if (borders.Length != parts - 1)
            borders = new float[parts - 1];
        long sum = 0;
        for (int i = 0, border = 0; border < borders.Length; i++)
        {
            if (i == casters.Length)
            {
                borders[border++] = float.PositiveInfinity;
                continue;
            }
            sum += weights[i];
            while (border < borders.Length && sum * parts >= total * (border + 1))
                borders[border++] = middles[i];
        }
    }

    /// <summary>The casters that reach the strip of one part, in the order they came, which groups them by mesh.</summary>
    ReadOnlySpan<ShadowVolume.Caster> PartOf(ReadOnlySpan<ShadowVolume.Caster> casters, int index)
    {
        float from = index == 0 ? float.NegativeInfinity : borders[index - 1],
            to = index == borders.Length ? float.PositiveInfinity : borders[index];
        float drift = DriftPerFrame * borders.Length;
        part.Clear();
        foreach (ref readonly var caster in casters)
        {
            var bounds = caster.Bounds;
            if (bounds.Max.X + drift >= from && bounds.Min.X - drift <= to)
                part.Add(caster);
        }
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(part);
    }

    void Begin(DepthMap map, int size, ShadowVolume volume, bool clear)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, map.Framebuffer);
        if (size != map.Size)
            map.Allocate(size);
        Gl.Disable(Gl.ScissorTest);
        Gl.Viewport(0, 0, size, size);
        if (clear)
            GpuTarget.Clear(null);

        // The outermost texels stay clear, so that whatever lies beyond the map is in the sun.
        new PixelRect(1, 1, size - 2, size - 2).SetScissor();
        Gl.Enable(Gl.CullFace);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(1);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 3);
        program.Use();
        program.Set(Uniform.ViewProjection, volume.ViewProjection * GpuMaths.ToClipSpace);
    }

    static void Finish(DepthMap shownMap)
    {
        Gl.Disable(Gl.PolygonOffsetFill);
        shownMap.Texture.Bind(Uniform.ShadowMap);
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

    /// <summary>A depth texture and the framebuffer that draws into it.</summary>
    sealed class DepthMap
    {
        public GpuTexture Texture { get; } = new();
        public uint Framebuffer { get; } = Gl.Create(Gl.GenFramebuffers);
        public int Size { get; private set; }

        /// <summary>With the framebuffer bound.</summary>
        public void Allocate(int size)
        {
            Size = size;
            Texture.AllocateDepth(size);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, Texture.Id, 0);
            Gl.DrawBuffer(Gl.Zero);
            Gl.ReadBuffer(Gl.Zero);
        }
    }
}
