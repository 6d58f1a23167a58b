namespace Engine.Hosting;

/// <summary>The size of what is drawn to, in pixels. The origin is at the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1136;
    public static int Height { get; private set; } = 640;
    public static Vector2 Size => new(Width, Height);

    /// <summary>For the host.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
