namespace Engine.Rendering;

/// <summary>Landmarks in the order of drawing. Past <see cref="LastOpaque"/> things are drawn far to near.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Geometry = 2000;
    public const int LastOpaque = 2500;
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
