/*
 * Draws the items of a DrawList into one viewport, a run of like items per instanced call, and
 * skips GL state that is already set. Begin must come first: it keeps the lighting and viewport,
 * starts a new pass number and uploads the instances. Draw then walks a range of the list and, for
 * each run, sets scissor and geometry state, draws an outline if the shader has one, sets the
 * surface and draws the mesh. Programs are cached by feature set, compiled at first use or ahead
 * of it through Prepare.
 */
namespace Engine.Desktop.Gpu;

/// <summary>Draws a list's items, each run of like items in one call.</summary>
sealed unsafe class SurfacePass(GpuResources resources, InstanceBuffer instances)
{
    /// <summary>
    /// Outline widths count in pixels of a view this high, so an outline keeps its proportion to
    /// the picture at any resolution.
    /// </summary>
    const float OutlineViewHeight = 720;

    readonly Dictionary<Features, GpuProgram> programs = [];
    readonly Texture white = Texture.Solid(Color.White);
    readonly Texture transparent = new(1, 1);
    PassLighting lighting;
    PixelRect viewport;
    /// <summary>
    /// Compared with each program's own Pass in Use, so that a program takes the lighting once a
    /// pass.
    /// </summary>
    int pass;

    // What the last run of one call to Draw left set, so that runs alike set nothing again.
    PixelRect? scissor;
    GeometryState? geometry;
    GpuProgram? used;
    (BlendMode Blend, bool DepthWrite, bool ColorWrite)? surface;

    public void Begin(DrawList list, in PassLighting passLighting, PixelRect passViewport)
    {
        (lighting, viewport) = (passLighting, passViewport);
        pass++;
        // Draw passes list indices on as instance indices, so the instances must go in one for
        // each item, in list order.
        for (int i = 0; i < list.Count; i++)
            instances.Add(list[i].Matrix, list[i].Tint.ToVector4());
        instances.Upload();
    }

    public void Draw(DrawList list, int start, int end)
    {
        // Whatever was drawn between two calls may have changed any of it.
        (scissor, geometry, used, surface) = (null, null, null, null);
        // State is read from a run's first item only, and start moves on by the run's length: runs
        // of 3 and 2 from index 0 draw at 0 and at 3.
        for (int copies; start < end; start += copies)
        {
            copies = list.BatchLength(start);
            ref readonly var item = ref list[start];
            var mesh = resources.Of(item.Mesh);
            SetScissor(item.Clip is { } clip ? viewport.Covering(clip, item.Matrix * list.ViewProjection) : viewport);
            SetGeometryState(item, list.IsOverlay);
            // The outline goes first, so that the mesh covers its middle. It changes program and
            // blending, so SetSurface has to follow it.
            if (item.Material.Shader.Outline)
                DrawOutline(item, mesh, start, copies);
            SetSurface(item);
            mesh.Draw(instances, start, copies, item.FirstIndex, item.IndexCount);
        }
        // Offset, colour mask and scissor would carry over into later drawing, and the last two
        // limit clears as well. Culling, depth and blend state stay as the last run left them.
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.ColorMask(1, 1, 1, 1);
        viewport.SetScissor();
    }

    void SetScissor(PixelRect area)
    {
        // After Draw's reset the field is null, which equals no area, so the first run sets its
        // scissor.
        if (scissor == area)
            return;
        scissor = area;
        area.SetScissor();
    }

    void SetGeometryState(in DrawItem item, bool overlay)
    {
        var shader = item.Material.Shader;
        var state = new GeometryState(
            !shader.DoubleSided,
            DrawList.IsMirrored(item.Matrix),
            shader.DepthTest && !overlay,
            shader.Decal || item.Projector is not null
        );
        if (geometry == state)
            return;
        geometry = state;
        Gl.Switch(Gl.CullFace, state.Culled);
        // A mirroring matrix reverses the winding of triangles on screen. Without the switch,
        // culling would drop the sides that face the viewer.
        Gl.FrontFace(state.Mirrored ? Gl.CounterClockwise : Gl.Clockwise);
        Gl.Switch(Gl.DepthTest, state.DepthTest);
        Gl.Switch(Gl.PolygonOffsetFill, state.Offset);
        // Negative values pull decals and projected items towards the viewer, so that they do not
        // fight in depth with the surface they lie on.
        Gl.PolygonOffset(-2, -8);
    }

