/*
 * Sends the refresh with only CallBack, so the request does not pick any tasks.
 */
namespace Client.UI.Commands;

public sealed class PlayerRefreshShelterTaskImplement(PlayerRefreshShelterEvent request)
    : CommandSender<PlayerRefreshShelterEvent>(request)
{
    public override void OnSend() => Gate.PlayerShelterTaskRefresh(CallBack);
}
