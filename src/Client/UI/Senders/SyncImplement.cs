namespace Client.UI.Senders;

/// <summary>A command that the player waits for behind the connecting window.</summary>
public abstract class SyncImplement : ServerSender
{
    public sealed override void Send()
    {
        ShowConnecting(true);
        OnSend();
    }

    public sealed override void CallBack(int result)
    {
        ZROutput.Log($"{GetType().Name}:{result}");
        ShowConnecting(false);
        Conclude(result);
    }

    /// <summary>Fails a command that was never sent. The save is still in step, so the player stays connected.</summary>
    protected void GiveUp()
    {
        ShowConnecting(false);
        OnError();
        TellScreens();
    }
}
