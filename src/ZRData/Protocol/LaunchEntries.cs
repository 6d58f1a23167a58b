namespace ZRData.Protocol;

/// <summary>
/// The members of the launch data's entries, as the content server writes them and the game reads them by name. A
/// text member may also stand with a language's code after a dash ("License-en"), which the game reads first.
/// </summary>
public static class LaunchEntries
{
    /// <summary>The <see cref="ContentServerFiles.AppEntry"/>: the version that a game must have, and where to get it.</summary>
    public sealed record App(string AppVersion, string AppUpdate);

    /// <summary>The <see cref="ContentServerFiles.UrlEntry"/>: the pages that the options and the login link to.</summary>
    public sealed record Urls(string Contact, string Forum, string Rating, string Help, string License);

    /// <summary>The <see cref="ContentServerFiles.MaintenanceEntry"/>.</summary>
    public sealed record Maintenance(int MaintenanceStatus, string MaintenanceText);

    /// <summary>The <see cref="ContentServerFiles.NoticeEntry"/>.</summary>
    public sealed record Notice(int NoticeId, string NoticeText);

    /// <summary>The <see cref="ContentServerFiles.ServerEntry"/>: the server's name and the addresses of its services.</summary>
    public sealed record Addresses(
        string ServerName,
        string ServerAsset,
        string ServerConf,
        string ServerVQ,
        string[] ServerLogin,
        string[] ServerGate
    );
}
