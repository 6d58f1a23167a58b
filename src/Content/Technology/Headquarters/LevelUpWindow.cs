/*
 * Lays out the window shown after a headquarters level is gained. AddAssets registers LayOut,
 * which builds the backdrop, the headings, a row holding one sample card, the commit button and a
 * mask, and then calls ModelShow for the full-screen view of a single item. ModelShow in turn uses
 * Properties, Header and SkillRow for its parts. The order of building matters, because later
 * widgets lie over earlier ones. The methods share no state except the window, whose fields and
 * lists receive the widgets, and the lists' indexes must match the rows on screen.
 */
using Client.Technology.Headquarters;
using Client.Troops.Items;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Cards;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Content.Troops.Windows;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Technology.Headquarters;

/// <summary>The screen that presents a new headquarters level and what it opens, card by card.</summary>
public sealed class LevelUpWindow : Feature
{
    // Wide enough for the longest type, "Self-Propelled Gun", beside its icon; a level opens five at most.
    const float CardWidth = 176;
    /// <summary>
    /// The lowest text on a card, the model's name, ends at 144 + 56 = 200, which leaves a margin
    /// of 8.
    /// </summary>
    const float CardHeight = 208;
    /// <summary>
    /// These rows are built in advance, so this is how many entries unitSkillItemLists holds.
    /// </summary>
    const int SkillRows = 4;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowCommandUnlock>(LayOut);

    static void LayOut(UIWindowCommandUnlock window, Panel root)
    {
        root.Shade(Palette.Night.WithAlpha(0.86f));
        root.Picture(Skin.Glow, Palette.Gold.WithAlpha(0.18f)).At(Alignment.UpperCenter, 0, 40, 900, 420);
        window.text2 = root.Text("", TextLook.Banner).OneLine().Centered().At(Alignment.UpperCenter, 0, -40, 900, 64);
        window.text3 = root.Text("", TextLook.Body with { Size = 22 })
            .Centered()
            .At(Alignment.UpperCenter, 0, -108, 900, 32);
        root.Picture(Skin.Divider).At(Alignment.UpperCenter, 0, -152, 560, 8);
        window.text4 = root.Text("", TextLook.Subheading with { Size = 24 })
            .OneLine()
            .Centered()
            .At(Alignment.UpperCenter, 0, -168, 600, 32);
        // Five cards and their gaps take 5 × 176 + 4 × 24 = 976 of the 1100; a sixth would need
        // 1176 and overrun it.
        var cards = root.Group("Cards")
            .At(Alignment.MiddleCenter, 0, -24, 1100, CardHeight)
            .AsRow(gap: 24)
            .Aligned(Alignment.MiddleCenter);
        window.unlockItemAnchor = cards.Object;
        window.unlockItemObj = Card(cards);

        // Between the cards and the commit: the stamina and the achievement that come with the level.
        window.bringsText = root.Text("", TextLook.Body with { Size = 18, Color = Palette.Brass })
            .Centered()
            .At(Alignment.LowerCenter, 0, 108, 900, 56);
        window.commitButton = root.Primary().At(Alignment.LowerCenter, 0, 40, 280, 56);
        // Comes after the cards and the commit button so that it covers both. The window gets the
        // Image itself, not the panel.
        window.effectMask = root.Group("EffectMask")
            .Fill()
            .Backed(Skin.Solid, Color.Clear)
            .Object.RequireComponent<Image>();
        // The mask is fully transparent but still takes the pointer, so taps do not reach the
        // cards or the button while it is active.
        window.effectMask.CatchesPointer = true;

        // Last, so that the show lies over the cards, the button and the mask.
        ModelShow(window, root);
    }

