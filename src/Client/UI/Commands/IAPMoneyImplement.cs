/*
 * Sends the shop row's id, with CallBack to take the reply.
 */
namespace Client.UI.Commands;

public sealed class IAPMoneyImplement(IAPMoneyEvent request) : CommandSender<IAPMoneyEvent>(request)
{
    public override void OnSend() => Gate.PlayerStoreBuy(evt.id, CallBack);
}
