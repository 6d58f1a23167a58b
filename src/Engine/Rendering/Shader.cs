namespace Engine.Rendering;

/// <summary>A named way of drawing, put together from the engine's fixed choices: bundles carry no program text.</summary>
public sealed class Shader : Asset
{
    [Authored]
    public Shading Shading;

    [Authored]
    public BlendMode Blend;

    [Authored]
    public int Queue = RenderQueue.Geometry;

    [Authored]
    public bool DepthTest = true;

    [Authored]
    public bool DepthWrite = true;

    [Authored]
    public bool DoubleSided;

    /// <summary>
    /// Off for a stand-in that only gives depth, such as the ground under paint that writes none: what is drawn later
    /// meets it as it would the ground, and no pixel is shaded for it.
    /// </summary>
    [Authored]
    public bool ColorWrite = true;

    [Authored]
    public bool Fog = true;

    /// <summary>Pulls the surface towards the eye, so that a mark lying on the ground does not flicker.</summary>
    [Authored]
    public bool Decal;

    /// <summary>Adds a rim of <see cref="Material.OutlineColor"/>, <see cref="Material.OutlineWidth"/> pixels wide on a 720-pixel-high view.</summary>
    [Authored]
    public bool Outline;

    [Authored]
    public string ColorProperty = Material.MainColor;

    [Authored]
    public AccentMode Accent;

    [Authored]
    public string AccentProperty = "_ColorS";

    // Each of these is a new shader, which may be renamed and adjusted and belongs to no bundle yet.
    public static Shader Lit => new() { Name = nameof(Lit), Shading = Shading.Lit };
    public static Shader Unlit => new() { Name = nameof(Unlit) };
    public static Shader Outlined =>
        new()
        {
            Name = nameof(Outlined),
            Shading = Shading.Lit,
            Outline = true,
            Queue = RenderQueue.LastOpaque,
        };
    public static Shader Sky => new() { Name = nameof(Sky), Shading = Shading.Sky };
    public static Shader LitAlpha => Blended(nameof(LitAlpha), BlendMode.Alpha, Shading.Lit);
    public static Shader Alpha => Blended(nameof(Alpha), BlendMode.Alpha);
    public static Shader Premultiplied => Blended(nameof(Premultiplied), BlendMode.Premultiplied);
    public static Shader Additive => Blended(nameof(Additive), BlendMode.Additive);
    public static Shader Multiply => Blended(nameof(Multiply), BlendMode.Multiply);
    public static Shader Grey => Blended(nameof(Grey), BlendMode.Alpha, Shading.Grey);
    public static Shader Dissolve => Blended(nameof(Dissolve), BlendMode.Alpha, Shading.Dissolve);

    /// <summary>Alpha-blended and free of fog, for canvases and text.</summary>
    public static Shader Interface
    {
        get
        {
            var shader = Blended(nameof(Interface), BlendMode.Alpha);
            shader.Fog = false;
            return shader;
        }
    }

    static Shader Blended(string name, BlendMode blend, Shading shading = Shading.Unlit) =>
        new()
        {
            Name = name,
            Shading = shading,
            Blend = blend,
            Queue = RenderQueue.Transparent,
            DepthWrite = false,
            DoubleSided = shading != Shading.Lit,
            Fog = shading is Shading.Lit or Shading.Unlit,
        };
}
