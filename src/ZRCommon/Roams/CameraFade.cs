/*
 * Fades the screen through one shared overlay. The static calls get it from Check, which builds it
 * when there is none alive; FadeIn and FadeOut only set the state, and OnUpdate moves the colour
 * along until the time is up.
 */
using Engine.Hosting;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace ZRCommon.Roams;

/// <summary>A black overlay in front of everything. It stays as the last fade left it.</summary>
public sealed class CameraFade : SceneComponent
{
    const int cameraFadeDepth = 999999;
    static readonly Color fadeInColor = Color.Black.WithAlpha(0);
    static readonly Color fadeOutColor = Color.Black;
    static CameraFade? fade;

    Image overlay = null!;
    float m_time;
    float lasttime;
    bool isfadein;
    bool isfadeout;

    public static void CameraFadeIn(float time) => Check().FadeIn(time);

    public static void CameraFadeOut(float time) => Check().FadeOut(time);

    public static CameraFade Check()
    {
        // The static field can outlive its object, so being alive is tested, not just being set.
        if (fade.IsAlive())
            return fade;
        fade = new SceneObject("CameraFade").AddComponent<CameraFade>();
        fade.Init();
        return fade;
    }

    public static void Clear()
    {
        fade.IfAlive()?.SceneObject.Destroy();
        fade = null;
    }

    /// <summary>
    /// This overrides a running fade and starts from full black, whatever the overlay shows now.
    /// </summary>
    public void FadeIn(float time) => (m_time, lasttime, isfadein, isfadeout) = (time, 0, true, false);

    public void FadeOut(float time) => (m_time, lasttime, isfadein, isfadeout) = (time, 0, false, true);

    protected override void OnUpdate()
    {
        if (!isfadein && !isfadeout)
            return;
        lasttime += Clock.DeltaTime;
        // Testing for the end first means that a time of 0 finishes at once and is never divided
        // by.
        var done = lasttime >= m_time;
        var progress = done ? 1 : lasttime / m_time;
        // A quarter of the way through, a fade-out is 25% black and a fade-in 75%.
        overlay.Color = Color.Lerp(fadeInColor, fadeOutColor, isfadeout ? progress : 1 - progress);
        if (done)
            isfadein = isfadeout = false;
    }

    void Init()
    {
        var canvas = SceneObject.AddComponent<Canvas>();
        (canvas.Order, canvas.CatchesPointer) = (cameraFadeDepth, false);
        overlay = SceneObject.AddRect<Image>("Overlay", image => image.Color = fadeInColor);
        overlay.UIRect.Stretch();
    }
}
