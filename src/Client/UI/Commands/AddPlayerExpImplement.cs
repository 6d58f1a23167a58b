/*
 * Sends the event's amount through the gate, with CallBack to take the reply.
 */
namespace Client.UI.Commands;

public sealed class AddPlayerExpImplement(AddPlayerExpEvent request) : CommandSender<AddPlayerExpEvent>(request)
{
    public override void OnSend() => Gate.PlayerTestAddExpPlayer(evt.exp, CallBack);
}
