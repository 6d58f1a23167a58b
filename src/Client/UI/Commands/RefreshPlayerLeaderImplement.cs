/*
 * Requests only the player's rank, with CallBack to take the reply.
 */
namespace Client.UI.Commands;

public sealed class RefreshPlayerLeaderImplement(RefreshPlayerLeaderEvent request)
    : CommandSender<RefreshPlayerLeaderEvent>(request)
{
    public override void OnSend() => Gate.RankGetMy(CallBack);
}
