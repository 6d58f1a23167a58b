/*
 * Builds the celebration pop-up for UIWindowCompleteEffect, with LayOut registered through
 * AddAssets as the builder. LayOut sets up the shade, the sunburst, the ribbon with its clip and
 * the card, then gives the card two panes: Upgrade for a new level and Rising for a new star. Both
 * panes make their property lines with Row and add them to the window's lists from top to bottom,
 * so a list index is also a line's place on the card.
 */
using Client.Troops.Classic;
using Client.Troops.Items;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Cards;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Windows;

/// <summary>The pop-up that celebrates a troop's new level or star for a moment.</summary>
public sealed class SuccessWindow : Feature
{
    const float Width = 720;
    const float RowWidth = 380;
    const int LevelRows = 5;
    const int StarRows = 3;

    /// <summary>The pop-up sizes each star to this.</summary>
    const float StarSize = UIWindowCompleteEffect.StarSize;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowCompleteEffect>(LayOut);

    static void LayOut(UIWindowCompleteEffect window, Panel root)
    {
        root.ModalShade(window);
        var stage = root.Group("Stage").At(Alignment.MiddleCenter, 0, -8, Width, 560);
        stage.Sunburst(700, Flourishes.Sunlight.WithAlpha(0.35f)).Object.SetAsFirstSibling();
        var ribbon = stage
            .Ribbon("G_TroopsSuccess_Lable_Title", Palette.Olive, scale: 0.8f)
            .At(Alignment.UpperCenter, 0, 0);
        // The clip finds the ribbon by its name under the stage, so the ribbon must stay a direct
        // child of the stage and be renamed, if at all, before this line.
        window.effect = TroopParts.Playing(stage, new AnimationClip("Banner").Pop(ribbon.Object.Name));
        // Created after the ribbon, the card would draw over it; taking the ribbon's sibling index
        // below moves it one place behind.
        var card = stage.Group("Card").At(Alignment.UpperCenter, 0, -88, Width, 460).Backed(Skin.Card);
        // The ribbon overlaps the top of the card.
        card.Object.SiblingIndex = ribbon.Object.SiblingIndex;
        window.content = card.Text(look: TextLook.Heading with { Size = 26 })
            .OneLine()
            .Centered()
            .At(Alignment.UpperCenter, 0, -16, Width - 48, 36);
        window.content1 = card.Text(look: TextLook.Body)
            .OneLine()
            .Centered()
            .At(Alignment.UpperCenter, 0, -52, Width - 48, 28);
        // Both panes cover the same area and are built in full; which one shows is decided through
        // upgradeAnchor and risingAnchor.
        Upgrade(window, card.Group("Upgrade").Fill(new Edges(24, 24, 24, 96)));
        Rising(window, card.Group("Rising").Fill(new Edges(24, 24, 24, 96)));
    }

    static void Upgrade(UIWindowCompleteEffect window, Panel pane)
    {
        window.upgradeAnchor = pane.Object;
        var picture = pane.Group("Unit").At(Alignment.UpperLeft, 0, 0, 240, 260).Backed(Skin.Well);
        window.unitUpgradeIcon = picture.NamedIcon(220).At(Alignment.MiddleCenter, 0, 20, 220, 140);
        // The icon is made for a square of 220 but placed in a box of 220 by 140, so without this
        // its picture would be stretched.
        window.unitUpgradeIcon.m_icon.PreserveAspect = true;
        window.unitUpgradeModelName = picture
            .Text(look: TextLook.Subheading with { Color = Palette.Parchment })
            .OneLine()
            .Centered()
            .At(Alignment.LowerCenter, 0, 48, 220, 30);
        var unlocked = picture
            .BadgePill("G_TroopsUpgradeSuccess_Lable_NewSkill", Palette.Olive)
            .At(Alignment.LowerCenter, 0, 10);
        window.unlockSkillAnchor = unlocked.Object;
        // Each row needs 48 units, 44 for itself and 4 for the gap, so five rows are given 240.
        var rows = pane.Column(gap: 4).Named("Rows").At(Alignment.UpperRight, 0, -8, RowWidth, LevelRows * 48);
        for (int i = 0; i < LevelRows; i++)
            window.upgradePropertyItems.Add(Row(rows, i));
    }

