namespace Client.UI.Pointers;

/// <summary>Fires at a press, and again and again while it is held.</summary>
public sealed class RepeatPressEventTrigger
    : SceneComponent,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerExitHandler
{
    /// <summary>Seconds between repeats.</summary>
    [Authored]
    public float interval = 0.1f;

    [Authored]
    public Listeners m_OnLongpress = new();

    bool isPointDown;
    float lastInvokeTime;

    public void OnPointerDown(PointerEvent eventData)
    {
        isPointDown = true;
        Fire("点击;");
    }

    public void OnPointerUp(PointerEvent eventData) => isPointDown = false;

    public void OnPointerExit(PointerEvent eventData) => isPointDown = false;

    protected override void OnUpdate()
    {
        if (isPointDown && Clock.Time - lastInvokeTime > interval)
            Fire("长按:");
    }

    // A hidden control never hears of the release.
    protected override void OnDisable() => isPointDown = false;

    void Fire(string logLine)
    {
        AppLog.Info(logLine);
        lastInvokeTime = Clock.Time;
        m_OnLongpress.Invoke();
    }
}
