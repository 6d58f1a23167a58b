using Client.WorldMapClassic.Camera;

namespace Client.WorldMapClassic.Touch;

/// <summary>The first map's touch surface: it turns one-finger drags and two-finger pinches into messages to its camera.</summary>
public sealed class WorldMapButton
    : SceneComponent,
        IPointerDownHandler,
        IPointerUpHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    /// <summary>A finger on the surface as its last event left it.</summary>
    public sealed record MapFingerData(int pointerId, Vector3 worldPosition, Vector2 position, Vector2 delta)
    {
        public static MapFingerData Of(PointerEvent e) => new(e.PointerId, e.Hit.WorldPosition, e.Position, e.Delta);
    }

    /// <summary>The tutorial's status at which the map is not touched.</summary>
    public const int NewbieBattleIndex = 1;

    readonly Dictionary<int, MapFingerData> m_dictFingerData = [];
    bool twoFingerMode;
    bool m_Dragging;

    /// <summary>A developer's switch that takes any press as finger 0.</summary>
    [Authored(Optional = true)]
    public bool m_keyPDown;

    public bool Dragging => m_Dragging;

    public int FingerCount => m_dictFingerData.Count;

    /// <summary>At the tutorial's battle step the map takes no touch at all.</summary>
    protected override void OnCreate()
    {
        if (SceneObject.GetComponent<Engine.Physics.Collider>() is { } collider)
            collider.Enabled = Newbie.GetNewbieStatus() != NewbieBattleIndex;
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        if (eventData.PointerId > 1)
            return;
        if (m_keyPDown && !m_dictFingerData.ContainsKey(0))
        {
            m_dictFingerData[0] = MapFingerData.Of(eventData) with { pointerId = 0 };
            ZROutput.Log("ADD 0 FINGER");
        }
        else
            m_dictFingerData.TryAdd(eventData.PointerId, MapFingerData.Of(eventData));
        if (m_dictFingerData.Count == 2)
            twoFingerMode = true;
    }

    /// <summary>After a pinch, the finger left down does not drag again until every finger has been lifted.</summary>
    public void OnPointerUp(PointerEvent eventData)
    {
        if (eventData.Delta == Vector2.Zero || twoFingerMode)
            m_dictFingerData.Remove(eventData.PointerId);
        if (m_dictFingerData.Count == 0)
            twoFingerMode = false;
    }

    public void OnBeginDrag(PointerEvent eventData)
    {
        if (m_dictFingerData.Count != 1 || twoFingerMode)
            return;
        Send(EUIMessageID.StrategyMapCameraBeginTranslate, eventData);
        m_Dragging = true;
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (m_dictFingerData.Count is 0 or > 2)
            return;
        if (m_dictFingerData.Count == 1 && !twoFingerMode)
        {
            Send(EUIMessageID.StrategyMapCameraTranslate, eventData);
            return;
        }
        if (m_dictFingerData.Count != 2 || !m_dictFingerData.TryGetValue(eventData.PointerId, out var mine))
            return;
        Send(
            EUIMessageID.StrategyMapCameraScale,
            eventData,
            mine.position,
            GetOtherFingerData(eventData.PointerId),
            mine.worldPosition
        );
        m_dictFingerData[eventData.PointerId] = MapFingerData.Of(eventData);
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        m_dictFingerData.Remove(eventData.PointerId);
        m_Dragging = false;
    }

    public MapFingerData? GetOtherFingerData(int finger) =>
        m_dictFingerData.Count == 2 ? m_dictFingerData.Values.FirstOrDefault(data => data.pointerId != finger) : null;

    static void Send(EUIMessageID id, params object?[] extra) =>
        TMessageDispatcher.Instance?.SendMessage(
            id,
            null,
            (uint)UIEntityManager.EChannel.StrategyMapCamera,
            UIMessage.SEND_MSG_IMMEDIATELY,
            extra
        );
}
