namespace ZRData.Protocol;

/// <summary>
/// The version of this build, in the three parts that a game shows and compares with the version that its server
/// announces: every project of the build bears the same one.
/// </summary>
public static class GameVersion
{
    public static string Current { get; } = typeof(GameVersion).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
