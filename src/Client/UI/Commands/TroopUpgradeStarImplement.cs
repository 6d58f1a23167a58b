/*
 * Passes only the troop's id to the gate, with CallBack for the outcome.
 */
namespace Client.UI.Commands;

public sealed class TroopUpgradeStarImplement(TroopUpgradeStarEvent request)
    : CommandSender<TroopUpgradeStarEvent>(request)
{
    public override void OnSend() => Gate.PlayerTroopUpgradeStar(evt.troopId, CallBack);
}
