/*
 * Dumps the request before sending its medals to the gate's headquarters upgrade, with CallBack.
 */
namespace Client.UI.Commands;

public sealed class UpgradeBuildingCommandImplement(UpgradeBuildingCommandEvent request)
    : CommandSender<UpgradeBuildingCommandEvent>(request)
{
    public override void OnSend()
    {
        evt.Dump();
        Gate.PlayerBuildingCommandUpgrade(evt.useMedal, CallBack);
    }
}
