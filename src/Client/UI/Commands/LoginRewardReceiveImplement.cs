/*
 * Sends the claim with only CallBack, so the request names no day.
 */
namespace Client.UI.Commands;

public sealed class LoginRewardReceiveImplement(LoginRewardReceiveEvent request)
    : CommandSender<LoginRewardReceiveEvent>(request)
{
    public override void OnSend() => Gate.PlayerLoginRewardClaim(CallBack);
}
