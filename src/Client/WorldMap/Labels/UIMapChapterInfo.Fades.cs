namespace Client.WorldMap.Labels;

public sealed partial class UIMapChapterInfo
{
    // Whether a panel shows at all is its manager's choice; these only fade one that shows, so that it rises with
    // its chapter and gives way to the chapter's own labels while the view is inside a chapter.

    /// <summary>Comes up from nothing over the given seconds, unless it is already coming up.</summary>
    public void ExeFadeIn(float durT)
    {
        if (Fade is null || (fadeTo == 1 && fadeRate > 0))
            return;
        Fade.Alpha = 0;
        Run(1, durT);
    }

    public void ExeFadeOut() => Run(0, FadeOutSeconds);

    /// <summary>At once, but a fade that is already bringing it up runs on.</summary>
    public void ExeShow()
    {
        if (fadeTo == 1 && fadeRate > 0)
            return;
        Set(1);
    }

    public void ExeHide() => Set(0);

    void Set(float alpha)
    {
        (fadeTo, fadeRate) = (alpha, 0);
        Fade?.Alpha = alpha;
    }

    void Run(float alpha, float seconds)
    {
        if (seconds <= 0)
        {
            Set(alpha);
            return;
        }
        (fadeTo, fadeRate) = (alpha, 1 / seconds);
    }

    protected override void OnUpdate()
    {
        if (fadeRate == 0 || Fade is null)
            return;
        float step = fadeRate * Clock.DeltaTime;
        float now = Fade.Alpha;
        Fade.Alpha = fadeTo > now ? MathF.Min(fadeTo, now + step) : MathF.Max(fadeTo, now - step);
        if (Fade.Alpha == fadeTo)
            fadeRate = 0;
    }
}
