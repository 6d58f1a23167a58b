/*
 * Sends the troop's id and new name as given, without checking either here.
 */
namespace Client.UI.Commands;

public sealed class TroopChangeNameImplement(TroopChangeNameEvent request)
    : CommandSender<TroopChangeNameEvent>(request)
{
    public override void OnSend() => Gate.PlayerTroopRename(evt.troopId, evt.name, CallBack);
}
