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
        + "Deploy your troops, draw their advance and strike where the armour is thin. "
        + "Your progress is saved after every battle.";
}
