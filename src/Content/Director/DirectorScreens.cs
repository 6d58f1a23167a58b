/*
 * Builds the layers that a script shows over a battle and hands their parts to the managers that
 * drive them. AddTo makes them in drawing order, later ones on top: the lessons lie under the film
 * bars and the fade mask, while the title and the dialogue lie over both. The title's black shade
 * and card, the lesson button and the cover with the hole start hidden.
 */
using Client.Battle.Director;
using Client.Guide;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Director;

/// <summary>What a script draws over a battle.</summary>
public static class DirectorScreens
{
    /// <summary>The path of the lessons' parent below the canvas.</summary>
    public const string LessonLayer = nameof(NewbiePvEManager);

    /// <summary>Add them straight to the main canvas, after the battle's own display.</summary>
    public static void AddTo(Panel canvas)
    {
        AddLessons(canvas);
        canvas.FilmBars();
        canvas.FadeMask();
        AddTitle(canvas);
        DialogueBox.AddTo(canvas);
    }

    public static GameUIMapDescManager AddTitle(Panel canvas)
    {
        var root = canvas.Group(nameof(GameUIMapDescManager));
        var title = root.With<GameUIMapDescManager>();
        title.m_blackBG = root.Shade(Color.Black).Hidden().SceneObject;

        var card = root.Group("Title").At(Alignment.MiddleCenter, y: 104, width: 1000, height: 168).Hidden();
        title.m_MapNameAndDescObj = card;
        card.Picture(Skin.Banner).Fill();
        var lines = card.Column(gap: 0).Fill(new Edges(120, 8)).Aligned(Alignment.MiddleCenter);
        title.m_MapDate = lines.Label(look: TextLook.Subheading).Centered();
        title.m_MapName = lines.Label(look: TextLook.Banner).Centered();
        title.m_MapDesc = lines.Label().Centered();

        card.With<OpacityGroup>();
        // FadeIn takes the card's opacity from 0 to 1 and FadeOut from 1 to 0, both over
        // FadeSeconds; they need the OpacityGroup on the same object.
        card.With<ClipPlayer>()
            .Add(new AnimationClip(GameUIMapDescManager.FadeIn).Fade("", (0, 0), (GameUIMapDescManager.FadeSeconds, 1)))
            .Add(
                new AnimationClip(GameUIMapDescManager.FadeOut).Fade("", (0, 1), (GameUIMapDescManager.FadeSeconds, 0))
            );
        return title;
    }

    static void AddLessons(Panel canvas)
    {
        var root = canvas.Group(LessonLayer);
        var lessons = root.With<NewbiePvEManager>();
        var button = root.Group("Button").Hidden().AsButton<Button>();
        button.OnClick.Bind(lessons.OnClick);
        lessons.btn = button.SceneObject;

        var cover = root.Group("BlackCoverHole").Hidden();
        lessons.blackCoverHole = cover;
        lessons.maskLeft = Curtain(cover, "MaskLeft", new(0, 0), new(0, 1));
        lessons.maskRight = Curtain(cover, "MaskRight", new(1, 0), new(1, 1));
        lessons.maskTop = Curtain(cover, "MaskTop", new(0, 1), new(1, 1));
        lessons.maskBottom = Curtain(cover, "MaskBottom", new(0, 0), new(1, 0));

        // The hole is given twice the size of the clear window.
        lessons.hole = cover.Group("Hole").Sized(100, 100).Rect;
        // Anchors at 0.25 and 0.75 keep the brackets on the middle half of the hole: at 100 by 100
        // they span 25 to 75, a clear window of 50.
        lessons.hole.Inside.Picture(Skin.Brackets).UIRect.SetAnchors(new(0.25f), new(0.75f));
    }

    /// <summary>
    /// Both anchors lie on one edge of the cover and the pivot is their midpoint, so a curtain
    /// given a size grows inwards from that edge. MaskLeft, from (0, 0) to (0, 1), gets the pivot
    /// (0, 0.5).
    /// </summary>
    static UIRect Curtain(Panel cover, string name, Vector2 from, Vector2 to)
    {
        var curtain = cover.Shade(Palette.Night.WithAlpha(0.45f)).Named(name).UIRect;
        curtain.SetAnchors(from, to);
        curtain.Pivot = (from + to) / 2;
        return curtain;
    }
}
