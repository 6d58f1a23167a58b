namespace Engine.Rendering;

/// <summary>Lists an object's renderers by level of detail, finest first, for tools that keep one level.</summary>
public sealed class LodGroup : SceneComponent
{
    [Authored]
    public LodLevel[] Levels { get; set; } = [];
}
