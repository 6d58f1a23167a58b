namespace Client.UI.Commands;

/// <summary>Gives a troop its next star.</summary>
public sealed class TroopUpgradeStarEvent(string troopId, Action<bool>? callback) : CommandEvent(callback)
{
    public readonly string troopId = troopId;
}
