namespace Server.Web;

/// <summary>What the server tells a game that is starting, apart from its own addresses.</summary>
public sealed record LaunchInfo
{
    public string ServerName { get; init; } = "Local";

    /// <summary>Older games are told to update.</summary>
    public string AppVersion { get; init; } = "0.0.0.0";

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
