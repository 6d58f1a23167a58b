namespace Client.UI.Commands;

/// <summary>Raises a troop to a level, paying medals for whatever else is missing.</summary>
public sealed class TroopUpgradeLevelEvent(string troopId, int level, int useMedal, Action<bool>? callback)
    : CommandEvent(callback)
{
    public readonly string troopId = troopId;

    /// <summary>The level to reach.</summary>
    public readonly int level = level;

    /// <summary>0 when nothing is missing.</summary>
    public readonly int useMedal = useMedal;
}
