namespace Engine.Hosting;

/// <summary>The size of what is drawn to, in pixels. The origin is at the bottom left.</summary>
public static class Screen
{
    /// <summary>The size that the canvases are laid out at, and that a host starts with unless told otherwise.</summary>
    public const int DesignWidth = 1136,
        DesignHeight = 640;

    public static int Width { get; private set; } = DesignWidth;
    public static int Height { get; private set; } = DesignHeight;
    public static Vector2 Size => new(Width, Height);

    /// <summary>For the host.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
