namespace Client.Technology;

/// <summary>Colours written as the screens give them: red, green and blue from 0 to 255, alpha from 0 to 1.</summary>
public static class Tint
{
    public static Color Rgb(int r, int g, int b, float alpha = 1) => new(r / 255f, g / 255f, b / 255f, alpha);
}
