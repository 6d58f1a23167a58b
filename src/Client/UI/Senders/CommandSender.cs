namespace Client.UI.Senders;

/// <summary>The usual sender: it waits for the server, then tells its event how the command went.</summary>
public abstract class CommandSender<TEvent>(TEvent evt) : SyncImplement
    where TEvent : CommandEvent
{
    protected readonly TEvent evt = evt;

    protected static DataCenter Gate => DataCenter.GetInstance();

    public override void OnError() => evt.Complete(false);

    public override void OnImplement() => evt.Complete(true);
}
