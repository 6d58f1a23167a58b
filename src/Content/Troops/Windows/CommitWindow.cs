/*
 * Lays out the window in which a unit is upgraded or raised in stars, and hands each node to the
 * window's fields. LayOut builds what both uses share: backdrop, resource bars, model picture,
 * caption and card. Upgrade and Rising then each fill the whole card with a group of their own, of
 * which Rising starts hidden. Inside each, a "Satisfied" group with gains, unlocked skills, price
 * and button shares its place with a hidden "NotSatisfied" group that gives a reason, so only one
 * of the two should be shown at a time.
 */
using Client.Troops.Commit;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Windows;

/// <summary>The commit panel over a detail screen: the next model, the level or star change, its gains and its price.</summary>
public sealed class CommitWindow : Feature
{
    /// <summary>
    /// The rows inside the card are written as 404 wide and do not follow this width, so a change
    /// of the detail's panel needs a look at them too.
    /// </summary>
    const float Width = DetailWindow.PanelWidth;

    /// <summary>
    /// As tall as the detail's panel under it, and in its place: each price stands clear of the button below it by the
    /// room of a guide's frame round it, which stood on the button's top.
    /// </summary>
    const float Height = 512,
        Lower = 22;
    /// <summary>
    /// Five rows of 40 from 48 down end at 248, where the unlocked skills begin; those are 110 high
    /// and end at 358. The card's 512 less insets of 20 and 16 leaves 476, and the price's top is
    /// 116 above the foot, at 360 from the top. Only 2 are left, so a sixth row would not fit.
    /// </summary>
    const int PreviewRows = 5;
    /// <summary>
    /// Four items of width 100 take 400 of the row's 404.
    /// </summary>
    const int UnlockItems = 4;

    /// <summary>Where the gains' rows start under the levels, and where a price stands above the panel's foot.</summary>
    const float PreviewTop = 48,
        PriceFromFoot = 76;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowCompleteEffect1>(LayOut);

    static void LayOut(UIWindowCompleteEffect1 window, Panel root)
    {
        window.backgroundImage = root.Group("Background").Fill().With<RawImage>();
        // Clear at first, so the backdrop shows nothing of its own; the shade added next darkens
        // what lies behind the window.
        window.backgroundImage.Color = Color.Clear;
        root.Shade(Palette.Night.WithAlpha(0.55f));
        var bars = root.Row(gap: 12).Named("Resources").At(Alignment.UpperRight, -160, -16, 380, 36);
        bars.Aligned(Alignment.MiddleRight);
        window.medalResourceBar = bars.ResourceBar(Emblems.Medal, "G_BaseUI_Lable_Gold");
        window.moneyResourceBar = bars.ResourceBar(Emblems.Money, "G_BaseUI_Lable_Cash");
        window.exitButton = root.Secondary().Named("Exit").At(Alignment.UpperRight, -16, -12, 132, 44);

        // Uses the rectangle that the troop screens share, so the model does not jump when this
        // panel opens over a detail screen.
        var rect = ShowcaseLayout.PictureRect;
        var model = root.Group("Model").At(Alignment.MiddleCenter, rect[0], rect[1], rect[2], rect[3]);
        window.unlockNewUnitModel = model.With<RawImage>();
        // The picture lets the pointer through, and the clear image that fills it takes the drags
        // instead. As a child of the picture it also follows its scale.
        window.unlockNewUnitModel.CatchesPointer = false;
        var drag = model.Group("Drag").Fill().With<Image>();
        drag.Color = Color.Clear;
        window.modelDragArea = drag;
        // Grows from 0.9 to 1.05 in 0.3 seconds and settles at 1 by 0.45, so the picture ends at
        // the size laid out for it.
        var keyNode = new AnimationClip("KeyNode").Eased(Easing.Out).Scale("", (0, 0.9f), (0.3f, 1.05f), (0.45f, 1f));
        window.modelAni = TroopParts.Playing(model, keyNode);
        var caption = root.Group("Caption").At(Alignment.LowerLeft, 24, 20, 560, 92).Backed(Skin.Well);
        window.unitModelName = caption
            .Text(look: TextLook.Heading with { Size = 26 })
            .OneLine()
            .At(Alignment.UpperLeft, 16, -6, 520, 34);
        window.hintText = caption.Text(look: TextLook.Note).OneLine().At(Alignment.UpperLeft, 16, -40, 520, 24);
        // The two lower texts share one line: this one ends at 16 + 260 = 276 and the next starts
        // at 280, ending at 540 of the caption's 560.
        window.content = caption
            .Text(look: TextLook.Body with { Size = 16 })
            .OneLine()
            .At(Alignment.LowerLeft, 16, 4, 260, 24);
        window.content1 = caption.Text(look: TextLook.Note).OneLine().At(Alignment.LowerLeft, 280, 4, 260, 24);
        var card = root.Group("Card").At(Alignment.MiddleRight, -16, -Lower, Width, Height).Backed(Skin.Card);
        // A small node that draws nothing and only marks a place, 300 to the left of the card's
        // upper left corner and 300 below it, so that it lies over the model and not over the
        // card.
        window.skillDecAnchor = card.Group("SkillTip").At(Alignment.UpperLeft, -300, -300, 10, 10).Object;
        Upgrade(window, card);
        Rising(window, card);
    }

