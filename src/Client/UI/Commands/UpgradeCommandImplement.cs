/*
 * Makes the same gate call as UpgradeBuildingCommandImplement, but dumps nothing first.
 */
namespace Client.UI.Commands;

public sealed class UpgradeCommandImplement(UpgradeCommandEvent request) : CommandSender<UpgradeCommandEvent>(request)
{
    public override void OnSend() => Gate.PlayerBuildingCommandUpgrade(evt.useMedal, CallBack);
}
