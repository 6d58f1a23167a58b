/*
 * Passes the defence's id and the medals to the gate, with CallBack for the outcome.
 */
namespace Client.UI.Commands;

public sealed class UpgradeDefenceImplement(UpgradeDefenceEvent request) : CommandSender<UpgradeDefenceEvent>(request)
{
    public override void OnSend() => Gate.PlayerDefenceUpgrade(evt.defenceId, evt.useMedal, CallBack);
}