    /// <summary>One new unit type or defence: picture, quality, level, type and model.</summary>
    static SceneObject Card(Panel row)
    {
        var card = row.Group("Card").Sized(CardWidth, CardHeight);
        var face = card.With<UICommandUpgradeItem>();
        card.With<OpacityGroup>();
        // The picture and the labels hang under this plate and not directly under the card, so the
        // clip below, which names "Plate", moves them as one.
        var plate = card.Group("Plate").Fill().Backed(Skin.Card);
        face.unitQualityBackground = plate
            .NamedIcon(CardWidth - 16, Skin.Disc)
            .At(Alignment.UpperCenter, 0, -8, CardWidth - 16, 96);
        face.unitModelIcon = plate.NamedIcon(CardWidth - 24).At(Alignment.UpperCenter, 0, -12, CardWidth - 24, 88);
        // The picture's frame is 152 by 88, so a picture of another shape would be distorted
        // without this.
        face.unitModelIcon.m_icon.PreserveAspect = true;
        face.unitQualityIcon = plate.NamedIcon(28).At(Alignment.UpperLeft, 8, -8, 28, 28);
        face.unitLevel = plate
            .Text("", TextLook.Number with { Size = 20, Color = Palette.Gold })
            .OneLine()
            .Aligned(Alignment.MiddleRight)
            .At(Alignment.UpperRight, -10, -8, 48, 26);
        face.unitTypeIcon = plate.NamedIcon(28).At(Alignment.UpperLeft, 10, -110, 28, 28);
        // Starts 4 after the icon, which ends at 10 + 28 = 38, and runs 176 - 50 = 126 wide to
        // 168, which leaves 8 at the card's edge.
        face.unitTypeNamePro = plate
            .Text("", TextLook.Body with { Size = 16, Color = Palette.Brass })
            .OneLine()
            .At(Alignment.UpperLeft, 42, -110, CardWidth - 50, 28);
        face.unitModelNamePro = plate
            .Text("", TextLook.Subheading with { Color = Palette.Parchment })
            .Centered()
            .At(Alignment.UpperCenter, 0, -144, CardWidth - 16, 56);
        // The burst that greets each card as it turns up, over its plate.
        card.Sparks(count: 20, reach: 160);
        card.AsButton<Button>();
        // The name given to Pop must stay the same as the plate's, and "Unlock" is the name the
        // clip is known by.
        card.With<ClipPlayer>().Add(new AnimationClip("Unlock").Pop("Plate"));
        return card.Object;
    }

    /// <summary>
    /// Everything but the Continue part hangs under one object, unlockUnitShowAnchor, so the whole
    /// view can be switched at once.
    /// </summary>
    static void ModelShow(UIWindowCommandUnlock window, Panel root)
    {
        var show = root.Group("ModelShow").Fill();
        window.unlockUnitShowAnchor = show.Object;
        show.Shade(Palette.Night.WithAlpha(0.94f));
        var stage = show.Group("Stage").At(Alignment.UpperLeft, 72, -24, 520, 274).Backed(Skin.Well);
        window.unlockNewUnitModel = stage.Group("Model").Fill(4).With<RawImage>();
        window.unlockNewUnitModel.CatchesPointer = true;
        // The arrows flank the stage, which spans 72 to 592: this one ends at 64 and the next
        // begins at 600. Both have their middle at 137 + 24 = 161, the same as the stage's, 24 +
        // 137.
        window.frontButton = show.IconButton(Icons.Left, 48).At(Alignment.UpperLeft, 16, -137);
        window.nextButton = show.IconButton(Icons.Right, 48).At(Alignment.UpperLeft, 600, -137);
        window.closeShowButton = show.IconButton(Icons.Close, 48).At(Alignment.UpperRight, -16, -16);
        // Sized to its rows once it is filled, from its top under the stage.
        var properties = show.Card().At(Alignment.UpperLeft, 24, -314, 616, 320).Named("Properties");
        // The window gets the rectangle because the height of 320 is only a starting value.
        window.unitPropertyBackground = properties.Rect;
        Properties(window, properties);

        // The column beside the stage holds only what the shown item has: each card is as tall as its content.
        var facts = show.Column(gap: 16).At(Alignment.UpperRight, -24, -80, 456).Named("Facts");
        Header(window, facts.Group("Header").Sized(height: HeaderHeight).Backed(Skin.Card));
        var skills = facts.Card().Named("Skills");
        window.skillAnchor = skills.Object;
        window.skillHint = skills.Subheading().OneLine().Sized(height: 28);
        for (int i = 0; i < SkillRows; i++)
            window.unitSkillItemLists.Add(SkillRow(skills));
        var history = facts.Card().Named("History");
        window.unitHistoryTitle = history.Subheading().OneLine().Sized(height: 28);
        window.unitHistoryDesc = history.Text("", TextLook.Body with { Size = 17 });

        // Centred on the stage, 232 + 100 = 72 + 260 = 332, with its foot on the stage's foot: 250
        // + 48 = 24 + 274 = 298.
        var hint = show.Group("UnlockHint").At(Alignment.UpperLeft, 232, -250, 200, 48);
        window.unlockUnitHint = hint.Backed(Skin.Pill, Palette.Olive).Object.RequireComponent<Image>();
        hint.Text("G_HeadQuartersUpgrade_Lable_NewUnit", TextLook.Button).Local().OneLine().Centered().Fill();
        // The label gets no name of its own above, so the clip relies on the one that Text gives
        // it. The clip's name comes from the window's constant, which keeps the two in step.
        hint.With<ClipPlayer>().Add(new AnimationClip(UIWindowCommandUnlock.HintClip).Pop("Text"));

        // Hangs under the root and not under the show, as its last child, so it covers the whole
        // screen and a tap anywhere counts as Continue.
        var go = root.Group("Continue").Fill();
        window.continueButton = go.AsButton<Button>();
        window.continueText = go.Text("", TextLook.Subheading)
            .OneLine()
            .Centered()
            .At(Alignment.LowerCenter, 0, 16, 600, 32);
        // Hidden at first, since while active it would take the taps meant for the arrows and the
        // close button.
        go.Object.SetActive(false);
    }

