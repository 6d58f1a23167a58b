using ZRGame.Presentation.Tasks;

namespace ZRGame.Presentation.Hints;

/// <summary>Shows a hint circle, and after a delay tells it to fade.</summary>
public sealed class UIBattleCircleFadeOutTask(Animator m_aniCmp, float m_delay) : TStreamTask
{
    public const string ShowParameter = "Init";
    public const string FadeParameter = "FadeOut";

    bool m_breakOff;

    /// <summary>Ends the task and leaves the circle as it is.</summary>
    public void Stop() => m_breakOff = true;

    public override bool Enter()
    {
        StartClock();
        SetFading(false);
        return true;
    }

    public override bool Tick()
    {
        if (m_breakOff)
            return false;
        if (Elapsed < m_delay)
            return true;
        SetFading(true);
        return false;
    }

    void SetFading(bool fading)
    {
        m_aniCmp.SetBool(FadeParameter, fading);
        m_aniCmp.SetBool(ShowParameter, !fading);
    }
}
