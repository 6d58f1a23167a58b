/*
 * Builds the panels for everything short-lived on the battle screen and attaches the clips that
 * show and hide them. AddAssets registers each panel under a name taken from the client class that
 * uses it, then passes it to its builder. Clips find their targets by path, as in "All/Strip", so
 * renaming a child means changing its clips as well. Some panels play as soon as they are enabled;
 * the death notice, its background and the figures only carry named clips, which wait to be
 * started. Durations shared with a manager are read from its constants, so both keep the same
 * time.
 */
using Client.Guide;
using Client.Hud;
using Client.Hud.Marks;
using Client.Hud.Notices;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Hud;

/// <summary>What comes and goes on the battle screen: banners, notices, figures and the marks under fingers.</summary>
public sealed class NoticeTemplates : Feature
{
    /// <summary>Notices keep to the foot of the screen: the enemy, and so the fight, is mostly near the top.</summary>
    const float DeathY = 16;
    /// <summary>
    /// The notice and its background are separate panels; sharing position and size is what keeps
    /// the words on the strip.
    /// </summary>
    const float DeathWidth = 600;
    /// <summary>
    /// Also sets how high the block force notice must stand to clear the death notice.
    /// </summary>
    const float DeathHeight = 32;
    /// <summary>
    /// The most digits a figure can show, so the largest number is 99999.
    /// </summary>
    const int DigitPlaces = 5;

    public override void AddAssets(ContentAssets assets)
    {
        var resources = assets.Resources;
        // The last number is the banner's whole time on screen in seconds, fades included.
        BuildBanner(resources.AddPanel(GameUIStatic.StartBanner), "Hud_Banner_Start", Icons.Swords, 1.7f);
        BuildBanner(resources.AddPanel(GameUIStatic.VictoryBanner), "Hud_Banner_Victory", Icons.Star, 2.2f);
        BuildDeathBackground(resources.AddPanel(UIDeathEffectManager.BackgroundTemplate));
        BuildDeathNotice(resources.AddPanel(UIDeathInfoItem.Template));
        BuildBlockForce(resources.AddPanel(UIBlockForceEffectManager.NoticeTemplate));
        BuildFingerMark(resources.AddPanel(GameUIFingerFeedbackManager.MarkTemplate).Sized(56, 56));
        BuildSign(resources.AddPanel(ScreenHints.SignTemplate).Sized(32, 32));
        resources.AddWidget<UIUnitFigure>(UIUnitFigure.Template, 64, 16, BuildFigure);
    }

    static void BuildBanner(Panel root, string key, Art sign, float seconds)
    {
        // Starts transparent, so nothing flashes up before the clip has set its first values.
        var all = root.At(Alignment.MiddleCenter, 0, 120, 900, 96).Layer("All", alpha: 0);
        all.Picture(Skin.Banner).Named("Strip");
        // Kept apart from the strip because the two grow differently: the strip opens sideways
        // while the words shrink into place.
        var words = all.Row(gap: 24).Named("Words").Aligned(Alignment.MiddleCenter);
        words.Icon(sign, 40, Palette.Brass);
        words.Text(key, TextLook.Banner).OneLine();
        words.Icon(sign, 40, Palette.Brass);

        // Fades in for 0.15 seconds and out over the last 0.35. With 1.7 seconds the banner is at
        // full strength from 0.15 to 1.35. The time must be above 0.5, or these keys would fall
        // out of order.
        var clip = new AnimationClip("Show")
            .Fade("All", (0, 0), (0.15f, 1), (seconds - 0.35f, 1), (seconds, 0))
            .Eased(Easing.Out)
            .Scale("All/Strip", (0, new Vector3(0.2f, 1, 1)), (0.3f, Vector3.One))
            .Scale("All/Words", (0, 1.6f), (0.25f, 1));
        var animator = root.With<Animator>();
        // Leads on to a state without a clip, so the banner is shown once and not repeated.
        animator.AddState("Show", clip).With(new UIBattleStartEnd()).Then("Gone");
        animator.AddState("Gone");
    }

    static void BuildDeathBackground(Panel root)
    {
        // The strip stays invisible until the enter clip raises it.
        root.At(Alignment.LowerCenter, 0, DeathY, DeathWidth, DeathHeight).Picture(Skin.Banner).Named("Strip").Alpha =
            0;
        // The strip has its own enter and exit, apart from the words, so it can stay in place
        // while one notice rolls on to the next. LateFade holds full strength until 0.45 seconds,
        // so the manager's exit time must be longer than that.
        root.Plays(
            new AnimationClip(UIDeathEffectManager.BackgroundEnterClip)
                .Fade("Strip", (0, 0), (0.12f, 1))
                .Eased(Easing.Out)
                .Scale("Strip", (0, new Vector3(0.3f, 1, 1)), (0.2f, Vector3.One)),
            LateFade(UIDeathEffectManager.BackgroundExitClip, "Strip")
        );
    }

