namespace Client.UI.Commands;

/// <summary>Asks one of the depot's three repair lines to work.</summary>
public sealed class TroopRepairFactoryEvent(int factoryId, Action<bool>? callback) : CommandEvent(callback)
{
    /// <summary>0, 1 or 2.</summary>
    public readonly int factoryId = factoryId;
}