    /// <summary>
    /// Leaves 12 above and below the disc of 72.
    /// </summary>
    const float HeaderHeight = 96;

    /// <summary>The shown item's name, kind, quality and level, as its card has them.</summary>
    static void Header(UIWindowCommandUnlock window, Panel header)
    {
        // The type icon is centred on this disc: 16 + 36 = 28 + 24 = 52. The quality icon, from 68
        // to 96, overlaps the disc's lower right edge.
        window.unitQualityBackground = header.NamedIcon(72, Skin.Disc).At(Alignment.MiddleLeft, 16, 0, 72, 72);
        window.unitTypeIcon = header.NamedIcon(48).At(Alignment.MiddleLeft, 28, 0, 48, 48);
        window.unitQualityIcon = header.NamedIcon(28).At(Alignment.LowerLeft, 68, 8, 28, 28);
        // Ends at 104 + 280 = 384, just where the level label begins in the 456 wide column: 456 -
        // 16 - 56. Widening either makes them overlap.
        window.unitTypeName = header
            .Text("", TextLook.Body with { Color = Palette.Brass })
            .OneLine()
            .At(Alignment.UpperLeft, 104, -14, 280, 28);
        window.unitModelName = header.Text("", TextLook.Heading).OneLine().At(Alignment.UpperLeft, 104, -42, 280, 44);
        window.unitLevel = header
            .Text("", TextLook.Number with { Size = 24, Color = Palette.Gold })
            .OneLine()
            .Aligned(Alignment.MiddleRight)
            .At(Alignment.UpperRight, -16, -14, 56, 32);
    }

    // Every bar that a unit or a defence shows, sight included, then a row each for the weathers and the land.
    const int BarRows = 6;
    /// <summary>
    /// Eight titles: rows 0 to 5 stand before the bars, row 6 before the weathers and row 7 before
    /// the land.
    /// </summary>
    const int TitleRows = BarRows + 2;
    const int ValueRows = 3;
    const int TextRows = 2;
    /// <summary>
    /// Taken from the window's class, so that the rows laid out here and the window's own use of
    /// the height cannot drift apart.
    /// </summary>
    const float RowHeight = UIWindowCommandUnlock.PropertyRowHeight;
    /// <summary>
    /// Titles end 8 before this, and the values, 430 wide, end at 580 inside the card's 616.
    /// </summary>
    const float ValueX = 150;

