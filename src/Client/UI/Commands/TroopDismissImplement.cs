/*
 * Sends the troop's id at once, without asking for confirmation here.
 */
namespace Client.UI.Commands;

public sealed class TroopDismissImplement(TroopDismissEvent request) : CommandSender<TroopDismissEvent>(request)
{
    public override void OnSend() => Gate.PlayerTroopDismiss(evt.troopId, CallBack);
}