    void SetBlend(BlendMode blend, bool depthWrite, bool colorWrite = true)
    {
        if (surface == (blend, depthWrite, colorWrite))
            return;
        surface = (blend, depthWrite, colorWrite);
        Gl.DepthMask(depthWrite ? 1 : 0);
        int mask = colorWrite ? 1 : 0;
        Gl.ColorMask(mask, mask, mask, mask);
        Gl.Switch(Gl.Blend, blend != BlendMode.Opaque);
        // Additive and Multiply keep the target's alpha. The last case adds up coverage: alpha 0.5
        // over 0.5 gives 0.5 + 0.5 * 0.5 = 0.75. Opaque lands there too, with blending switched
        // off.
        if (blend == BlendMode.Additive)
            Gl.BlendFuncSeparate(Gl.One, Gl.One, Gl.Zero, Gl.One);
        else if (blend == BlendMode.Multiply)
            Gl.BlendFuncSeparate(Gl.DestinationColor, Gl.OneMinusSourceAlpha, Gl.Zero, Gl.One);
        else
            Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
    }

    void SetSurface(in DrawItem item)
    {
        ref readonly var style = ref item.Material.Style;
        // An item's own texture goes before its material's.
        var texture = item.Texture ?? style.Texture;
        var features = FeaturesOf(
            item.Material,
            lighting,
            texture is not null,
            item.ReceiveShadows,
            item.Projector is not null
        );
        var program = Use(features);
        program.Set(Uniform.MainColor, style.Color);
        program.Set(Uniform.Accent, style.Accent);
        program.Set(Uniform.Emission, style.Emission);
        program.Set(Uniform.TextureTransform, style.TextureTransform);

        // Light that is added fades to nothing in the distance, not to the haze's colour.
        program.Set(Uniform.FogColor, style.Blend == BlendMode.Additive ? Vector4.Zero : Lighting.FogColor.ToVector4());
        if (item.Projector is { } projector)
            program.Set(Uniform.ProjectorMatrix, projector.ViewProjection * GpuMaths.ToTextureSpace);
        // Asks the features, not the shader: a material that writes no colour has none, and then
        // needs no dissolve inputs.
        if ((features & Features.Dissolve) != 0)
            SetDissolve(program, item.Material);
        // Dissolving and projected items have this feature even without a texture, and white fills
        // in for it.
        if ((features & Features.Texture) != 0)
            Bind(texture ?? white, Uniform.MainTexture);
        SetBlend(style.Blend, style.DepthWrite, item.Material.Shader.ColorWrite);
    }

    void SetDissolve(GpuProgram program, Material material)
    {
        // The colour's own alpha is dropped, and its place carries _AlphaValue.
        program.Set(
            Uniform.Edge,
            material.GetColor("_DissColor").ToVector4() with
            {
                W = material.GetFloat("_AlphaValue"),
            }
        );
        Bind(material.GetTexture("_SecondTex") ?? transparent, Uniform.SecondTexture);
        Bind(material.GetTexture("_FadeTex") ?? white, Uniform.FadeTexture);
    }

