/*
 * Asks the gate to finish the running upgrade; the request carries nothing but its callback.
 */
namespace Client.UI.Commands;

public sealed class UpgradeBuildingCommandBoostImplement(UpgradeBuildingCommandBoostEvent request)
    : CommandSender<UpgradeBuildingCommandBoostEvent>(request)
{
    public override void OnSend() => Gate.PlayerBuildingCommandUpgradeBoost(CallBack);
}
