using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;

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
        level = 0;
        Apply();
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

    /// <summary>
    /// How much of a panel shows beside the player bar: all of it while its top edge stays an eighth of the bar's
    /// height below the bar, nothing once the edge meets the bar. A panel that the view lifts towards the bar as it
    /// closes in fades away rather than slide under it. Screen areas, y up.
    /// </summary>
    internal static float ClearOfBar(Rect panel, Rect? bar)
    {
        if (bar is not { Height: > 0 } strip || panel.XMax <= strip.X || panel.X >= strip.XMax)
            return 1;
        float gap = strip.Y - panel.YMax;
        return Math.Clamp(gap / FadeBand(strip), 0, 1);
    }

    /// <summary>The gap under the player bar in which a panel fades: an eighth of the bar's height.</summary>
    internal static float FadeBand(Rect bar) => bar.Height / 8;

    /// <summary>
    /// How much of a panel shows as the view comes down towards a chapter: none in the last map unit above the
    /// chapter's detail, where the panel grows over the names and markers round it, and all of it three units higher.
    /// </summary>
    internal static float ClearOfCloseView(float heightOverDetail) => Math.Clamp((heightOverDetail - 1) / 3, 0, 1);

    static float CloseView() =>
        NVMapMainCameraManager.Instance is { } camera ? ClearOfCloseView(camera.HeightOverDetail) : 1;

    void Set(float alpha)
    {
        (fadeTo, fadeRate, level) = (alpha, 0, alpha);
        Apply();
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

    void Apply() => Fade?.Alpha = level * clearance;

    protected override void OnUpdate()
    {
        if (fadeRate == 0 || Fade is null)
            return;
        float step = fadeRate * Clock.DeltaTime;
        level = fadeTo > level ? MathF.Min(fadeTo, level + step) : MathF.Max(fadeTo, level - step);
        if (level == fadeTo)
            fadeRate = 0;
        Apply();
    }

    /// <summary>After the camera has moved this frame, so that the panel gives way where it is drawn.</summary>
    protected override void OnLateUpdate()
    {
        if (Fade is null || SceneObject.GetComponent<UIRect>() is not { } rect)
            return;
        float clear = ClearOfBar(rect.ScreenArea, MapLabelCovers.PlayerBar()) * CloseView();
        if (clear == clearance)
            return;
        clearance = clear;
        Apply();
    }
}