    /// <summary>
    /// Old level, arrow and new level take 90 + 28 + 90 and two gaps of 12, which is 232, centred
    /// in the 404 of the row.
    /// </summary>
    static void Levels(UIWindowCompleteEffect1 window, Panel group)
    {
        var row = group
            .Row(gap: 12)
            .Named("Levels")
            .At(Alignment.UpperLeft, 0, 0, 404, 40)
            .Aligned(Alignment.MiddleCenter);
        window.curTroopLevel = row.Text(look: TextLook.Heading).OneLine().Sized(90);
        row.Icon(Icons.Right, 28, Palette.Brass);
        window.nextTroopLevel = row.Text(look: TextLook.Heading with { Color = Palette.Good }).OneLine().Sized(90);
    }

    static void Upgrade(UIWindowCompleteEffect1 window, Panel card)
    {
        var group = card.Group("Upgrade").Fill(new Edges(24, 20, 24, 16));
        window.upgradeAnchor = group.Object;
        // Each half has its own player and its own clip, so either can fade in without the other.
        window.upgradeWindowAni = group.With<ClipPlayer>().Add(Enter());
        // Added to the group itself and not to "Satisfied", so the levels stay in view when the
        // upgrade is refused.
        Levels(window, group);
        var allowed = group.Group("Satisfied").Fill();
        window.satisfiedUpgrade = allowed.Object;
        var rows = allowed.Column(gap: 0).Named("Rows").At(Alignment.UpperLeft, 0, -PreviewTop, 404, PreviewRows * 40);
        window.unitPropertyInfoAnchor = rows.Object;
        // The items are appended from top to bottom, so an item's index in the window's list is
        // also its row on the screen.
        for (int i = 0; i < PreviewRows; i++)
            window.upgradePropertyItems.Add(UnitItems.UpgradePropertyItem(rows.Group($"Row{i + 1}").Sized(height: 40)));
        var unlock = allowed.Group("Unlock").At(Alignment.UpperLeft, 0, -PreviewTop - PreviewRows * 40, 404, 110);
        window.unlockSkillAnchor = unlock.Object;
        window.upgradeUnlockSkillHint = unlock
            .Text(look: TextLook.Subheading)
            .OneLine()
            .At(Alignment.UpperLeft, 0, 0, 200, 26);
        var items = unlock.Row(gap: 0).Named("Items").At(Alignment.UpperLeft, 0, -26, 404, 80);
        for (int i = 0; i < UnlockItems; i++)
            window.unitUpgrdeSkillItemLists.Add(TroopParts.SkillItem(items, i, size: 48, width: 100));
        // Aligned to the right, so the prices keep to the card's right edge, above the button,
        // however wide their numbers are. The row starts at 76 and the button's top is at 8 + 52 =
        // 60, which leaves 16 between them.
        var cost = allowed
            .Row(gap: 12)
            .Named("Cost")
            .At(Alignment.LowerLeft, 0, PriceFromFoot, 404, 40)
            .Aligned(Alignment.MiddleRight);
        // The points' picture is the unit's own, which says nothing of what is counted: a caption names them.
        window.upgradeCostResearch = cost.ResearchPoints(
            TextLook.Number with
            {
                Size = 20,
            },
            "TroopsUpgrade_Cost_Points"
        );
        window.upgradeCostBlueprint = cost.ResearchPoints(
            TextLook.Number with
            {
                Size = 20,
            },
            "TroopsUpgrade_Cost_Blueprints"
        );
        window.upgradeCostResource = cost.ResourceLabel(Emblems.Money);
        window.upgradeCostAnchor = cost.Object;
        // At the card's right, so that a line about the button may stand beside it inside the card, not past the price.
        window.upgradeCommitButton = allowed.Primary().Named("Commit").At(Alignment.LowerRight, 0, 8, 220, 52);
        // Fills the same room as "Satisfied" and so starts hidden. Measured from the middle, the
        // lock spans 28 to 92, the first hint -38 to 18 and the second -84 to -44, so two wrapped
        // lines fit without touching.
        var refused = group.Group("NotSatisfied").Fill().Hidden();
        window.notSatisfiedUpgrade = refused.Object;
        refused.Icon(Icons.Lock, 64, Palette.Bad).At(Alignment.MiddleCenter, 0, 60);
        window.unAdvanceHint = refused
            .Text(look: TextLook.Subheading with { Color = Palette.Bad })
            .Centered()
            .At(Alignment.MiddleCenter, 0, -10, 320, 56);
        window.unAdvanceHint1 = refused
            .Text(look: TextLook.Body)
            .Centered()
            .At(Alignment.MiddleCenter, 0, -64, 320, 40);
        // The hints have a fixed width of 320, so longer text must break into lines.
        foreach (var label in new[] { window.unAdvanceHint, window.unAdvanceHint1 })
            label.SceneObject.RequireComponent<Label>().Wrap = true;
    }

