namespace Client.UI.Senders;

/// <summary>A screen's request for a server command.</summary>
public abstract class CommandEvent : Event
{
    protected CommandEvent(Action<bool>? callback) => this.callback = callback;

    /// <summary>Calls the screen back, the first time only.</summary>
    public void Complete(bool succeeded)
    {
        var waiting = callback;
        callback = null;
        waiting?.Invoke(succeeded);
    }
}
