namespace Content.Interface.Kit;

/// <summary>A colour, or a blend from the top of a shape to its bottom.</summary>
public readonly record struct Ink(Color Top, Color Bottom)
{
    public static implicit operator Ink(Color color) => new(color, color);

    public static implicit operator Ink(int rgb) => Color.Hex(rgb);

    public static implicit operator Ink((int Top, int Bottom) rgb) => new(Color.Hex(rgb.Top), Color.Hex(rgb.Bottom));

    public static Ink White(float alpha = 1) => Color.White.WithAlpha(alpha);

    public static Ink Black(float alpha = 1) => Color.Black.WithAlpha(alpha);

    public static Ink Fading(Color color, float top, float bottom) =>
        new(color.WithAlpha(top), color.WithAlpha(bottom));
}
