/*
 * Builds the layout of UIWindowReceiveRewards: a shaded root, a centred column of head, reward row
 * and foot, and a clear tap surface laid over it all. LayOut hands the texts, the row, the clip
 * players and the button to the window's fields as it makes them. The reward card is a template
 * kept apart from the row, so the row starts with no cards in it. The clips find panels by the
 * names given here, so a panel and its clip must be renamed together.
 */
using Client.Shop.Popups;
using Client.Shop.Rewards;
using Content.Cards;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Shop;

/// <summary>The popup that shows what a claim has given, and its reward cards.</summary>
public sealed class RewardPopup : Feature
{
    public const float ItemWidth = 176;
    public const float ItemHeight = 216;
    const float PictureSize = 96;

    static readonly TextLook Amount = TextLook.Number with { Size = 30, Color = Palette.Gold };

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowReceiveRewards>(LayOut);

    static void LayOut(UIWindowReceiveRewards window, Panel root)
    {
        root.Shade(Flourishes.Dusk);
        var stage = root.Column(gap: 24).Named("Stage").At(Alignment.MiddleCenter, y: 24, width: 1040);
        stage.Aligned(Alignment.MiddleCenter);
        var head = stage.Group("Head").Sized(height: 120);
        head.Sunburst(480, Flourishes.Sunlight.WithAlpha(0.45f)).At(Alignment.MiddleCenter, width: 480, height: 480);
        var ribbon = head.Group("Ribbon").At(Alignment.MiddleCenter, width: 476, height: 88);
        ribbon.With<OpacityGroup>();
        ribbon.Picture(RewardPictures.Ribbon, Palette.Olive).Fill();
        window.rewardTitle = ribbon
            .Text("", TextLook.Banner with { Size = 44, Color = Color.Hex(0xFFF3CE) })
            .Centered()
            .OneLine()
            .At(Alignment.MiddleCenter, 0, 6, 360, 64);
        // The sunburst starts fading in at 0.1 s and takes 0.6 s, so it is full at 0.7 s, after
        // the ribbon has begun to pop.
        window.titleAni = head.With<ClipPlayer>()
            .Add(new AnimationClip("Title").Pop("Ribbon").FadeIn("Sunburst", at: 0.1f, seconds: 0.6f));

        // The row is as tall as one card. With the head at 120, the foot at 48 and two gaps of 24,
        // the column needs 120 + 216 + 48 + 48 = 432 units.
        var items = stage.Row(gap: 24).Named("Rewards").Sized(height: ItemHeight);
        items.Aligned(Alignment.MiddleCenter);
        window.rewardsAnchor = items;
        window.rewardsObj = ItemTemplate();

        var foot = stage.Group("Foot").Sized(height: 48);
        var hint = foot.Group("Hint").Fill();
        // The hint starts unseen, and it is the Continue clip that raises its opacity.
        hint.With<OpacityGroup>().Alpha = 0;
        window.onclickHint = hint.Text("", TextLook.Subheading with { Color = Palette.Parchment })
            .Centered()
            .OneLine()
            .Fill();
        // Two fades on one panel, joined at 0.4 s with opacity 1: the hint rises from 0, sinks to
        // 0.55 at 1.2 s and is back at 1 by 2 s. Moving one side of the joint without the other
        // would make it jump.
        window.continueAni = foot.With<ClipPlayer>()
            .Add(
                new AnimationClip("Continue")
                    .Fade("Hint", (0, 0), (0.4f, 1))
                    .Fade("Hint", (0.4f, 1), (1.2f, 0.55f), (2f, 1))
            );

        // Over everything, and with no label of its own, which would be given the caption of a back button.
        var tap = root.Group("Continue").Fill();
        tap.Picture(Skin.Solid, Color.White.WithAlpha(0));
        window.exitButton = tap.AsButton<Button>();
        window.exitButton.UseNoTint();
    }

    /// <summary>A card with the reward's picture, its count and its name.</summary>
    static Template ItemTemplate()
    {
        var template = new Template(nameof(UIGetRewardItems));
        template.Root.Layer = Layers.UI;
        var card = new Panel(template.Root).Sized(ItemWidth, ItemHeight).Backed(Skin.Card);
        var item = card.With<UIGetRewardItems>();
        // Offsets go down from the card's top edge, so the picture covers 20 to 116 and the count
        // starts at 124.
        var picture = card.Group("Picture").At(Alignment.UpperCenter, 0, -20, PictureSize, PictureSize);
        item.rewardIcon = picture.NamedIcon(PictureSize).Fill();
        // This icon and the research points lie exactly over the reward's icon and start hidden.
        // Showing one of them calls for hiding the icon beneath, or both are seen.
        item.elitePoints = picture.NamedIcon(PictureSize).Fill().Hidden();
        item.rearchPoints = picture.UnitResearchPoints(PictureSize).Fill().Hidden().SceneObject;
        item.rewardCount = card.Counter(Amount).Centered().OneLine().At(Alignment.UpperCenter, 0, -124, 152, 40);
        item.rewardName = card.Text().Centered().OneLine().At(Alignment.LowerCenter, 0, 16, 152, 40);
        card.With<ClipPlayer>().Add(new AnimationClip("Reveal").Pop(""));
        return template;
    }
}
