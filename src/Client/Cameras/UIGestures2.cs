namespace Client.Cameras;

/// <summary>The invisible surface under the world map's interface that turns two fingers into seven gestures.</summary>
public sealed class UIGestures2 : Graphic, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public delegate void Dele_ID_Pos_Delta(int fingerIndex, Vector2 fingerPos, Vector2 delta);

    const float DoubleClickPixelsSquared = 150;

    static UIGestures2? m_instance;

    readonly Dictionary<int, ZRTouch> m_touch = [];

    /// <summary>Seconds a lone finger must stay still for a press.</summary>
    readonly float m_threshold_press = 0.3f;

    /// <summary>Age of the double-tap window in seconds; -1 while it is shut.</summary>
    float m_doubleClickTime = -1;
    Vector2 m_doubleClickPos;
    readonly float m_threshold_doubleClick = 0.3f;

    public static event Dele_ID_Pos_Delta? OnFingerDown;
    public static event Dele_ID_Pos_Delta? OnFingerMove;
    public static event Dele_ID_Pos_Delta? OnFingerPress;
    public static event Dele_ID_Pos_Delta? OnFingerDrag;
    public static event Dele_ID_Pos_Delta? OnFingerUp;
    public static event Dele_ID_Pos_Delta? OnFingerClick;
    public static event Dele_ID_Pos_Delta? OnFingerDoubleClick;

    public static UIGestures2? Instance => m_instance;

    /// <summary>A locked surface raises nothing and times nothing.</summary>
    public bool Lock
    {
        get => !Enabled;
        set => Enabled = !value;
    }

    public ZRTouch? GetTouch(int fingerID) => m_touch.GetValueOrDefault(fingerID);

    public static int GetFingerID(int pointerID) => pointerID;

    public void OnPointerDown(PointerEvent pointer)
    {
        int finger = GetFingerID(pointer.PointerId);
        if (Lock || finger is not (0 or 1))
            return;
        if (m_touch.ContainsKey(finger))
            OnPointerUp(pointer);
        var touch = m_touch[finger] = new ZRTouch(finger, pointer.Position);
        // Two fingers never make a press or a tap.
        if (m_touch.Count > 1)
            foreach (var each in m_touch.Values)
                each.holdTime = -1;
        Raise(OnFingerDown, touch);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Lock || !m_touch.TryGetValue(GetFingerID(pointer.PointerId), out var touch))
            return;
        touch.MoveTo(pointer.Position, pointer.Delta);
        Raise(m_touch.Count <= 1 && touch.pressed && OnFingerPress is not null ? OnFingerDrag : OnFingerMove, touch);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        int finger = GetFingerID(pointer.PointerId);
        if (Lock || !m_touch.TryGetValue(finger, out var touch))
            return;
        // A mouse's click can go down and up within one frame, before any frame has counted its hold: that is a
        // tap too, or a quick click on a busy frame would do nothing.
        if (touch.holdTime is >= 0 and < 0.3f)
        {
            if (
                m_doubleClickTime is > 0 and < 0.3f
                && Vector2.DistanceSquared(touch.touchPosition, m_doubleClickPos) < DoubleClickPixelsSquared
            )
            {
                m_doubleClickTime = -1;
                Raise(OnFingerDoubleClick, touch);
            }
            else
            {
                (m_doubleClickTime, m_doubleClickPos) = (0, touch.touchPosition);
                Raise(OnFingerClick, touch);
            }
        }
        Raise(OnFingerUp, touch);
        m_touch.Remove(finger);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_instance = this;
    }

    protected override void OnStart() => m_touch.Clear();

    protected override void OnUpdate()
    {
        if (m_touch.Count == 1 && m_touch.Values.First() is { holdTime: >= 0 } only)
        {
            only.holdTime += Clock.DeltaTime;
            if (only.holdTime >= m_threshold_press)
            {
                (only.holdTime, only.pressed) = (-1, true);
                Raise(OnFingerPress, only);
            }
        }
        if (m_doubleClickTime >= 0 && (m_doubleClickTime += Clock.DeltaTime) >= m_threshold_doubleClick)
            m_doubleClickTime = -1;
    }

    static void Raise(Dele_ID_Pos_Delta? gesture, ZRTouch touch) =>
        gesture?.Invoke(touch.fingerID, touch.touchPosition, touch.touchDelta);

    /// <summary>One finger on the surface.</summary>
    public sealed class ZRTouch(int fingerID, Vector2 position)
    {
        public int fingerID { get; } = fingerID;
        public Vector2 lastTouchPosition { get; private set; } = position;
        public Vector2 touchPosition { get; private set; } = position;
        public Vector2 touchDelta { get; private set; }

        /// <summary>Seconds it has stayed still alone; -1 once it can no longer become a press or a tap.</summary>
        public float holdTime { get; internal set; }
        public bool pressed { get; internal set; }

        public void MoveTo(Vector2 position, Vector2 delta) =>
            (lastTouchPosition, touchPosition, touchDelta, holdTime) = (touchPosition, position, delta, -1);
    }
}
