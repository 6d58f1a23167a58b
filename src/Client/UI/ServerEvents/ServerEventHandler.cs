namespace Client.UI.ServerEvents;

/// <summary>Shows one server event, then asks the server to delete it.</summary>
public abstract class ServerEventHandler(DataSave.Event evt)
{
    /// <summary>Failed deletions are asked again this many times, each after a longer wait.</summary>
    public const int DeleteRetries = 4;
    public const float FirstRetrySeconds = 1;

    protected readonly DataSave.Event m_evt = evt;

    /// <summary>Set once the work is done and the deletion is under way; the handler is no longer updated.</summary>
    protected bool m_hold;

    int m_failedDeletes;

    public DataSave.Event Event => m_evt;
    public bool IsHeld => m_hold;

    /// <summary>True when the deletion has failed too often: the event stays for the next login.</summary>
    public bool HasGivenUp => m_failedDeletes > DeleteRetries;

    public void UpdateHandler(float time)
    {
        if (!m_hold)
            UpdateHandlerImplement(time);
    }

    protected abstract void UpdateHandlerImplement(float time);

    /// <summary>Runs once the server has deleted the event.</summary>
    public virtual void OnCompleteCallBack() { }

    public void Complete()
    {
        m_hold = true;
        SendCompleteEvent();
    }

    public void SendCompleteEvent()
    {
        var gate = DataCenter.GetInstance();
        var answer = new EventDeleteHandler(m_evt.eventId, m_evt.type, this);
        gate.PlayerEventDelete(m_evt.eventId, answer.CallBack);

        // A gate that is not connected drops the request without an answer; count it as a failure.
        if (!gate.IsConnect())
            answer.CallBack(ZRData.Protocol.ResultCode.Failed);
    }

    public void ResendCompleteEvent() => SendCompleteEvent();

    /// <summary>Waits longer after each failure, and stops after the last retry.</summary>
    void OnDeleteFailed()
    {
        m_failedDeletes++;
        if (HasGivenUp)
        {
            AppLog.Warning($"The server event {m_evt.eventId} could not be deleted; it stays for the next login.");
            return;
        }
        ServerEventSystem.Instance.CallAfter(RetryWait(m_failedDeletes), ResendCompleteEvent);
    }

    /// <summary>Seconds before a deletion is asked again after so many failures: twice the wait before.</summary>
    public static float RetryWait(int failures) => FirstRetrySeconds * (1 << (failures - 1));

    /// <summary>The answer to one deletion.</summary>
    public sealed class EventDeleteHandler(string evtId, string evtType, ServerEventHandler handler)
    {
        readonly string m_evtId = evtId;
        readonly string m_evtType = evtType;
        readonly ServerEventHandler m_handler = handler;
        bool m_answered;

        public void CallBack(int code)
        {
            if (m_answered)
                return;
            m_answered = true;
            if (code < 0)
                m_handler.OnDeleteFailed();
            else
                Handle();
        }

        public void Handle()
        {
            ServerEventSystem.Instance.RemoveEvent(m_evtId, m_evtType);
            m_handler.OnCompleteCallBack();
        }
    }
}