    /// <summary>
    /// Places the words exactly where BuildDeathBackground places the strip, and gives the
    /// component its two labels, which are left empty here.
    /// </summary>
    static void BuildDeathNotice(Panel root)
    {
        var notice = root.At(Alignment.LowerCenter, 0, DeathY, DeathWidth, DeathHeight).With<UIDeathInfoItem>();
        var words = root.Layer("Words").AsRow(gap: 6).Aligned(Alignment.MiddleCenter);
        var look = TextLook.Number with { Size = 20 };
        notice.textName = words.Label(look: look).Named("Name").OneLine();
        notice.textEliminated = words.Label(look: look).Named("Verdict").OneLine();

        // Taken from the manager so that the roll ends just when the manager counts it as over.
        const float roll = UIDeathEffectManager.RollAniDurTime;
        // Entering words rise 10 into place and rolling ones leave 12 upwards, so successive
        // notices seem to move in one direction.
        root.Plays(
            new AnimationClip(UIDeathInfoItem.EnterClip)
                .Fade("Words", (0, 0), (0.12f, 1))
                .Slide("Words", (0, new(0, -10)), (0.12f, default)),
            new AnimationClip(UIDeathInfoItem.RollClip)
                .Fade("Words", (0, 1), (roll, 0))
                .Slide("Words", (0, default), (roll, new(0, 12))),
            LateFade(UIDeathInfoItem.ExitClip, "Words")
        );
    }

    /// <summary>A notice stays only briefly, so most of its exit is left for reading it.</summary>
    static AnimationClip LateFade(string name, string path) =>
        new AnimationClip(name).Fade(path, (0.45f, 1), (UIDeathEffectManager.ExitingDurTime, 0));

    static void BuildBlockForce(Panel root)
    {
        // Stands one gap above the death notice: 16 + 32 plus the gap. Both can then be on screen
        // together.
        var all = root.At(Alignment.LowerCenter, 0, DeathY + DeathHeight + Panel.Gap, 480, 36).Layer("All");
        all.Picture(Skin.Banner);
        var words = all.Row().Aligned(Alignment.MiddleCenter);
        words.Icon(HudSprites.Exclamation, 24);
        words.Text("Hud_BlockForce", TextLook.Number with { Size = 20, Color = Palette.Gold }).OneLine();
        // The words rise within 0.08 seconds and begin to fade at 67% of the manager's popup time,
        // reaching zero exactly at its end.
        root.PlaysAtOnce(new AnimationClip("Show").Flash("All", UIBlockForceEffectManager.PopupDurTime));
    }

    static void BuildFingerMark(Panel root)
    {
        // The ring is 44 in a panel of 56 and never grows beyond its own size, so it stays within
        // the panel.
        root.Pin("Ring", Skin.Ring, size: 44, tint: Color.White);
        // Holding a finger down slows the battle's clock, and this clip with it: it must be short.
        root.PlaysAtOnce(
            new AnimationClip("Press")
                .Eased(Easing.Out)
                .Scale("Ring", (0, 0.6f), (0.1f, 1))
                .Fade("Ring", (0, 0.7f), (0.5f, 0.2f))
        );
    }

    static void BuildSign(Panel root)
    {
        // The image sits on the root itself, not on a child, which is why the pulse below uses an
        // empty path. The pointer passes through, so the sign does not block what lies beneath it.
        root.With<Image>().CatchesPointer = false;
        root.Object.RequireComponent<Image>().Sprite = HudSprites.Exclamation;
        root.PlaysAtOnce(new AnimationClip("Pulse", WrapMode.Loop).Scale("", (0, 1), (0.6f, 0.88f), (1.2f, 1)));
    }

    /// <summary>
    /// Lays out a sign and five digits in a row and gives the component the pictures to swap into
    /// them. The row starts transparent and only a clip makes it visible.
    /// </summary>
    static void BuildFigure(UIUnitFigure figure, Panel root)
    {
        var row = root.Layer("Number", alpha: 0).AsRow(gap: 0).Aligned(Alignment.MiddleCenter);
        // Created first, so it stands to the left of the digits.
        figure.symbolImg = Character(row, HudSprites.Minus);
        // Digits are created from left to right and then listed in reverse, so index 0 is the
        // rightmost, the units. For 42, index 0 holds the 2 and index 1 the 4.
        figure.digImg =
        [
            .. Enumerable.Range(0, DigitPlaces).Select(_ => Character(row, HudSprites.Figures[0])).Reverse(),
        ];
        (figure.digits, figure.plus, figure.minus) = ([.. HudSprites.Figures], HudSprites.Plus, HudSprites.Minus);
        // A critical figure settles at 1.5 and the others at 1. The heal clip's single key matters
        // too: it puts the scale back if the same figure last played a critical hit.
        figure.AniCmp = root.Plays(
            Rise(UIUnitFigure.NormalClip, 0.7f, 16).Scale("Number", (0, 1.25f), (0.12f, 1)),
            Rise(UIUnitFigure.CriticalClip, 0.9f, 22).Scale("Number", (0, 2.3f), (0.16f, 1.5f)),
            Rise(UIUnitFigure.HealClip, 0.9f, 14).Scale("Number", (0, 1))
        );

        // Close to the proportions of the 11 by 17 drawing. Sign and digits together take 6 x 7.5
        // = 45 of the figure's width of 64.
        static Image Character(Panel row, Art art)
        {
            var image = row.Picture(art).Sized(7.5f, 11.5f);
            image.With<FigureHalo>().color = Color.Hex(0xFFF6E0);
            return image;
        }

        // Climbs by the full height, starting 10 below the middle: a height of 16 goes from -10 to
        // 6. It stays opaque for the first 70% of the time, 0.49 of 0.7 seconds, and then fades.
        static AnimationClip Rise(string name, float seconds, float height) =>
            new AnimationClip(name)
                .Fade("Number", (0, 1), (seconds * 0.7f, 1), (seconds, 0))
                .Eased(Easing.Out)
                .Slide("Number", (0, new(0, -10)), (seconds, new(0, height - 10)));
    }
}