    /// <summary>Four shifted silhouettes under the mesh: a swollen hull would split at flat-shaded edges.</summary>
    void DrawOutline(in DrawItem item, GpuMesh mesh, int start, int copies)
    {
        var program = Use(Features.Silhouette);
        program.Set(Uniform.MainColor, item.Material.GetColor(Material.OutlineColor).ToVector4());
        // Silhouettes that wrote depth could hide the mesh drawn after them.
        SetBlend(BlendMode.Alpha, depthWrite: false);
        // Clip space spans 2, hence the factor. A width of 2 gives 4 / 720 = 0.0056, and in a 1280
        // by 720 viewport x is 0.0031, the same number of pixels.
        float y = 2 * item.Material.GetFloat(Material.OutlineWidth, 2) / OutlineViewHeight;
        float x = y * viewport.Height / viewport.Width;
        for (int i = 0; i < 4; i++)
        {
            // The four steps give (x, y), (x, -y), (-x, y) and (-x, -y).
            program.Set(Uniform.Shift, new Vector4(i < 2 ? x : -x, i % 2 == 0 ? y : -y, 0, 0));
            mesh.Draw(instances, start, copies, item.FirstIndex, item.IndexCount);
        }
    }

    static Features FeaturesOf(
        Material material,
        in PassLighting lighting,
        bool textured,
        bool receivesShadows,
        bool projected
    )
    {
        var shader = material.Shader;

        // What writes no colour needs nothing but its position.
        if (!shader.ColorWrite)
            return Features.None;
        // Shadows matter to Lit alone. For other shadings, Prepare's two calls yield the same set,
        // and the second finds its program cached.
        var features = shader.Shading switch
        {
            Shading.Lit => Features.Lit | (receivesShadows ? lighting.ShadowFeatures : Features.None),
            Shading.Grey => Features.Grey,
            Shading.Dissolve => Features.Dissolve | Features.Texture,
            _ => Features.None,
        };
        return features
            | When(textured, Features.Texture)
            | When(shader.Fog && lighting.HasFog, Features.Fog)
            | When(shader.Accent is AccentMode.Paint or AccentMode.Rim, Features.Accent)
            | When(shader.Blend == BlendMode.Premultiplied, Features.Premultiplied)
            | When(material.Style.Cutout, Features.Cutout)
            | When(projected, Features.Projected | Features.Texture);

        static Features When(bool wanted, Features some) => wanted ? some : Features.None;
    }

    /// <summary>
    /// Builds the programs that the materials take in a pass lit so, those that shadows fall on and those they do not,
    /// with the outline's where they have one, so that their first draw does not wait for them.
    /// </summary>
    public void Prepare(in PassLighting passLighting, IReadOnlyList<Material> materials)
    {
        foreach (var material in materials)
        {
            if (material.Shader.Outline)
                Compile(Features.Silhouette);
            // Only the material's texture counts here. An item that brings its own to an
            // untextured material, or has a projector, may still compile at its first draw.
            bool textured = material.Style.Texture is not null;
            Compile(FeaturesOf(material, passLighting, textured, receivesShadows: true, projected: false));
            Compile(FeaturesOf(material, passLighting, textured, receivesShadows: false, projected: false));
        }
    }

    void Bind(Texture texture, Uniform sampler)
    {
        // When the texture cannot be bound, the transparent one takes the unit, which would
        // otherwise keep an earlier draw's picture.
        if (!resources.Bind(texture, sampler))
            resources.Bind(transparent, sampler);
    }

    GpuProgram Compile(Features features)
    {
        if (!programs.TryGetValue(features, out var program))
        {
            long began = FrameProfile.Enter();
            programs[features] = program = new GpuProgram("Surface", "Surface", features);
            FrameProfile.Leave(began, FrameProfile.Renderer.CompilingShaders);
        }
        return program;
    }

    GpuProgram Use(Features features)
    {
        var program = Compile(features);
        if (used != program)
            program.Use();
        used = program;
        // A GL program keeps its uniforms between uses, so lighting set once holds until Begin
        // changes the number.
        if (program.Pass != pass)
            lighting.ApplyTo(program);
        program.Pass = pass;
        return program;
    }

    readonly record struct GeometryState(bool Culled, bool Mirrored, bool DepthTest, bool Offset);
}