    /// <summary>
    /// Follows the same plan as Upgrade, with stars in place of the levels, three rows of gains and
    /// a single price in experience.
    /// </summary>
    static void Rising(UIWindowCompleteEffect1 window, Panel card)
    {
        var group = card.Group("Rising").Fill(new Edges(24, 20, 24, 16)).Hidden();
        window.risingAnchor = group.Object;
        window.elementWindowAni = group.With<ClipPlayer>().Add(Enter());
        var stars = group
            .Row(gap: 4)
            .Named("Stars")
            .At(Alignment.UpperLeft, 0, 0, 404, 40)
            .Aligned(Alignment.MiddleCenter);
        window.unitStarAnchor = stars.Object;
        // The star is only a pattern: it stays hidden and is handed to the row's UICopy as its
        // sample, so the number of stars is not fixed here.
        window.unitStarObj = TroopParts.Hidden(UnitItems.StarSample(stars, size: 34));
        stars.With<UICopy>().sample = window.unitStarObj;
        var allowed = group.Group("Satisfied").Fill();
        window.satisfiedRising = allowed.Object;
        // Three rows of 40 from 52 down end at 172, and the unlocked skills start at 180. With
        // fewer rows than Upgrade has, there is room for larger skill items: three of width 120
        // take 360 of 404.
        var rows = allowed.Column(gap: 0).Named("Rows").At(Alignment.UpperLeft, 0, -52, 404, 3 * 40);
        for (int i = 0; i < 3; i++)
            window.risingPropertyItems.Add(UnitItems.UpgradePropertyItem(rows.Group($"Row{i + 1}").Sized(height: 40)));
        var unlock = allowed.Group("Unlock").At(Alignment.UpperLeft, 0, -180, 404, 150);
        window.unlockSkillAnchor1 = unlock.Object;
        window.risingUnlockSkillHint = unlock
            .Text(look: TextLook.Subheading)
            .OneLine()
            .At(Alignment.UpperLeft, 0, 0, 200, 26);
        var items = unlock.Row(gap: 0).Named("Items").At(Alignment.UpperLeft, 0, -26, 404, 80);
        for (int i = 0; i < 3; i++)
            window.unitRisingUpgradeSkillItemLists.Add(TroopParts.SkillItem(items, i, size: 56, width: 120));
        var cost = allowed
            .Row(gap: 8)
            .Named("Cost")
            .At(Alignment.LowerLeft, 0, PriceFromFoot, 404, 40)
            .Aligned(Alignment.MiddleRight);
        window.expPointItem = ExperiencePoints(cost);
        window.risingCommitButton = allowed.Premium().Named("Commit").At(Alignment.LowerRight, 0, 8, 220, 52);
        var refused = group.Group("NotSatisfied").Fill().Hidden();
        window.notSatisfiedRising = refused.Object;
        refused.Icon(Icons.Lock, 64, Palette.Bad).At(Alignment.MiddleCenter, 0, 60);
        window.unRisingHint = refused
            .Text(look: TextLook.Subheading with { Color = Palette.Bad })
            .Centered()
            .At(Alignment.MiddleCenter, 0, -24, 320, 80);
        window.unRisingHint.SceneObject.RequireComponent<Label>().Wrap = true;
    }

    /// <summary>
    /// Puts the component on the price row itself and fills its fields. The three further icons are
    /// made only 1 in size: the fields have something to refer to, while the row shows hardly more
    /// than the experience icon and its count.
    /// </summary>
    static UIRisingExpPoints ExperiencePoints(Panel row)
    {
        var item = row.With<UIRisingExpPoints>();
        item.qualityExpIcon = row.NamedIcon(32, Emblems.Experience);
        item.icon = row.NamedIcon(1);
        item.icon1 = row.NamedIcon(1);
        item.icon2 = row.NamedIcon(1);
        item.value = row.Counter(TextLook.Number with { Size = 22 });
        item.value.isValue = false;
        return item;
    }

    /// <summary>
    /// Makes a new clip at each call, so the two halves do not share one. The name comes from the
    /// window's own constant, by which the clip can be played; it fades the group from clear to
    /// full in 0.3 seconds.
    /// </summary>
    static AnimationClip Enter() =>
        new AnimationClip(UIWindowCompleteEffect1.EnterClip).Eased(Easing.Out).Fade("", (0, 0), (0.3f, 1));
}
