/*
 * Lays out the panel for a new rank and the window for a new level, and hands their labels,
 * pictures and buttons to the component that fills them in. Both take the column, the emblem and
 * the continue button from the class's shared helpers. The clips find what they move by path, so
 * the names given here must match the paths in the clips.
 */
using Client.Hud.Results;
using Content.Cards;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Results;

public sealed partial class ResultPanels
{
    static void RankUp(GameUISettlementRankUpgrade panel, Panel root)
    {
        root.Shade(Flourishes.Dusk);
        var stage = Stage(root);
        Honour(
            stage,
            "RankUp_Title",
            Color.Hex(0x8A5CB0),
            badge => badge.Icon(RewardPictures.Trophy, 144).Middle(0, 16)
        );
        var table = stage.Card().Sized(width: 560).Named("Raises");
        table.With<OpacityGroup>();
        panel.mainHint = table.Label().Centered().OneLine();
        table.Divider();
        (panel.layout1Value, panel.layout1Add) = Raise(table, Icons.Swords, "RankUp_DailyMoney");
        (panel.layout2Value, panel.layout2Add) = Raise(table, Icons.Flag, "RankUp_GarrisonMoney");
        (panel.layout3Value, panel.layout3Add) = Raise(table, Icons.Shield, "RankUp_RecoveredMoney");
        panel.btnAll = Continue(root, panel.OnClickAll);
        // The raises and the button come in after the emblem. Entrance plays the clip when the
        // panel's show parameter is set.
        Entrance(root, HonourClip("Show", "Stage").FadeIn("Stage/Raises", at: 0.5f).FadeIn("Continue", at: 0.8f));
    }

    static (Label Value, Label Add) Raise(Panel table, Sprite icon, string key)
    {
        var row = table.Row(gap: 16).Sized(height: 32);
        row.Icon(icon, 24, Palette.Brass);
        row.Text(key).OneLine().Grow();
        // The tuple is evaluated from left to right, which places the value before what is added
        // to it. Both read 0 until the panel sets them.
        return (Amount(Palette.Parchment), Amount(Palette.Good));

        Label Amount(Color color) =>
            row.Label("0", TextLook.Number with { Color = color })
                .Aligned(Alignment.MiddleRight)
                .OneLine()
                .Sized(width: 88);
    }

    static void LevelUp(GameUISettlementPlayerUpgrade window, Panel root)
    {
        // Everything visible hangs under Body, and the click area is Body too, while the clip
        // player sits on the root; hence the paths that start with Body/Stage.
        var body = root.Group("Body");
        body.Shade(Palette.Night.WithAlpha(0.82f));
        var stage = Stage(body);
        Honour(stage, "LevelUp_Title", Palette.Navy, badge => LevelBadge(window, badge));
        window.imageUp = stage.Meter(Palette.Sky, value: 0, height: 30);
        // Wraps the bar's own parent, so that the figures become a sibling laid over the bar and
        // not a child of its fill.
        var track = new Panel(window.imageUp.SceneObject.Parent!).Sized(width: 440);
        // The figures stand on the bar, so that an empty bar still says how far the next level is.
        window.expText = track
            .Label("", TextLook.Number with { Size = 18, Outline = true, Shadow = false })
            .Named("Figures")
            .Centered()
            .OneLine()
            .Fill(new Edges(8, 0));
        window.rimg = Chest(stage, height: 184);
        window.btnAll = Continue(body, window.OnClickAll, "LevelUp_Open");
        root.With<ClipPlayer>()
            .Add(HonourClip(GameUISettlementPlayerUpgrade.ShowClip, "Body/Stage").Pop("Body/Stage/Chest", at: 0.5f));
    }

    static void LevelBadge(GameUISettlementPlayerUpgrade window, Panel badge)
    {
        var disc = badge.Icon(Skin.Disc, 136, Color.Hex(0x24405C)).Middle(0, 12).Inside;
        disc.Picture(Skin.Ring, Palette.Brass).Fill(-4);
        // Starts at zero alpha, so the flash is unseen until the glow clip sets it to 1 and fades
        // it over 0.8 seconds.
        disc.Picture(Skin.Glow, Flourishes.Sunlight.WithAlpha(0)).Named("Flash").Fill(-120);
        var digits = disc.Row(gap: 0).Aligned(Alignment.MiddleCenter).Named("Digits");
        (window.number1, window.number2) = (Digit(), Digit());
        disc.Sparks(count: 36, reach: 260).Hidden();
        // A second player, on the disc, so its paths start from the disc and the glow can be
        // played apart from the window's entrance. It also shows the hidden sparks for 1.2
        // seconds.
        window.upgradeEffect = disc.With<ClipPlayer>()
            .Add(
                new AnimationClip(GameUISettlementPlayerUpgrade.GlowClip)
                    .Eased(Easing.Out)
                    .Fade("Flash", (0, 1), (0.8f, 0))
                    .Scale("Digits", (0, 1.8f), (0.35f, 1f))
                    .Show("Sparks", (0, true), (1.2f, false))
            );

        // Holds a zero only until the window puts in the level's figure.
        Image Digit() => digits.Picture(DigitSprites.Digits[0]).Sized(DigitSprites.Width, DigitSprites.Height);
    }
}
