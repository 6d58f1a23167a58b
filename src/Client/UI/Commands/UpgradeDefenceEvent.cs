/*
 * Carries a defence's id and the medals to UpgradeDefenceImplement, which passes both on
 * unchanged.
 */
namespace Client.UI.Commands;

/// <summary>Upgrades a defence.</summary>
public sealed class UpgradeDefenceEvent(int defenceId, int useMedal, Action<bool>? callback) : CommandEvent(callback)
{
    public readonly int defenceId = defenceId;
    public readonly int useMedal = useMedal;
}
