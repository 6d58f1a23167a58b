/*
 * Sends the level whose gift is claimed, with CallBack to take the reply.
 */
namespace Client.UI.Commands;

public sealed class GrowthRewardReceiveImplement(GrowthRewardReceiveEvent request)
    : CommandSender<GrowthRewardReceiveEvent>(request)
{
    public override void OnSend() => Gate.PlayerUpgradeGiftBagClaim(evt.level, CallBack);
}
