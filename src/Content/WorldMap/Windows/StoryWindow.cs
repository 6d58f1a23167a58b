/*
 * Lays out the window that speaks the story's lines and shows a quest with its progress and
 * rewards. LayOut builds from the back forwards: a full-screen tap mask, a shade, the title, the
 * band of talk and last the hidden quest card. The mask's click is bound here, while the other
 * buttons are handed over through the window's fields. Rewards fills a UIQuestRewards component,
 * and Claimed gives each reward node its clip.
 */
using Client.UI.Items;
using Client.UI.Widgets;
using Client.WorldMap.Windows;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.WorldMap.Windows;

/// <summary>The commander's lines along the bottom of the screen, and the quest card above them.</summary>
public sealed class StoryWindow : Feature
{
    const float BandHeight = 120;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowStory>(LayOut);

    static void LayOut(UIWindowStory window, Panel root)
    {
        var mask = root.Group("Mask").Fill().AsButton<Button>();
        mask.OnClick.Bind(window.OnCoverTapped);
        // The shade lies over the mask, so it must let the pointer through, or taps on the open
        // screen would stop at it and never reach OnCoverTapped.
        root.Shade(Palette.Night.WithAlpha(0.35f)).CatchesPointer = false;
        window.title = root.Text(look: TextLook.Heading)
            .Centered()
            .OneLine()
            .At(Alignment.UpperCenter, 0, -24, 480, 40);

        // Low enough for two lines of talk, so that it has room above or below most of what a lesson frames.
        var band = root.Group("Band").At(Alignment.LowerCenter, 0, 24, 1040, BandHeight);
        window.band = band.Rect;
        // The band narrows beside a column of explanation at the screen's side, and its panel with it.
        var panel = band.Group("Panel").Fill().Backed(Skin.Dialog);
        // A tap on the line itself reads on, as the arrow and the cover round it do; the words keep their colour.
        window.linePanel = panel.AsButton<Button>();
        window.linePanel.Markings = [];
        window.rect = panel.Group("Place").Fill().Rect;
        window.content = panel.Text(look: TextLook.Body with { Size = 20 }).Fill(new Edges(50, 10));
        window.content.SceneObject.RequireComponent<Label>().Wrap = true;
        // Fills the same space with the same margins as the content text, so the two would overlap
        // if both were shown; this one starts hidden.
        window.unTaskDec = panel.Text(look: TextLook.Subheading).Centered().Fill(new Edges(50, 10)).Hidden();
        window.close = panel.IconButton(Icons.Right, 40).At(Alignment.LowerRight, -16, 16);
        window.exitButton = root.Secondary().Named("Exit").At(Alignment.UpperRight, -24, -24, 160, 48);

        var frame = root.Group("QuestFrame").At(Alignment.MiddleCenter, 0, 40, 560, 300).Hidden();
        var card = frame.Dialog(560);
        window.rewardWindow = card;
        window.title1 = card.Text(look: TextLook.Subheading).OneLine().Sized(height: 24);
        window.taskDec = card.Text(look: TextLook.Body).Sized(height: 48);
        var progressLine = card.Row(gap: 8).Sized(height: 28);
        window.title2 = progressLine.Text(look: TextLook.Subheading).OneLine().Sized(width: 120);
        var bar = progressLine.Bar(Palette.Good, height: 12).Grow();
        window.progressSlider = bar.With<UISlider>();
        (window.progressSlider.slider, window.progressSlider.background) = (bar, bar.GetComponent<Image>());
        window.progress = progressLine.Text(look: TextLook.Number with { Size = 18 }).OneLine().Sized(width: 64);
        window.title3 = card.Text(look: TextLook.Subheading).OneLine().Sized(height: 24);
        // Four rewards of 120 with three gaps of 16 take 528 of the card's 560, so a fifth would
        // not fit in the row.
        window.rewards = Rewards(card.Row(gap: 16).Named("Rewards").Sized(height: 48));
        window.taskState = card.NamedIcon(72).At(Alignment.UpperRight, -24, -24);
        window.completeButton = card.ButtonRow().Primary().Named("Claim").Sized(200).Hidden();
    }

    /// <summary>
    /// Swells from full size to 1.3 at 0.2 seconds and is back at 1 by 0.5. The name comes from the
    /// window's constant, so both sides refer to the clip alike.
    /// </summary>
    static AnimationClip Claimed() =>
        new AnimationClip(UIWindowStory.RewardClaimedClip)
            .Eased(Easing.Out)
            .Scale("", (0, 1f), (0.2f, 1.3f), (0.5f, 1f));

    static UIQuestRewards Rewards(Panel row)
    {
        // Each call of Reward makes one node and returns its parts for the fields below. Money and
        // crystal drop the icon, which stays as given here; blueprint and reform points store
        // theirs, so that their picture can be changed later.
        var rewards = row.With<UIQuestRewards>();
        (SceneObject Node, UILocalLabel Count, UILocalLabel Effect, UIIcon Icon) Reward(string name, Sprite icon)
        {
            // The icon of 36, the effect of 40 and two gaps of 4 take 84 of the 120, which leaves
            // 36 for the count to grow into.
            var node = row.Row(gap: 4).Named(name).Sized(width: 120);
            // A claimed reward swells and settles while the card closes.
            node.With<ClipPlayer>().Add(Claimed());
            var picture = node.NamedIcon(36, icon);
            var count = node.Text(look: TextLook.Number with { Size = 18 }).OneLine().Grow();
            var effect = node.Text(look: TextLook.Note with { Color = Palette.Good }).OneLine().Sized(width: 40);
            return (node, count, effect, picture);
        }
        (rewards.rewardMoney, rewards.moneyCount, rewards.moneyCountEffect, _) = Reward("Money", Emblems.Money);
        (rewards.rewardCrystal, rewards.crystalCount, rewards.crystalCountEffect, _) = Reward("Crystal", Emblems.Medal);
        (rewards.rewardBlueprint, rewards.blueprintCount, rewards.blueprintCountEffect, rewards.unitIcon) = Reward(
            "Blueprint",
            Emblems.Blueprint
        );
        (rewards.rewardReformPoints, rewards.reformPointsCount, rewards.reformPointCountEffect, rewards.unitType) =
            Reward("ReformPoints", Emblems.Research);
        return rewards;
    }
}
