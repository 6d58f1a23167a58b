namespace Engine.Rendering;

/// <summary>The renderers of one level of a <see cref="LodGroup"/>.</summary>
public sealed class LodLevel
{
    [Authored]
    public Renderer[] Renderers = [];
}
