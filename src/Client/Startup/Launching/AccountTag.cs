namespace Client.Startup.Launching;

/// <summary>
/// The line that names the server and the player's id, on the launch screen and in the options: one wording for both,
/// so that a player can read it out to support and find it again in the other place.
/// </summary>
public static class AccountTag
{
    /// <summary>"Local server · ID D32847", or the server alone before the first login.</summary>
    public static string Of(string? server, string? accountId)
    {
        string place = string.IsNullOrEmpty(server) ? "" : $"{server} server";
        if (string.IsNullOrEmpty(accountId))
            return place;
        return place.Length == 0 ? $"ID {accountId}" : $"{place} · ID {accountId}";
    }
}
