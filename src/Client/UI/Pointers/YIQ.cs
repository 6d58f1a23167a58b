namespace Client.UI.Pointers;

/// <summary>A colour reduced to its luminance, for greying things out.</summary>
public sealed class YIQ(Color color)
{
    float luminance = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;

    public static Color BlackWhite(Color c) => new YIQ(c).GetRGB();

    public void SetY(float y) => luminance = y;

    public Color GetRGB() => new(luminance, luminance, luminance, color.A);
}
