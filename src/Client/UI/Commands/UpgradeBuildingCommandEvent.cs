/*
 * Carries the medals for a headquarters upgrade to UpgradeBuildingCommandImplement, which sends
 * them.
 */
namespace Client.UI.Commands;

/// <summary>Upgrades the headquarters.</summary>
public sealed class UpgradeBuildingCommandEvent(int useMedal, Action<bool>? callback) : CommandEvent(callback)
{
    public readonly int useMedal = useMedal;
}
