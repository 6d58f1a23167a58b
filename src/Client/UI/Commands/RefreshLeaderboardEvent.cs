namespace Client.UI.Commands;

/// <summary>Fetches the leader board.</summary>
public sealed class RefreshLeaderboardEvent(Action<bool>? callback) : CommandEvent(callback);
