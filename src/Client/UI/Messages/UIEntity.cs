using System.Diagnostics.CodeAnalysis;

namespace Client.UI.Messages;

/// <summary>A receiver of interface messages. It registers in <see cref="Load"/> and leaves in <see cref="UnLoad"/>.</summary>
[SuppressMessage(
    "Design",
    "CA1036",
    Justification = "The order only sorts receivers by priority; two entities are equal only if they are one."
)]
public class UIEntity : SceneComponent, IComparable
{
    /// <summary>True when the message was handled; only then can it be blocked.</summary>
    public delegate bool ProcessMessage(UIMessage msg);

    /// <summary>Which later receivers miss a message that this entity has handled.</summary>
    public enum EBlockType
    {
        NotBlock,
        BlockAll,
        BlockLowerOnly,
    }

    readonly Queue<UIMessage> _msgQueue = [];
    readonly Dictionary<EUIMessageID, ProcessMessage> _msgProcessTable = [];

    protected TController? m_mainController;

    /// <summary>Receivers of one message hear it higher first.</summary>
    [Authored]
    internal int _nPriority;

    [Authored]
    internal EBlockType _eBlockMsg;

    public int Priority
    {
        get => _nPriority;
        set => _nPriority = value;
    }

    public EBlockType BlockMsg
    {
        get => _eBlockMsg;
        set => _eBlockMsg = value;
    }

    [Authored]
    public uint Channel { get; set; }

    public TController? GetMainController() => m_mainController;

    /// <summary>Two entities never tie, which puts a newcomer behind those of its own priority.</summary>
    public virtual int CompareTo(object? obj)
    {
        var other = obj as UIEntity;
        if (!other.IsAlive())
            ZROutput.LogError("NULL UIEntiry");
        ArgumentNullException.ThrowIfNull(other, nameof(obj));

        if (other == this)
            return 0;
        return Priority < other.Priority ? 1 : -1;
    }

    public int RegisterMessage(EUIMessageID id, UIEntity entity, ProcessMessage proc)
    {
        OnMessage(id, proc);
        return TMessageDispatcher.Required.RegisterMessage(id, entity);
    }

    /// <summary>The handler stays, so a channel send still reaches it.</summary>
    public int UnregisterMessage(EUIMessageID id, UIEntity entity) =>
        TMessageDispatcher.Instance?.UnregisterMessage(id, entity) ?? 0;

    public void OnMessage(EUIMessageID id, ProcessMessage proc) => _msgProcessTable[id] = proc;

    public bool HandleMessage(UIMessage msg) => _msgProcessTable.TryGetValue(msg.Id, out var handler) && handler(msg);

    public int AddMsgToQueue(UIMessage msg)
    {
        _msgQueue.Enqueue(msg);
        return 0;
    }

    public bool IsOnChannel(uint channelParam) => (Channel & channelParam) != 0;

    public void JoinChannel(uint channelParam) => Channel |= channelParam;

    public void LeaveChannel(uint channelParam) => Channel &= ~channelParam;

    public virtual void Load() { }

    /// <summary>May be called twice in a row.</summary>
    public virtual void UnLoad() { }

    public virtual void Tick() => m_mainController?.Tick();

    protected override void OnEnable()
    {
        UIEntityManager.Instance.RegisterEntity(this);
        Load();
    }

    protected override void OnUpdate()
    {
        if (_msgQueue.TryDequeue(out var message))
            HandleMessage(message);
        Tick();
    }

    protected override void OnDisable()
    {
        UnLoad();
        UIEntityManager.Instance.UnRegisterEntity(this);
    }

    protected override void OnDestroy()
    {
        if (SceneObject.ActiveInHierarchy)
            UnLoad();
        _msgProcessTable.Clear();
    }
}
