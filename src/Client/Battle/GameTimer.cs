using ZRGame.Simulation.Kernel;

namespace Client.Battle;

/// <summary>
/// The battle clock. It counts down by the battle's ticks, which fall behind the frames on a slow machine: the server
/// replays the record tick by tick, and a time limit that the frames reached before the ticks would not be the
/// record's, which would refuse the report. Without ticks, as in a test, it counts the frames' time.
/// </summary>
public sealed class GameTimer : BattleService<GameTimer>
{
    Label m_time = null!;
    float m_timer_sec;
    float m_timer_max;
    Action? m_onTimeOver;
    int shownSeconds;

    /// <summary>The tick at which the clock was set; -1 with no ticks running.</summary>
    int m_startTick = -1;

    /// <summary>Whether the count waits, as it does while troops are placed, each of which runs a tick.</summary>
    bool held;

    /// <summary>A negative time is no limit.</summary>
    public void Init(float seconds, Action? onTimeOver)
    {
        (m_timer_max, m_timer_sec, m_onTimeOver, shownSeconds, held) = (seconds, seconds, onTimeOver, -1, false);
        m_startTick = Ticks is { } ticks ? ticks.TickCount : -1;
        SceneObject.SetActive(true);
        if (seconds < 0)
            m_time.Text = "--:--";
        else if (seconds > 0)
            ShowTime();
    }

    /// <summary>The ticks of the battle that is running; null outside one.</summary>
    static TimeManager? Ticks => GameManager.HasInstance && TimeManager.HasInstance ? TimeManager.GetInstance() : null;

    public int GetTimeUsed() => (int)(m_timer_max - m_timer_sec);

    /// <summary>Stops the count until the clock is set again, which then counts from the tick of that setting.</summary>
    public void Hold() => held = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_time = SceneObject.RequireComponent<Label>();
        SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (held || m_timer_sec <= 0 || TimeManager.GetInstance()?.IsTickPaused() == true)
            return;
        m_timer_sec =
            m_startTick >= 0 && Ticks is { } ticks
                ? Math.Max(0, m_timer_max - (ticks.TickCount - m_startTick) * TimeManager.DeltaTime)
                : Math.Max(0, m_timer_sec - Clock.DeltaTime);
        if (m_timer_sec == 0)
            m_onTimeOver?.Invoke();
        if (m_timer_sec >= 0)
            ShowTime();
    }

    void ShowTime()
    {
        int seconds = (int)MathF.Ceiling(m_timer_sec);
        if (seconds != shownSeconds)
            m_time.Text = ZRUIGetData.GetBattleClockString(seconds);
        shownSeconds = seconds;
    }
}
