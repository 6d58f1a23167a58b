namespace Client.UI.Commands;

/// <summary>Asks for every troop to be repaired.</summary>
public sealed class TroopRepairAllEvent(int time, Action<bool>? callback) : CommandEvent(callback)
{
    /// <summary>The server's time when the repair was asked for, in seconds.</summary>
    public readonly int time = time;
}