    static void Rising(UIWindowCompleteEffect window, Panel pane)
    {
        window.risingAnchor = pane.Object;
        // The negative gap makes neighbouring stars overlap by 40, so five of them span 5 *
        // StarSize - 160 and sit centred in the wider row.
        var stars = pane.Row(gap: -40).Named("Stars").At(Alignment.UpperCenter, 0, 12, 5 * StarSize, StarSize);
        stars.Aligned(Alignment.MiddleCenter);
        window.starListAnchor = stars.Object;
        // The two stars share one size and differ in their emblem, so exchanging one for the other
        // leaves the row's spacing as it is.
        window.unitStarObj1 = UnitItems.StarSample(stars, size: StarSize);
        window.unitStarObj2 = UnitItems.StarSample(stars, Emblems.StarEmpty, StarSize);
        // The star row reaches 12 above the pane and so ends StarSize - 12 below its top; starting
        // at StarSize - 4 leaves 8 units between them.
        var properties = pane.Column(gap: 4)
            .Named("Properties")
            .At(Alignment.UpperCenter, 0, -StarSize + 4, RowWidth + 100, StarRows * 48);
        window.risingPropertyAnchor = properties.Object;
        for (int i = 0; i < StarRows; i++)
            window.risingPropertyItems.Add(Row(properties, i));
        // The hint starts at the same height as the property column, so the two are alternatives
        // and would overlap if shown together. It ends 6 units above the skills.
        window.risingSkillHint = pane.Text(look: TextLook.Subheading)
            .OneLine()
            .Centered()
            .At(Alignment.UpperCenter, 0, -StarSize + 4, 400, 30);
        var skills = pane.Row(gap: 8).Named("Skills").At(Alignment.UpperCenter, 0, -StarSize - 32, 600, 110);
        skills.Aligned(Alignment.MiddleCenter);
        window.risingSkillsAnchor = skills.Object;
        // What a new star opens is open: no lock on its entries.
        var sample = TroopParts.SkillItem(skills, 0, size: 64, width: 140);
        sample.lockState.SetActive(false);
        // Entries are copied from this hidden sample, so changes to their look, like the lock
        // turned off above, belong on the sample before it is handed over.
        skills.With<UICopy>().sample = TroopParts.Hidden(sample.SceneObject);
    }

    /// <summary>A risen property: its title, the value, and the added amount beside it that later merges into it.</summary>
    static UIUnitUpgradePropertyItem Row(Panel column, int index)
    {
        var row = column.Group($"Row{index + 1}").Sized(height: 44);
        var item = row.With<UIUnitUpgradePropertyItem>();
        item.propertyTitle = row.Text(look: TextLook.Body with { Size = 20 })
            .OneLine()
            .At(Alignment.MiddleLeft, 0, 0, 200, 40);
        item.propertyValue = row.Counter(TextLook.Number with { Size = 24 })
            .At(Alignment.MiddleLeft, 210, 0, 80, 40)
            .Aligned(Alignment.MiddleLeft);
        var rect = item.propertyValue.SceneObject.GetUIRect();
        // With the pivot at the middle of the left edge, the number keeps its left edge in place
        // when it is scaled or resized, and grows to the right.
        rect.Pivot = new Vector2(0, 0.5f);
        // The plus sign and the amount share one holder, so they can be moved or hidden together;
        // the amount starts at 18, just past the sign's 16.
        var added = row.Group("Added").At(Alignment.MiddleLeft, 300, 0, 96, 40);
        added
            .Label("+", TextLook.Number with { Size = 24, Color = Palette.Good })
            .At(Alignment.MiddleLeft, 0, 0, 16, 40);
        item.propertyAddValue = added
            .Counter(TextLook.Number with { Size = 24, Color = Palette.Good })
            .At(Alignment.MiddleLeft, 18, 0, 78, 40)
            .Aligned(Alignment.MiddleLeft);
        // The gauges stay out of sight with their holder, but are still made so that the item's
        // two slider fields are filled.
        var bars = row.Group("Bars").At(Alignment.LowerLeft, 0, 0, 200, 4).Hidden();
        item.curSliderValue = UnitItems.Gauge(bars, Palette.Brass, 4);
        item.nextSliderValue = UnitItems.Gauge(bars, Palette.Good, 4);
        return item;
    }
}
