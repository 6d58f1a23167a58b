/*
 * Makes the gate's immediate upgrade call, which takes no medal amount, only CallBack.
 */
namespace Client.UI.Commands;

public sealed class UpgradeBuildingCommandInstantImplement(UpgradeBuildingCommandInstantEvent request)
    : CommandSender<UpgradeBuildingCommandInstantEvent>(request)
{
    public override void OnSend() => Gate.PlayerBuildingCommandUpgradeImmediate(CallBack);
}
