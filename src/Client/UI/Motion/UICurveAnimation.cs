namespace Client.UI.Motion;

/// <summary>Fades a hint along a curve for one second, once or in a loop, and hides it when it is not playing.</summary>
public sealed class UICurveAnimation : SceneComponent
{
    const float Duration = 1;

    Curve? m_curve;
    bool m_loop;
    bool play;
    float playTime;

    public void PlayAnimation(Curve curve, bool loop) =>
        (m_curve, m_loop, play, playTime) = (curve, loop, true, Clock.Time);

    public void StopAnimation() => play = false;

    public bool IsEnd() => !play;

    protected override void OnUpdate()
    {
        if (!play)
        {
            SceneObject.SetActive(false);
            return;
        }

        if (Clock.Time - playTime > Duration)
            (play, playTime) = (m_loop, Clock.Time);
        if (play)
            GetComponent<IFadeable>()?.SetAlpha(m_curve!.Evaluate(Clock.Time - playTime));
    }
}
