using ZRGame.Simulation.Kernel;

namespace Client.Battle;

/// <summary>The battle clock. It counts down while the ticks run.</summary>
public sealed class GameTimer : BattleService<GameTimer>
{
    Label m_time = null!;
    float m_timer_sec;
    float m_timer_max;
    Action? m_onTimeOver;
    int shownSeconds;

    /// <summary>A negative time is no limit.</summary>
    public void Init(float seconds, Action? onTimeOver)
    {
        (m_timer_max, m_timer_sec, m_onTimeOver, shownSeconds) = (seconds, seconds, onTimeOver, -1);
        SceneObject.SetActive(true);
        if (seconds < 0)
            m_time.Text = "--:--";
        else if (seconds > 0)
            ShowTime();
    }

    public int GetTimeUsed() => (int)(m_timer_max - m_timer_sec);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_time = SceneObject.RequireComponent<Label>();
        SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (m_timer_sec <= 0 || TimeManager.GetInstance()?.IsTickPaused() == true)
            return;
        m_timer_sec = Math.Max(0, m_timer_sec - Clock.DeltaTime);
        if (m_timer_sec == 0)
            m_onTimeOver?.Invoke();
        if (m_timer_sec >= 0)
            ShowTime();
    }

    void ShowTime()
    {
        int seconds = (int)MathF.Ceiling(m_timer_sec);
        if (seconds != shownSeconds)
            m_time.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        shownSeconds = seconds;
    }
}
