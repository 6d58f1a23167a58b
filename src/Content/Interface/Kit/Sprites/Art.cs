using Engine.UI;

namespace Content.Interface.Kit;

/// <summary>How to paint one sprite of the atlas. It stands in for that sprite. Sizes are in canvas units.</summary>
public sealed record Art(string Name, float Width, float Height, Action<Brush> Paint, Edges Border = default)
{
    public static implicit operator Sprite(Art art) => Atlas.Shared[art.Name];

    /// <summary>A square picture that is painted on a grid of 24 by 24.</summary>
    public static Art OnGrid(string name, Action<Brush> paint, float size = 40) =>
        new(name, size, size, brush => brush.Placed(0, 0, size / 24, paint));

    /// <summary>The same picture, for code or a table that asks for it by another name.</summary>
    public Art As(string name) => this with { Name = name };
}
