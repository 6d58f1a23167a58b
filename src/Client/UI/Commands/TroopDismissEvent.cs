namespace Client.UI.Commands;

/// <summary>Sends a troop home for good.</summary>
public sealed class TroopDismissEvent(string troopId, Action<bool>? callback) : CommandEvent(callback)
{
    public readonly string troopId = troopId;
}
