using Client.WorldMap;

namespace Client.Guide.Overlays;

/// <summary>Keeps a guide's hand, its cut-out and its tap catcher on a screen point that may move.</summary>
public sealed class ZRStoryHandleWrapper : SceneComponent
{
    const float FadeSeconds = 0.1f;
    const float WholeScreen = 10000;

    /// <summary>Below this a canvas is not drawn at all.</summary>
    const float MinimumScale = 0.01f;

    Func<Vector2>? m_updateDelegate;

    /// <summary>The dialog canvas: what scales it to the screen, its rectangle, and the camera that sees it.</summary>
    Canvas? m_canvasScaler;
    UIRect? m_rtCanvas;
    Engine.Rendering.Camera? m_camCanvas;
    SceneObject? m_mask;
    SceneObject? m_circle;
    SceneObject? m_circle1;
    SceneObject? m_hand;
    SceneObject? m_rect;
    SceneObject? m_mark;
    SceneObject? m_uiNewbieMask;
    OpacityGroup? m_canvasGroup;
    float m_fade;

    /// <summary>The size of a target that grows or shrinks on the screen, and whether the tap catcher keeps to it.</summary>
    Func<Vector2>? m_sizeDelegate;
    bool m_catcherSized;

    /// <summary>What a tap does, whether it must fall on the target, and whether one was taken.</summary>
    Action<PointerEvent>? m_onTap;
    bool m_click;
    bool m_taken;

    /// <summary>Set while a press that came down on the catcher has not been lifted.</summary>
    bool m_pressed;

    /// <summary>The catcher of taps, on top of the handle.</summary>
    public SceneObject? Catcher { get; private set; }

    public SceneObject? Mask => m_mask;

    public static ZRStoryHandleWrapper? CreateHandle(
        Func<Vector2> screenPoint,
        Vector2 sizeDelta,
        bool isClick,
        Action<PointerEvent>? onClick,
        bool ismask,
        bool isCircle,
        Action<PointerEvent>? onUp,
        Action<PointerEvent>? onDown,
        bool isRect,
        Vector2 rectSize
    )
    {
        var hand = UIMapStaticFunction.CreateUIHandByScreenPos(
            screenPoint(),
            Vector3.Zero,
            CanvasNames.Dialog,
            mask: true,
            sizeDelta.X,
            sizeDelta.Y,
            maskCircle: isCircle,
            isShowRect: isRect,
            rtwidth: rectSize.X,
            rtheight: rectSize.Y,
            showHand: true,
            blockMsg: false
        );
        if (hand is null)
            return null;
        var catcher = AddCatcher(hand, isClick ? sizeDelta : new Vector2(WholeScreen));
        var trigger = catcher.GetOrAddComponent<PointerTrigger>();
        if (onUp is not null)
            trigger.On(PointerEventKind.Up).Add(onUp);
        if (onDown is not null)
            trigger.On(PointerEventKind.Down).Add(onDown);
        // A framed square cut-out marks a control, whose word the rings would hide; the frame needs no mark above it.
        if (isRect && !isCircle)
        {
            UIMapStaticFunction.HideRings(hand);
            hand.Find(UIMapStaticFunction.HandMark)?.SetActive(false);
        }
        var wrapper = hand.AddComponent<ZRStoryHandleWrapper>();
        (wrapper.Catcher, wrapper.m_onTap, wrapper.m_click) = (catcher, onClick, isClick);
        trigger.On(PointerEventKind.Down).Add(wrapper.Pressed);
        trigger.On(PointerEventKind.Up).Add(wrapper.Lifted);
        trigger.On(PointerEventKind.Click).Add(wrapper.Take);
        wrapper.SetNewbieMask(sizeDelta);
        if (!isClick)
            wrapper.HideHand();
        else
            hand.AddComponent<HandRoom>();
        if (ismask && SceneObject.FindInScene(CanvasNames.Dialog) is { } canvas)
        {
            var mask = Machine.ZRStoryState.CreateScreenMask(canvas);
            mask.SetParent(hand, keepWorldPose: true);
            mask.SetAsFirstSibling();
            wrapper.SetMask(mask);
        }
        wrapper.SetUpdateDelegate(screenPoint);
        return wrapper;
    }

