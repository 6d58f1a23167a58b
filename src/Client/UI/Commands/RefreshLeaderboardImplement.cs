/*
 * Requests the whole rank list; RefreshPlayerLeaderImplement requests the player's own rank
 * separately.
 */
namespace Client.UI.Commands;

public sealed class RefreshLeaderboardImplement(RefreshLeaderboardEvent request)
    : CommandSender<RefreshLeaderboardEvent>(request)
{
    public override void OnSend() => Gate.RankGetList(CallBack);
}
