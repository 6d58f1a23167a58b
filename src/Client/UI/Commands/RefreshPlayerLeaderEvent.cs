namespace Client.UI.Commands;

/// <summary>Fetches the player's own rank.</summary>
public sealed class RefreshPlayerLeaderEvent(Action<bool>? callback) : CommandEvent(callback);
