namespace Client.UI.Overlays;

/// <summary>Fades the whole screen out and back in, and blocks input while it is covered.</summary>
public sealed class MaskManager : SceneComponent
{
    internal const string FadeIn = "FadeIn";
    internal const string FadeOut = "FadeOut";

    static MaskManager? m_instance;

    [Authored]
    internal ClipPlayer imageAnim = null!;

    [Authored]
    internal SceneObject block = null!;

    bool bShow;
    float fadeEnd;

    public static MaskManager? Instance => m_instance.IfAlive();

    public bool GetState() => bShow;

    /// <param name="onComplete">Runs once, when the screen is covered.</param>
    public void ShowMask(Action? onComplete = null) => Fade(true, FadeIn, onComplete);

    public void HideMask(Action? onComplete = null) => Fade(false, FadeOut, onComplete);

    protected override void OnCreate()
    {
        m_instance = this;
        block.SetActive(false);
    }

    void Fade(bool show, string clip, Action? onComplete)
    {
        if (bShow != show)
        {
            bShow = show;
            imageAnim.Play(clip);
            block.SetActive(show);
            fadeEnd = Clock.Time + imageAnim.GetClip(clip)!.Length;
        }

        // A repeated request waits for what is left of the running fade.
        if (onComplete != null)
            CallAfter(MathF.Max(0, fadeEnd - Clock.Time), onComplete);
    }
}
