/*
 * Sends the stamina purchase, which needs no values from the event.
 */
namespace Client.UI.Commands;

public sealed class BuyStaminaImplement(BuyStaminaEvent request) : CommandSender<BuyStaminaEvent>(request)
{
    public override void OnSend() => Gate.PlayerCostBuy(CallBack);
}
