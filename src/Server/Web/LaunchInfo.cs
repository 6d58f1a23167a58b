namespace Server.Web;

/// <summary>What the server tells a game that is starting, apart from its own addresses.</summary>
public sealed record LaunchInfo
{
    /// <summary>The game's own server, inside the game, goes by this name.</summary>
    public const string EmbeddedName = "Local";

    /// <summary>What players read for this server, on the launch screen and in the options.</summary>
    public string ServerName { get; init; } = EmbeddedName;

    /// <summary>
    /// The name of a server that runs on its own: the one given on its command line, else the one in its settings,
    /// else its address, so that a player who joins it can tell it from the game's own.
    /// </summary>
    public static string NameOnItsOwn(string? given, string? configured, string baseUrl)
    {
        foreach (var name in (ReadOnlySpan<string?>)[given, configured])
            if (name?.Trim() is { Length: > 0 } trimmed)
                return trimmed;
        return Uri.TryCreate(baseUrl, UriKind.Absolute, out var address) ? $"{address.Host}:{address.Port}" : baseUrl;
    }

    /// <summary>
    /// Older games are told to update. It is this build's own version, as the game of the same build reads its own, so
    /// that a game which may send what this server does not know is told so before it logs in.
    /// </summary>
    public string AppVersion { get; init; } = BuildVersion;

    /// <summary>The version of the build that the server belongs to, in the three parts that the game shows.</summary>
    public static string BuildVersion => GameVersion.Current;

    /// <summary>Anything but 0 keeps games out and shows <see cref="MaintenanceText"/>.</summary>
    public int MaintenanceStatus { get; init; }

    public string MaintenanceText { get; init; } = "The server is closed for maintenance. Please try again shortly.";

    public int NoticeId { get; init; } = 1;

    public string NoticeText { get; init; } =
        "Welcome to the front, Commander.\n\n"
        + "The enemy has driven a wedge into our line, and High Command wants it gone. "
        + "Deploy your troops, draw their advance and strike where the armour is thin.\n\n"
        + "•  Drag from a troop to draw its path. End it on an enemy to attack.\n"
        + "•  Drag the ground to look around, and turn the wheel to zoom.\n"
        + "•  Escape closes a window or goes back.\n\n"
        + "Your progress is saved after every battle.";
}