    /// <summary>The unit's properties, one row each, with the bar of what its level adds behind each bar.</summary>
    static void Properties(UIWindowCommandUnlock window, Panel card)
    {
        var rows = card.Group("Rows").Fill(new Edges(16, UIWindowCommandUnlock.PropertyRoom));
        for (int i = 0; i < TitleRows; i++)
            window.propertyTitleLists.Add(
                rows.Text("", TextLook.Body with { Size = 16, Color = Palette.Muted })
                    .OneLine()
                    .At(Alignment.UpperLeft, 0, -i * RowHeight, ValueX - 8, RowHeight)
            );
        // The four lists are filled in one pass, so index i means the same row in each, and the
        // title at that index names it.
        for (int i = 0; i < BarRows; i++)
        {
            var line = rows.Group("Bar").At(Alignment.UpperLeft, ValueX, -i * RowHeight, 430, RowHeight);
            var (bar, added, number, addNumber) = UnitItems.AddedBarRow(line, 300, 372, 56, RowHeight);
            window.propertyAddSliders.Add(added);
            window.propertySliders.Add(bar);
            window.propertyProgressValueLists.Add(number);
            window.propertyProgressAddValueLists.Add(addNumber);
        }
        for (int i = 0; i < ValueRows; i++)
            window.propertyValueLists.Add(Value(rows, BarRows + i));
        // These share their rows with the value labels above and with the weather and land below,
        // so only one of them should have content in a row, or the words print over each other.
        for (int i = 0; i < TextRows; i++)
            window.propertyTextLists.Add(Value(rows, BarRows + i));
        // Row 8 - 1 = 7, the last titled one; the weather line takes row 8 - 2 = 6.
        window.landText = Value(rows, TitleRows - 1);
        window.weatherIconAnchor = TroopParts.WeatherLine(rows, ValueX, -(TitleRows - 2) * RowHeight, RowHeight);
    }

    /// <summary>
    /// Counts rows from 0 at the top, so row 6 hangs six row heights down, level with the title of
    /// the same index.
    /// </summary>
    static UILocalLabel Value(Panel rows, int row) =>
        rows.Text("", TextLook.Body with { Size = 17 })
            .OneLine()
            .At(Alignment.UpperLeft, ValueX, -row * RowHeight, 430, RowHeight);

    /// <summary>A skill's icon and name; its words come in the tooltip that a tap on it opens.</summary>
    static UIUnitSkillItem SkillRow(Panel skills)
    {
        var row = skills.Group("Skill").Sized(height: 64);
        var item = row.With<UIUnitSkillItem>();
        item.skillIcon = row.NamedIcon(56, Skin.Disc).At(Alignment.UpperLeft, 0, -4, 56, 56);
        item.skillName = row.Text("", TextLook.Subheading).OneLine().At(Alignment.UpperLeft, 68, -4, 340, 26);
        item.skillDesc = row.Text("", TextLook.Note).OneLine().At(Alignment.UpperLeft, 68, -32, 340, 24);
        // Has the icon's exact place and size and is added after it, so it dims the icon while
        // shown. The padlock is raised by 6 to clear the level's line at the foot.
        var locked = row.Group("Lock")
            .At(Alignment.UpperLeft, 0, -4, 56, 56)
            .Backed(Skin.Solid, Palette.Night.WithAlpha(0.6f));
        locked.Icon(Icons.Lock, 24).At(Alignment.MiddleCenter, 0, 6);
        item.unlockLevel = locked
            .Text("", TextLook.Note with { Color = Palette.Parchment })
            .OneLine()
            .Centered()
            .At(Alignment.LowerCenter, 0, 0, 56, 20);
        item.lockState = locked.Object;
        item.skillLevel = row.NamedIcon(20).At(Alignment.UpperRight, 0, 0, 20, 20);
        var stars = row.Row(gap: 2).At(Alignment.LowerLeft, 68, 0, 120, 16).Named("Stars");
        item.starSkillUnlockAnchor = stars.Object;
        // The stars are added from left to right, so an index in starLists counts them in reading
        // order.
        for (int star = 0; star < 3; star++)
            item.starLists.Add(stars.Icon(Emblems.Star, 16).SceneObject);
        // Hidden as a group, so a skill without stars needs no further step.
        stars.Object.SetActive(false);
        return item;
    }
}
