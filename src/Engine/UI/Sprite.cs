namespace Engine.UI;

/// <summary>A part of a texture, with the border that a sliced image keeps unstretched.</summary>
public sealed class Sprite : Asset
{
    public Sprite() { }

    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public Sprite(Texture texture, Rect area, Edges border = default, float pixelsPerUnit = 1) =>
        (Texture, Area, Border, PixelsPerUnit) = (texture, area, border, pixelsPerUnit);

    [Authored]
    public Texture Texture { get; set; } = null!;

    /// <summary>In pixels from the texture's bottom left.</summary>
    [Authored]
    public Rect Area { get; set; }

    /// <summary>In pixels.</summary>
    [Authored]
    public Edges Border { get; set; }

    /// <summary>Pixels to a canvas unit: 2 for a picture drawn at double size to stay sharp.</summary>
    [Authored]
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>In canvas units.</summary>
    public Vector2 Size => Area.Size / PixelsPerUnit;

    /// <summary>The texture coordinate of a point given as a share of the sprite's width and height.</summary>
    public Vector2 UvAt(Vector2 share) => (Area.Min + share * Area.Size) / new Vector2(Texture.Width, Texture.Height);
}
