/*
 * Sends the request for an extra stamina slot, with no values from the event.
 */
namespace Client.UI.Commands;

public sealed class BuyStaminaLimitImplement(BuyStaminaLimitEvent request)
    : CommandSender<BuyStaminaLimitEvent>(request)
{
    public override void OnSend() => Gate.PlayerCostBuyExtraSlot(CallBack);
}
