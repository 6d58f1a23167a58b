namespace Engine.Desktop;

/// <summary>How the desktop host opens its window.</summary>
public sealed record WindowOptions(int Width = 1280, int Height = 720)
{
    public string Title { get; init; } = "";

    /// <summary>Draws off screen, at whatever size <see cref="Screen"/> is given, and reads no input.</summary>
    public bool Hidden { get; init; }
    public bool Sound { get; init; }

    /// <summary>Null chooses by the graphics driver.</summary>
    public GraphicsQuality? Quality { get; init; }

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>Reads a size such as "1280x720"; null unless it is of a usable size and at least as wide as tall.</summary>
    public static WindowOptions? Parse(string size) =>
        size.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out int width)
        && int.TryParse(second, out int height)
        && height >= Window.LeastSide
        && width >= height
        && width <= Window.GreatestSide
            ? new WindowOptions(width, height)
            : null;
}
