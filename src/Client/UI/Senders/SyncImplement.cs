using ZRData.Protocol;

namespace Client.UI.Senders;

/// <summary>A command that the player waits for behind the connecting window.</summary>
public abstract class SyncImplement : ServerSender
{
    bool m_completed;

    public sealed override void Send()
    {
        ShowConnecting(true);
        OnSend();

        // A gate that is not connected drops a command without calling back, which would leave the window up.
        if (!m_completed && !DataCenter.GetInstance().IsConnect())
            GiveUp();
    }

    public sealed override void CallBack(int result)
    {
        if (!Finish())
            return;

        ZROutput.Log($"{GetType().Name}:{result}");
        ShowConnecting(false);
        Conclude(result);
    }

    /// <summary>Completes a command that the server need not hear of.</summary>
    protected void Succeed() => CallBack(ResultCode.Success);

    /// <summary>Fails a command that was never sent. The save is still in step, so the player stays connected.</summary>
    protected void GiveUp()
    {
        if (!Finish())
            return;

        ShowConnecting(false);
        OnError();
        TellScreens();
    }

    /// <summary>False when the command has already been completed once.</summary>
    bool Finish()
    {
        if (m_completed)
            return false;
        m_completed = true;
        return true;
    }
}
