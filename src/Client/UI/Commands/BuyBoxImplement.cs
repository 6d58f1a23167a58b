/*
 * Sends the purchase, and on success runs the base completion before passing the box-buy answer to
 * result. A failure drops result without calling it.
 */
namespace Client.UI.Commands;

public sealed class BuyBoxImplement(BuyBoxEvent request) : CommandSender<BuyBoxEvent>(request)
{
    public override void OnSend()
    {
        evt.Dump();
        Gate.PlayerBoxBuy(evt.boxId, CallBack);
    }

    public override void OnError()
    {
        base.OnError();
        evt.result = null;
    }

    public override void OnImplement()
    {
        if (evt.callback is null)
            return;

        base.OnImplement();
        evt.result?.Invoke(Gate.GetAnswer(ZRData.Protocol.ProtocolReward.BoxBuy.Answer));
        evt.result = null;
    }
}
