namespace Client.UI.Commands;

/// <summary>Asks for one troop to be repaired.</summary>
public sealed class TroopRepairEvent(string troopId, int time, Action<bool>? callback) : CommandEvent(callback)
{
    public readonly string troopId = troopId;

    /// <summary>The server's time when the repair was asked for, in seconds.</summary>
    public readonly int time = time;
}
