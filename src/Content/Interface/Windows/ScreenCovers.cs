/*
 * Builds two covers, a black fade and a pair of film bars, each as a group that fills the canvas
 * and carries its client component, a clip player and a hidden blocker. Both players hold two
 * clips under the names MaskManager.FadeIn and MaskManager.FadeOut, so either cover is played by
 * the same two names. The clips reach their pictures by child name, so "Black", "Up" and "Down"
 * must be the same in the picture and in the clip.
 */
using Client.UI.Overlays;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Interface.Windows;

/// <summary>The covers that scripted scenes draw over the whole screen. Add them to a canvas, in front.</summary>
public static class ScreenCovers
{
    const float FadeSeconds = 0.5f;
    /// <summary>
    /// Both the height of a bar and the distance it slides, so a bar that is away lies just wholly
    /// beyond the edge.
    /// </summary>
    const float BarHeight = 64;

    /// <summary>A fade to black.</summary>
    public static MaskManager FadeMask(this Panel canvas)
    {
        var root = canvas.Group(nameof(MaskManager)).Fill();
        var mask = root.With<MaskManager>();
        // Starts clear, so a mask that has just been added shows nothing until its first clip
        // runs.
        root.Picture(Skin.Solid, Color.Black.WithAlpha(0)).Named("Black");
        mask.block = Blocker(root);
        mask.imageAnim = root.With<ClipPlayer>()
            .Add(new AnimationClip(MaskManager.FadeIn).Fade("Black", (0, 0), (FadeSeconds, 1)))
            .Add(new AnimationClip(MaskManager.FadeOut).Fade("Black", (0, 1), (FadeSeconds, 0)));
        return mask;
    }

    /// <summary>Black bars at the top and the bottom, as in a film.</summary>
    public static ShadyManager FilmBars(this Panel canvas)
    {
        var root = canvas.Group(nameof(ShadyManager)).Fill();
        root.With<ClipPlayer>()
            .Add(SlideBars(MaskManager.FadeIn, show: true))
            .Add(SlideBars(MaskManager.FadeOut, show: false));
        var shady = root.With<ShadyManager>();
        shady.up = root.Picture(Skin.Solid, Color.Black).Named("Up").Inside.Across(Alignment.UpperCenter, BarHeight);
        shady.down = root.Picture(Skin.Solid, Color.Black)
            .Named("Down")
            .Inside.Across(Alignment.LowerCenter, BarHeight);
        shady.block = Blocker(root);
        return shady;
    }

    /// <summary>
    /// One bar movement for both directions. With show true the upper bar goes from (0, 64) to (0,
    /// 0) and the lower from (0, -64) to (0, 0); with show false they run the other way.
    /// </summary>
    static AnimationClip SlideBars(string name, bool show)
    {
        var clip = new AnimationClip(name);
        foreach (var (bar, away) in new[] { ("Up", new Vector2(0, BarHeight)), ("Down", new Vector2(0, -BarHeight)) })
        {
            // Visible from time 0 in both clips, so that the slide can be seen. Only the last key
            // differs: when the bars leave, they are switched off at 0.5, once they have gone, and
            // not before.
            clip.Show(bar, (0, true), (FadeSeconds, show));
            clip.Slide(bar, (0, show ? away : default), (FadeSeconds, show ? default : away));
        }
        return clip;
    }

    /// <summary>
    /// Starts switched off, and is returned as a scene object so that the manager holding it can
    /// switch the whole of it.
    /// </summary>
    static SceneObject Blocker(Panel root) => root.Group("Block").With<Graphic>().Hidden().SceneObject;
}
