namespace Client.UI.Commands;

/// <summary>Gives a troop a new name.</summary>
public sealed class TroopChangeNameEvent(string troopId, string name, Action<bool>? callback) : CommandEvent(callback)
{
    public readonly string troopId = troopId;
    public readonly string name = name;
}
