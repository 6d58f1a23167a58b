using System.Diagnostics.CodeAnalysis;

namespace Client.UI.Messages;

/// <summary>A message between interface entities, whose receivers read its extra objects by position.</summary>
[SuppressMessage(
    "Design",
    "CA1036",
    Justification = "The order only sorts delayed messages by time; two messages are equal only if they are one."
)]
public sealed class UIMessage : IComparable
{
    public const float SEND_MSG_IMMEDIATELY = 0;
    public const int AnyReceiver = -1;

    /// <summary>Like messages due less than this many seconds apart count as one.</summary>
    const double _dSmallestDelay = 0.25;

    public readonly object? _pSender;
    public readonly int _nReceive;
    public readonly int _nMsgId;
    public readonly List<object?> _pExtraInfoList;
    public int _nChannel;

    /// <summary>When a delayed message is due, on the scaled clock.</summary>
    public float _dDispathTime;

    /// <summary>The receivers of a delayed channel message, fixed when it was sent.</summary>
    public List<UIEntity>? _pReveiveList;

    public UIMessage()
        : this(null, AnyReceiver, -1, -1) { }

    public UIMessage(object? sender, int receive, int msg, float dispathTime, object?[]? extraInfo = null)
    {
        (_pSender, _nReceive, _nMsgId, _dDispathTime) = (sender, receive, msg, dispathTime);
        _pExtraInfoList = [.. extraInfo ?? []];
    }

    public UIMessage(EUIMessageID id, object? sender, object?[]? extraInfo = null)
        : this(sender, AnyReceiver, (int)id, SEND_MSG_IMMEDIATELY, extraInfo) { }

    public EUIMessageID Id => (EUIMessageID)_nMsgId;
    public object? _pExtraInfo => _pExtraInfoList.ElementAtOrDefault(0);
    public object? _pExtraInfo2 => _pExtraInfoList.ElementAtOrDefault(1);

    /// <summary>Orders by dispatch time; 0 means that one is a duplicate of the other.</summary>
    public int CompareTo(object? obj)
    {
        var other = (UIMessage)obj!;
        float later = _dDispathTime - other._dDispathTime;
        bool alike =
            ReferenceEquals(_pSender, other._pSender) && _nReceive == other._nReceive && _nMsgId == other._nMsgId;
        if (alike && MathF.Abs(later) < _dSmallestDelay)
            return 0;
        return later > 0 ? 1 : -1;
    }
}
