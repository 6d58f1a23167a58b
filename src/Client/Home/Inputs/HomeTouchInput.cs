/*
 * Tracks the fingers that went down on this surface and, once a frame, turns their movement into
 * the Pan, Scale, Pitch and Rotation axes of ZRInput. The pointer events add fingers to m_touch
 * and remove them; OnUpdate first resets the axes, then moves the tracked fingers on through
 * MakeTouch and hands one finger to SingleMove or the first two to DoubleMove. IsPan, IsRotation
 * and IsScale carry a gesture over from frame to frame.
 */
using Framework.Inputs;
using Math = Framework.Maths.Math;

namespace Client.Home.Inputs;

/// <summary>The invisible surface behind the base's windows that turns fingers into the camera's pan, zoom, tilt and turn.</summary>
public sealed partial class HomeTouchInput
    : Graphic,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IZRTouchInput
{
    /// <summary>Screen pixels a frame at which a drag starts to pan.</summary>
    const float _MinPan = 10;

    /// <summary>Degrees.</summary>
    const float _MinRotate = 0;

    /// <summary>Pixels of change in the fingers' distance.</summary>
    const float _MinScale = 0;

    const float DegreeToRadian = 0.017453292f;

    readonly Dictionary<int, ZRTouch> m_touch = [];
    bool handleInertia;
    bool IsPan;
    bool IsRotation;
    bool IsScale;

    /// <summary>A tap on the bare surface.</summary>
    public Action? onClick;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (!m_touch.TryGetValue(eventData.PointerId, out var touch))
            m_touch[eventData.PointerId] = touch = new ZRTouch { fingerID = eventData.PointerId };
        // Both positions start equal, so a finger that has just gone down has not moved yet.
        touch.touchPosition = touch.lastTouchPosition = eventData.Position;
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        m_touch.Remove(eventData.PointerId);
        // With no finger held any more, the next OnUpdate repeats the last pan for one frame.
        if (!AnyHeld())
            handleInertia = true;
    }

    public void OnPointerClick(PointerEvent eventData)
    {
        ZROutput.Log(SceneObject.Name + ":OnPointerClick!");
        onClick?.Invoke();
    }

    public bool IsPress() => m_touch.Count > 0;

    public ZRTouch? GetTouch(int id) => m_touch.GetValueOrDefault(id);

    /// <summary>Moves a tracked finger on to where the engine has it; null for a finger it does not track.</summary>
    public ZRTouch? MakeTouch(Touch touch)
    {
        if (GetTouch(touch.FingerId) is not { } tracked)
            return null;
        tracked.lastTouchPosition = tracked.touchPosition;
        tracked.touchPosition = touch.Position;
        return tracked;
    }

    public void Pan(Vector2 delta) => ZRInput.SetAxis("Pan", delta);

    public void Scale(float delta) => ZRInput.SetAxis("Scale", delta);

    public void Pitch(float delta) => ZRInput.SetAxis("Pitch", delta);

    public void Rotation(float delta) => ZRInput.SetAxis("Rotation", delta);

    /// <summary>
    /// Scale and Pitch are ratios and rest at 1; Pan and Rotation are amounts and rest at 0.
    /// </summary>
    public void Reset()
    {
        Pan(Vector2.Zero);
        Scale(1);
        Pitch(1);
        Rotation(0);
    }

    /// <summary>
    /// The pan latches: 6 pixels at first do nothing, 12 start it, 6 after that still pan, and a
    /// frame of exactly 0 ends it.
    /// </summary>
    public void SingleMove(Vector2 delta)
    {
        float length = delta.Length();
        if (length >= _MinPan)
        {
            IsPan = true;
            Pan(delta);
        }
        else if (IsPan)
            Pan(delta);
        if (length == 0)
            IsPan = false;
    }

    public void DoubleMove(Vector2 last1, Vector2 cur1, Vector2 last2, Vector2 cur2)
    {
        // Each finger's turn is measured about the other's last position, and the two turns are
        // added.
        float angle = Math.RotateAngle(last1 - last2, cur1 - last2) + Math.RotateAngle(last2 - last1, cur2 - last1);
        if (MathF.Abs(angle) >= _MinRotate)
            IsRotation = true;
        if (IsRotation)
            Rotation(angle * -DegreeToRadian);
        if (angle == 0)
            IsRotation = false;

        float before = Vector2.Distance(last2, last1),
            now = Vector2.Distance(cur2, cur1);
        if (now != 0 && MathF.Abs(before - now) >= _MinScale)
            IsScale = true;
        // Old distance over new: fingers spreading from 100 to 200 pixels give 0.5, closing from
        // 200 to 100 they give 2. Fingers at the same point are left out, as they would divide by
        // zero.
        if (IsScale && now != 0)
        {
            Scale(before / now);
            Pitch(before / now);
        }
        if (before == now)
            IsScale = false;
    }

    protected override void OnUpdate()
    {
        // Must be read before Reset, which overwrites the axis with zero.
        var lastPan = ZRInputWrapper<Vector2>.GetAxis("Pan");
        Reset();
        if (handleInertia)
        {
            SingleMove(lastPan);
            handleInertia = false;
        }
        if (!IsPress())
            return;
        var touches = Input.Touches;
        if (touches.Length == 1)
        {
            if (MakeTouch(touches[0]) is { } only)
                SingleMove(only.touchDelta);
        }
        else if (touches.Length >= 2)
        {
            var (first, second) = (MakeTouch(touches[0]), MakeTouch(touches[1]));
            // A finger that did not go down on this surface comes back null, and then the pair
            // moves nothing.
            if (first is not null && second is not null)
                DoubleMove(
                    first.lastTouchPosition,
                    first.touchPosition,
                    second.lastTouchPosition,
                    second.touchPosition
                );
        }
    }

    /// <summary>A finger lifted in this frame is still listed, as ended.</summary>
    static bool AnyHeld()
    {
        foreach (var touch in Input.Touches)
            if (touch.Phase != TouchPhase.Ended)
                return true;
        return false;
    }
}
