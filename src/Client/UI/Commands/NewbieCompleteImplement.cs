/*
 * Dumps the event, then sends state and subState, which together name the finished step.
 */
namespace Client.UI.Commands;

public sealed class NewbieCompleteImplement(NewbieCompleteEvent request) : CommandSender<NewbieCompleteEvent>(request)
{
    public override void OnSend()
    {
        evt.Dump();
        Gate.PlayerNewbieComplete(evt.state, evt.subState, CallBack);
    }
}
