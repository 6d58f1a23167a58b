/*
 * Plays the bars' clips and switches the input block with them. The state flips as a clip starts,
 * so GetState tells what was last asked for, not whether the bars have arrived.
 */
namespace Client.UI.Overlays;

/// <summary>The bars that slide over the top and bottom of the screen during a scripted scene, blocking input.</summary>
public sealed class ShadyManager : SceneComponent
{
    static ShadyManager? m_instance;

    [Authored]
    internal SceneObject up = null!;

    [Authored]
    internal SceneObject down = null!;

    [Authored]
    internal SceneObject block = null!;

    ClipPlayer animation = null!;
    bool bShow;

    public static ShadyManager? Instance => m_instance.IfAlive();

    public bool GetState() => bShow;

    public void ShowShady() => Fade(true, MaskManager.FadeIn);

    public void HideShady() => Fade(false, MaskManager.FadeOut);

    protected override void OnCreate()
    {
        m_instance = this;
        animation = SceneObject.RequireComponent<ClipPlayer>();
        up.SetActive(false);
        down.SetActive(false);
        block.SetActive(false);
    }

    void Fade(bool show, string clip)
    {
        // A repeated request does not restart the clip, and hiding before any show does nothing.
        if (bShow == show)
            return;

        bShow = show;
        animation.Play(clip);
        // When hiding, input returns as the clip starts.
        block.SetActive(show);
    }
}
