namespace Client.UI.Messages;

/// <summary>The scene's message bus. It has to be created before any entity is enabled.</summary>
public sealed class TMessageDispatcher : SceneComponent
{
    static TMessageDispatcher? m_instance;

    readonly List<UIMessage> _msgPriorityQ = [];
    readonly ReceiverTable _msgDispathTable = new();

    /// <summary>Null in a scene without one, and while a scene is torn down.</summary>
    public static TMessageDispatcher? Instance => m_instance.IfAlive();

    /// <summary>The scene's message bus, for code that runs only in a scene with one.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public static TMessageDispatcher Required =>
        Instance ?? throw new InvalidOperationException("The scene has no message bus.");

    public int RegisterMessage(EUIMessageID id, UIEntity entity)
    {
        _msgDispathTable.Add(id, entity);
        return 0;
    }

    public int UnregisterMessage(EUIMessageID id, UIEntity entity)
    {
        _msgDispathTable.Remove(id, entity);
        return 0;
    }

    /// <summary>Delivers at once, and tells whether any receiver handled it.</summary>
    public bool SendMessage(EUIMessageID id, object? sender, object?[]? extraInfo = null) =>
        DispatchMsg(new UIMessage(id, sender, extraInfo));

    public bool SendMessage(EUIMessageID id, object? sender, float delay, object?[]? extraInfo)
    {
        if (delay <= 0)
            return SendMessage(id, sender, extraInfo);

        CacheDelayedMessage(new UIMessage(id, sender, extraInfo), delay);
        return true;
    }

    /// <summary>Reaches every entity on the channel, registered for the id or not, and cannot be blocked.</summary>
    public bool SendMessage(EUIMessageID id, object? sender, uint channel, float delay, object?[]? extraInfo)
    {
        var receivers = UIEntityManager.Instance.GetEntityFromChannel(channel);
        if (receivers.Count == 0)
            return false;

        var message = new UIMessage(id, sender, extraInfo) { _pReveiveList = receivers };
        if (delay <= 0)
            Deliver(message);
        else
            CacheDelayedMessage(message, delay);
        return true;
    }

    /// <summary>Queues the message with each receiver, which takes one a frame.</summary>
    public void PostMessage(
        EUIMessageID id,
        object? sender,
        bool unconditionalAdd = false,
        object?[]? extraInfo = null
    ) => _msgDispathTable.Post(new UIMessage(id, sender, extraInfo), unconditionalAdd);

    public bool DispatchMsg(UIMessage msg) => _msgDispathTable.Dispatch(msg, Discharge);

    public bool Discharge(UIEntity receiver, UIMessage msg) => receiver.HandleMessage(msg);

    public void CacheDelayedMessage(UIMessage msg, float delay)
    {
        msg._dDispathTime = Clock.Time + delay;
        if (_msgPriorityQ.Exists(queued => queued.CompareTo(msg) == 0))
        {
            ZROutput.Log($"same msg:{msg._nMsgId}");
            return;
        }
        _msgPriorityQ.Insert(_msgPriorityQ.FindLastIndex(queued => queued.CompareTo(msg) < 0) + 1, msg);
    }

    /// <summary>Delivers the earliest message if it is due, and no other.</summary>
    public void DispatchDelayedMessages()
    {
        if (_msgPriorityQ is not [var message, ..] || Clock.Time <= message._dDispathTime)
            return;

        // It stays queued meanwhile, so that a handler's echo of it counts as a duplicate.
        try
        {
            Deliver(message);
        }
        finally
        {
            _msgPriorityQ.Remove(message);
        }
    }

    protected override void OnCreate() => m_instance = this;

    protected override void OnUpdate() => DispatchDelayedMessages();

    protected override void OnDestroy()
    {
        if (m_instance == this)
            m_instance = null;
    }

    void Deliver(UIMessage message)
    {
        if (message._pReveiveList is { } receivers)
            receivers.ForEach(receiver => Discharge(receiver, message));
        else
            DispatchMsg(message);
    }
}