    static SceneObject AddCatcher(SceneObject hand, Vector2 size)
    {
        var catcher = new SceneObject("EventTrigger");
        catcher.SetParent(hand, keepWorldPose: false);
        var rect = catcher.GetOrAddComponent<UIRect>();
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.5f), new Vector2(0.5f));
        (rect.AnchoredPosition, rect.Size) = (Vector2.Zero, size);
        catcher.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        catcher.SetAsLastSibling();
        return catcher;
    }

    protected override void OnCreate()
    {
        m_rtCanvas = SceneObject.FindInScene(CanvasNames.Dialog)?.GetUIRect();
        m_canvasScaler = m_rtCanvas?.Canvas;
        m_camCanvas = m_canvasScaler?.ViewCamera;
        m_circle = SceneObject.Find(UIMapStaticFunction.HandRings[0]);
        m_circle1 = SceneObject.Find(UIMapStaticFunction.HandRings[1]);
        m_hand = SceneObject.Find(UIMapStaticFunction.HandPicture);
        m_rect = SceneObject.Find(UIMapStaticFunction.HandFrame);
        m_mark = SceneObject.Find(UIMapStaticFunction.HandMark);
        m_uiNewbieMask = SceneObject.GetComponentInChildren<UINewbieCommonMask>(includeInactive: true)?.SceneObject;
        m_canvasGroup = GetGroup();
        m_canvasGroup.Alpha = 0;
        SceneObject.SetAsFirstSibling();
    }

    protected override void OnUpdate()
    {
        FadeIn();
        Follow();
        CoverTheScreen();
    }

    /// <summary>
    /// A handle made during the frame's updates takes its place again once they are over, before its frame and light
    /// are fitted, so that it stands on its target in the first frame drawn: made as the camera flew back from a
    /// building, it stood where the building had been a frame before, a hand's width off. Its size is left to the
    /// frame's own fitting, which has begun.
    /// </summary>
    protected override void OnStart()
    {
        if (m_updateDelegate is not null)
            UpdatePosition(m_updateDelegate());
    }

    void Follow()
    {
        if (m_updateDelegate is not null)
            UpdatePosition(m_updateDelegate());
        if (m_sizeDelegate is not null)
            UpdateSize(m_sizeDelegate());
    }

    /// <summary>
    /// A tap that the guide's cover caught, but that came down or was lifted on a handle's catcher or in its lit
    /// cut-out, as the handle moved under the finger: it is that handle's tap. True when a handle took it.
    /// </summary>
    public static bool TakeStrayTap(PointerEvent tap)
    {
        foreach (var handle in SceneObject.FindComponents<ZRStoryHandleWrapper>())
            // A handle that has taken its tap already is going, with its frame: a tap by it is the cover's to answer.
            if (
                handle.m_click
                && !handle.m_taken
                && handle.SceneObject.ActiveInHierarchy
                && (handle.Holds(tap.Position) || handle.Holds(tap.PressPosition))
            )
            {
                handle.Take(tap);
                return true;
            }
        return false;
    }

    /// <summary>Whether a screen point lies on the catcher or in the lit cut-out.</summary>
    bool Holds(Vector2 point) =>
        Catcher.IfAlive() is { ActiveInHierarchy: true } catcher && catcher.GetUIRect().ScreenArea.Contains(point)
        || m_uiNewbieMask.IfAlive() is { ActiveInHierarchy: true } cutOut
            && cutOut.GetUIRect().ScreenArea.Contains(point);

    void Pressed(PointerEvent press) => m_pressed = !press.IsGesture;

    /// <summary>
    /// A press on the catcher that is lifted without a drag is a tap, wherever the moving handle has taken the catcher
    /// meanwhile: the click alone needs the lift on the catcher too.
    /// </summary>
    void Lifted(PointerEvent lift)
    {
        bool tapped = m_pressed && !lift.Dragging && !lift.IsGesture;
        m_pressed = false;
        if (tapped)
            Take(lift);
    }

    /// <summary>Runs the handle's tap once, and ends the handle.</summary>
    void Take(PointerEvent tap)
    {
        if (m_taken)
            return;
        m_taken = true;
        m_onTap?.Invoke(tap);
        SceneObject.Destroy();
    }

    /// <summary>
    /// The mask stays on the screen's middle and twice its size in canvas units, so that it covers a window smaller
    /// than the canvas's design too.
    /// </summary>
    void CoverTheScreen()
    {
        if (m_mask.IfAlive()?.GetUIRect() is not { } rect)
            return;
        rect.AnchoredPosition = Vector2.Zero;
        float scale = m_canvasScaler.IsAlive() ? m_canvasScaler!.ScaleFactor : 1;
        var size = Screen.Size * 2 / Math.Max(scale, MinimumScale);
        if (rect.Size != size)
            rect.Size = size;
    }

    /// <summary>Eases in over a tenth of a second, slowly at first.</summary>
    void FadeIn()
    {
        if (m_canvasGroup is null || m_fade >= FadeSeconds)
            return;
        m_fade = Math.Min(m_fade + Clock.DeltaTime, FadeSeconds);
        float t = m_fade / FadeSeconds;
        m_canvasGroup.Alpha = t * t * t * t;
        if (m_fade >= FadeSeconds)
            m_canvasGroup.Alpha = 1;
    }

    public void SetNewbieMask(Vector2 sizeDelta)
    {
        if (m_uiNewbieMask.IfAlive()?.GetUIRect() is { } rect)
            rect.Size = sizeDelta;
    }

    public void HideHand()
    {
        foreach (var part in new[] { m_circle, m_hand, m_circle1, m_mark })
            part.IfAlive()?.SetActive(false);
    }

    public void SetMask(SceneObject? mask) => m_mask = mask;

    /// <summary>Keeps the cut-out and the frame, and the tap catcher when asked, at a size that may change.</summary>
    public void SetSizeDelegate(Func<Vector2>? sizeDelegate, bool catcherToo)
    {
        (m_sizeDelegate, m_catcherSized) = (sizeDelegate, catcherToo);
        if (sizeDelegate is not null)
            UpdateSize(sizeDelegate());
    }

    void UpdateSize(Vector2 size)
    {
        SetNewbieMask(size);
        if (m_rect.IfAlive() is { ActiveSelf: true } frame)
            frame.GetUIRect().Size = size;
        if (m_catcherSized && Catcher.IfAlive() is { } catcher)
            catcher.GetUIRect().Size = size;
    }

    public void SetUpdateDelegate(Func<Vector2>? updateDelegate) => m_updateDelegate = updateDelegate;

    public void UpdatePosition(Vector2 screenPos)
    {
        if (m_rtCanvas is null || !m_rtCanvas.ScreenToLocal(screenPos, m_camCanvas, out var point))
            return;
        SceneObject.GetUIRect().AnchoredPosition = point;
    }

    public OpacityGroup GetGroup() => SceneObject.GetOrAddComponent<OpacityGroup>();

    /// <summary>The fade has no timer of its own: it ends with the handle.</summary>
    public void Reset() => m_fade = FadeSeconds;

    protected override void OnDestroy() => Reset();
}
