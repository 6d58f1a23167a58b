namespace Client.Hud.Results;

/// <summary>The pictures in which a level is written.</summary>
public static class LevelDigits
{
    const int HighestLevel = 99;

    public static string SpriteOf(int digit) => $"icon_djb_0{digit}";

    /// <summary>One sprite or two, from the left.</summary>
    public static string[] Of(int level) =>
        [.. $"{Math.Clamp(level, 1, HighestLevel)}".Select(digit => SpriteOf(digit - '0'))];
}
