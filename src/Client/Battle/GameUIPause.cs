namespace Client.Battle;

/// <summary>Keeps a button disabled for a time, under a countdown and a shrinking mask.</summary>
public sealed class GameUIPause : SceneComponent
{
    /// <summary>How long the developer's test keeps the button resting, in seconds.</summary>
    internal const float TestSeconds = 10;

    [Authored]
    internal Label m_txtPauseTime = null!;

    [Authored]
    internal Image m_imgMask = null!;

    [Authored]
    internal Button m_btn = null!;

    [Authored]
    internal bool m_testCoolDown;

    float m_startCDTime;
    float m_cdDurTime;
    bool m_cooling;

    public void SetSkillCD(float cdDur)
    {
        (m_startCDTime, m_cdDurTime, m_cooling) = (Clock.Time, cdDur, true);
        Show($"{(int)cdDur}", 1);
    }

    protected override void OnUpdate()
    {
        if (m_testCoolDown)
        {
            m_testCoolDown = false;
            SetSkillCD(TestSeconds);
            return;
        }
        if (!m_cooling)
            return;
        float left = m_cdDurTime - (Clock.Time - m_startCDTime);
        m_cooling = left > 0;
        Show(m_cooling ? $"{(int)left + 1}" : "", m_cooling ? left / m_cdDurTime : 0);
    }

    void Show(string seconds, float share) =>
        (m_txtPauseTime.Text, m_imgMask.FillAmount, m_btn.Interactable) = (seconds, share, !m_cooling);
}
