/*
 * Lays out the popup that presents a medal and its reward, and the clip that brings them in.
 * LayOut works from back to front: the shade, a button over the whole root, then a stage with the
 * medal, the texts and the prize. It borrows the medal and the reward row from AchievementWindows
 * and stores each part in a field of the window. The clip comes last and finds its parts by their
 * path of names under the root.
 */
using Client.Shop.Achievements;
using Content.Cards;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Animation;
using Engine.Particles;
using Engine.Text;
using Engine.UI;

namespace Content.Shop.Achievements;

/// <summary>The medal of a reached achievement level, presented over the base with its reward.</summary>
public sealed class MedalPopup : Feature
{
    const float MedalScale = 1.6f;
    /// <summary>
    /// The title, the name, the words and the prize share this width. The stage is 160 wider, 800
    /// in all.
    /// </summary>
    const float TextWidth = 640;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowGetMedal>(LayOut);

    public override void Check(ContentCheck check)
    {
        foreach (
            var key in (string[])["AchievementGet_Lable_Title", "System_Lable_PressAnyKey", "sys_tips_pressanykeyskip"]
        )
            check.Text("G_" + key, "the medal popup");
    }

    static void LayOut(UIWindowGetMedal window, Panel root)
    {
        // Darker than a chest's dusk: the base's own buttons stand under it and must not seem to answer.
        root.Shade(Palette.Night.WithAlpha(0.86f));
        // The root itself is the button, so a press anywhere on the popup can continue. That is
        // why there is no exit button, and why it matters that Medal stops its graphics from
        // catching the pointer.
        window.continueButton = root.AsButton<Button>();
        window.continueButton.Markings = [];
        window.exitButton = null;

        // Clear of the base's bottom buttons, which stand dimmed under the shade.
        var stage = root.Column(gap: 8).Named("Stage").At(Alignment.MiddleCenter, y: 32, width: TextWidth + 160);
        var head = stage.Group("Head").Sized(height: 210);
        // The sunburst is 640 high in a head of 210, so it spreads 215 beyond it above and below.
        // It is added before the badge to stay behind it.
        head.Sunburst(640, Flourishes.Sunlight.WithAlpha(0.45f)).At(Alignment.MiddleCenter, width: 640, height: 640);
        var badge = head.Group("Badge").At(Alignment.MiddleCenter, 0, 0, 280, 205);
        badge.Picture(RewardPictures.Laurel);
        var medal = badge.Group("Medal").At(Alignment.MiddleCenter, 0, 8, 80, 100);
        // Medal uses fixed sizes, so the group is scaled as a whole: 80 by 100 becomes 128 by 160,
        // which fits in the badge of 280 by 205.
        medal.Object.LocalScale = new Vector3(MedalScale, MedalScale, 1);
        window.achievementIcon = AchievementWindows.Medal(medal);
        window.effectParticle1 = Quiet(badge.Sparks(count: 36, reach: 300, delay: 0.25f));
        window.effectParticle2 = Quiet(head.Sparks(count: 18, reach: 160, delay: 0.5f));

        window.uiwindowTitle = stage
            .Text(look: TextLook.Banner with { Size = 44 })
            .Centered()
            .OneLine()
            .Named("Title")
            .Sized(TextWidth, 56);
        window.achievementName = stage
            .Text(look: TextLook.Heading with { Color = Palette.Parchment })
            .Centered()
            .OneLine()
            .Named("Name")
            .Sized(TextWidth, 36);

        var words = stage.Column(gap: 4).Named("Words").Sized(TextWidth, 64);
        // The group gives the hint and the description one shared opacity, so the clip can fade
        // them in together; the prize below has its own for the same reason.
        words.With<OpacityGroup>();
        window.hint = words
            .Text(look: TextLook.Note with { Color = Palette.Brass })
            .Centered()
            .OneLine()
            .Sized(height: 22);
        window.achievementInfo = words.Text(look: TextLook.Body).Centered().OneLine().Sized(height: 28);

        var prize = stage.Column(gap: 4).Named("Prize").Sized(TextWidth, 80);
        prize.With<OpacityGroup>();
        window.rewardsHint = prize
            .Text(look: TextLook.Subheading with { Color = Palette.Brass })
            .Centered()
            .OneLine()
            .Sized(height: 26);
        var (anchor, count, resource, research, elite) = AchievementWindows.Reward(prize);
        (window.rewardsAnchor, window.rewardsCount, window.resouresIcon, window.researchPoints, window.elitePoints) = (
            anchor,
            count,
            resource,
            research,
            elite
        );

        window.clickContinue = stage
            .Text(look: TextLook.Note with { Color = Palette.Parchment })
            .Centered()
            .OneLine()
            .Named("Continue")
            .Sized(480, 24);
        window.skipButton = root.Secondary().Named("Skip").At(Alignment.LowerRight, -40, 32, 200, Panel.ControlHeight);
        // The window gets its skip button, but the button starts switched off and nothing in this
        // layout turns it on.
        window.skipButton.SceneObject.SetActive(false);

        // The paths must match the names given above: renaming "Stage", "Head", "Badge", "Words"
        // or "Prize" would leave a step without its target. The sunburst fades from 0.1 to 0.7
        // seconds, the words start at 0.4 and the prize at 0.6, so the reward comes last.
        window.effectAni = root.With<ClipPlayer>()
            .Add(
                new AnimationClip("Show")
                    .Pop("Stage/Head/Badge")
                    .FadeIn("Stage/Head/Sunburst", at: 0.1f, seconds: 0.6f)
                    .FadeIn("Stage/Words", at: 0.4f)
                    .FadeIn("Stage/Prize", at: 0.6f)
            );
    }

    /// <summary>Bursts only when the popup asks, once for each medal.</summary>
    static ParticleSystem Quiet(ParticleSystem sparks)
    {
        // Left on, this would set the sparks off as soon as the popup is enabled. The same system
        // is returned, so the call can wrap the one that makes it.
        sparks.PlaysOnEnable = false;
        return sparks;
    }
}
