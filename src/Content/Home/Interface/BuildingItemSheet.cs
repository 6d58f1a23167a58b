/*
 * Builds a developer's sheet of building widgets, laid out in code. AddAssets makes the sheet
 * once, then asks it for a titled card and hands that card to the builder of one widget. A builder
 * puts the widget's component on a panel, creates the pictures and texts under it, and stores them
 * in the component's fields, which is the component's way to reach them. ListItem and Upgrade also
 * use CostSlots, which prepares places for one, two or three costs. The builders set layout and
 * starting visibility, and leave texts that depend on a building empty.
 */
using Client.Home.Buildings.Items;
using Client.UI.Arranging;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Troops.Items;
using Engine.Assets;
using Engine.Text;
using Engine.UI;

namespace Content.Home.Interface;

/// <summary>The building items that no window lists yet, each on a card of one developer's sheet.</summary>
public sealed class BuildingItemSheet : Feature
{
    /// <summary>
    /// The list item fills its panel but reckons its text width from this constant, so the two have
    /// to stay in step.
    /// </summary>
    const float ItemWidth = UnitItemSheet.CardWidth - 24;
    /// <summary>
    /// Sets the plate's size and also where the text beside it starts: 56 + 10 = 66.
    /// </summary>
    const float PlateSide = 56;

    public override void AddAssets(ContentAssets assets)
    {
        var cards = UnitItemSheet.Sheet(assets, BuildingItemSheetWindow.TemplatePath, "DevTest_Buildings_Title");
        Skill(UnitItemSheet.Card(cards, "DevTest_Buildings_Skill"));
        Name(UnitItemSheet.Card(cards, "DevTest_Buildings_Name"));
        Tabs(UnitItemSheet.Card(cards, "DevTest_Buildings_Tabs"));
        // Both hint cards get the same parts, so nothing but the card's name tells them apart at
        // this point. The same holds for the two list items.
        Hint(UnitItemSheet.Card(cards, "DevTest_Buildings_HintText"));
        Hint(UnitItemSheet.Card(cards, "DevTest_Buildings_HintAlone"));
        ListItem(UnitItemSheet.Card(cards, "DevTest_Buildings_ListItem"));
        ListItem(UnitItemSheet.Card(cards, "DevTest_Buildings_ListItemWaiting"));
        Upgrade(UnitItemSheet.Card(cards, "DevTest_Buildings_Upgrade"));
        Cooling(UnitItemSheet.Card(cards, "DevTest_Buildings_Cooling"));
    }

    /// <summary>The first factory's cooling time, shown only while it cools: on its card, not over the factory.</summary>
    static void Cooling(Panel item)
    {
        var holder = item.Group("Cooling").At(Alignment.MiddleCenter, 0, 0, 180, 32);
        // The icon covers 8 to 32 and the time 40 to 176 of the holder's 180, so a wider icon has
        // to push the time along.
        var cooling = holder.With<UICoolingTimeLabel>();
        cooling.icon = holder.NamedIcon(24, Icons.Clock).At(Alignment.MiddleLeft, 8, 0, 24, 24);
        cooling.timeLabel = holder.Text("", TextLook.Number).OneLine().At(Alignment.MiddleLeft, 40, 0, 136, 28);
    }

    /// <summary>
    /// A row of a building list: its picture on a plate, its name and count, its text over ruled lines, and below
    /// them a price with its time, a text, or the level it waits for.
    /// </summary>
    static void ListItem(Panel item)
    {
        var row = item.Group("ListItem").Fill();
        var entry = row.With<UIBuildingListItem>();
        // The component goes on the object that already holds the paper picture, so the field
        // leads to that same object.
        entry.background = row.Picture(Skin.Paper).Fill().SceneObject.AddComponent<UIImageEx>();
        var plate = row.Group("Plate").At(Alignment.MiddleLeft, 6, 0, PlateSide, PlateSide);
        plate.Picture(Skin.Disc, Palette.Steel).Fill();
        entry.buildingIcon = plate.Picture(null).Fill(8).SceneObject.AddComponent<UIImageEx>();
        const float left = PlateSide + 10;
        // What is left after the plate and a margin of 6 on the right: ItemWidth - 72. The name
        // takes all but the last 50 of it, and those 50 are the count's box, so the two meet
        // without overlapping.
        const float width = ItemWidth - left - 6;
        entry.titleName = row.Text("", TextLook.OnPaper with { Face = FontFace.CondensedBold, Size = 18 })
            .OneLine()
            .Local()
            .At(Alignment.UpperLeft, left, -4, width - 50, 26);
        entry.buildingCount = row.Text("", TextLook.OnPaper with { Size = 18 })
            .OneLine()
            .At(Alignment.UpperRight, -6, -4, 50, 26)
            .Aligned(Alignment.MiddleRight);
        // Starts empty, with the rule's template handed over beside it. A rule of 1 and a gap of 5
        // repeat every 6, so seven rules take 7 + 6 * 5 = 37 of the 38.
        var lines = row.Column(gap: 5).Named("Lines").At(Alignment.UpperLeft, left, -32, width, 38);
        entry.lineAnchor = lines.Object;
        entry.lineObj = RuledLine();
        entry.detail = row.Text("", TextLook.OnPaper with { Size = 16 })
            .OneLine()
            .Local()
            .At(Alignment.UpperLeft, left, -30, width, 24);

        // The price is written for a dark ground, as on the base's other buttons.
        var priced = row.Group("Priced").At(Alignment.LowerLeft, left, 2, width, 30).Backed(Skin.Hud);
        entry.state1 = priced.Object;
        entry.s1reslab = priced
            .ResourceLabel(iconSize: 26, look: TextLook.Number with { Size = UIBuildingListItem.PriceFontSize })
            .At(Alignment.MiddleLeft, 0, 0, 90, 30)
            .Hidden();
        // Three slots reach 3 * 84 = 252 from the left, and the time takes 80 and a margin of 6 at
        // the right, so all of them fit side by side only in a row at least 338 wide.
        CostSlots(row.With<UILayoutForm>(), priced, pitch: 84, width: 84);
        entry.s1timelab = priced
            .Text("", TextLook.Number with { Size = UIBuildingListItem.PriceFontSize })
            .OneLine()
            .At(Alignment.MiddleRight, -6, 0, 80, 30)
            .Aligned(Alignment.MiddleRight);
        // The three states share one rectangle, and the priced one alone starts shown. Showing
        // another without hiding it would print one over the other.
        entry.state2 = row.Group("Told").At(Alignment.LowerLeft, left, 2, width, 30).Hidden().Object;
        // The field keeps a bare object, so a new Panel is wrapped round it to add the text
        // inside.
        entry.s2detail = new Panel(entry.state2).Text("", TextLook.OnPaper with { Size = 16 }).OneLine().Fill();
        entry.state3 = row.Group("Waiting").At(Alignment.LowerLeft, left, 2, width, 30).Hidden().Object;
        entry.s3detail = new Panel(entry.state3)
            .Text("", TextLook.OnPaper with { Size = UIBuildingListItem.WaitingFontSize })
            .OneLine()
            .Fill();
    }

    /// <summary>One faint rule of the lines behind a building's text.</summary>
    static Template RuledLine()
    {
        // A new template is made on each call, so the two list items do not share one.
        var line = new Template("RuledLine");
        new Panel(line.Root).Sized(height: 1).Picture(Skin.Solid, Palette.Muted.WithAlpha(0.35f)).Fill();
        return line;
    }

    /// <summary>Where the copies of a cost's resource label stand, for one to three resources.</summary>
    static void CostSlots(UILayoutForm form, Panel row, float pitch, float width)
    {
        // Each count gets slots of its own, 1 + 2 + 3 = 6 empty groups in the row. With a pitch of
        // 84, a count of 3 stands at 0, 84 and 168, and a count of 1 has a separate slot at 0.
        for (int count = 1; count <= 3; count++)
            form.m_inspectorItemDic[(LayoutFormType)count] =
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i => row.Group("Slot").At(Alignment.MiddleLeft, i * pitch, 0, width, 30).Object),
            ];
    }

    /// <summary>An upgrade button: its word, and under it the price and the time it takes.</summary>
    static void Upgrade(Panel item)
    {
        var face = item.Group("Upgrade").At(Alignment.MiddleCenter, 0, 0, 260, 92).Backed(Skin.ButtonOlive);
        var button = face.With<UIBuildingUpgradeButton>();
        button.buttonLabel = face.Text("DevTest_Buildings_UpgradeWord", TextLook.Button)
            .OneLine()
            .Centered()
            .At(Alignment.UpperCenter, 0, -6, 240, 32);
        var costs = face.Group("Costs").At(Alignment.MiddleCenter, 0, -8, 240, 28);
        button.item = costs
            .ResourceLabel(
                iconSize: UIBuildingUpgradeButton.PriceIconSize,
                look: TextLook.Number with
                {
                    Size = UIBuildingUpgradeButton.PriceFontSize,
                }
            )
            .At(Alignment.MiddleLeft, 0, 0, 80, 28)
            .Hidden();
        // Three slots of 80 fill the costs' 240 exactly, at 0, 80 and 160. The form sits on the
        // button's face while its slots lie inside the costs group.
        CostSlots(face.With<UILayoutForm>(), costs, pitch: 80, width: 80);
        button.timeDisplay = UnitItems.TimeLabel(face.Group("Time").At(Alignment.LowerCenter, 20, 4, 150, 26));
    }

    static void Skill(Panel item)
    {
        var plate = item.Group("Skill").At(Alignment.MiddleCenter, 0, 0, 72, 72);
        var skill = plate.With<UISkillItem>();
        skill.background = plate.NamedIcon(72, Skin.RoundButton).Fill();
        skill.icon = plate.NamedIcon(40).At(Alignment.MiddleCenter);
        // Added after the icon so that it lies over it, 8 in from the plate's right edge and 8
        // below its bottom.
        var badge = plate.Group("Level").At(Alignment.LowerRight, -8, -8, 32, 32);
        badge.Picture(Skin.Disc, Palette.Brass).Fill();
        skill.count = badge.Value(TextLook.Number with { Size = 18, Color = Palette.Ink }).Centered().Fill();
    }

    static void Name(Panel item)
    {
        var column = item.Column(gap: 4).Named("BuildingName").At(Alignment.MiddleCenter, 0, 0, ItemWidth, 64);
        var name = column.With<UIBuildingName>();
        name.Name = column.Text("DevTest_Buildings_Depot", TextLook.Subheading).OneLine().Centered();
        name.Level = column.Text(UIBuildingName.LevelKey, TextLook.Body).OneLine().Centered();
    }

    /// <summary>Two tabs on paper: the chosen one is dark under white words, the other bare under black ones.</summary>
    static void Tabs(Panel item)
    {
        // The width is two tabs of 140 and one gap of 8, 288 in all, so it has to change with the
        // loop's count.
        var row = item.Row(gap: 8).Named("Tabs").At(Alignment.MiddleCenter, 0, 0, 2 * 140 + 8, 44);
        for (int i = 0; i < 2; i++)
        {
            var face = row.Group($"Tab{i}").Sized(140, 44);
            var tab = face.With<UIBuildingToggle>();
            tab.Background = face.Picture(Skin.Paper).Fill().With<UIIcon>();
            // Covers the whole paper picture made just before it, so showing or hiding this one
            // picture switches the look. The title comes after both and stays on top.
            tab.Checkmark = face.Picture(Skin.Tab).Fill().With<UIIcon>();
            tab.title = face.Text("", TextLook.Subheading with { Size = 18 }).OneLine().Centered().Fill();
        }
    }

    static void Hint(Panel item)
    {
        var hint = item.Group("Hint").At(Alignment.MiddleCenter, 0, 0, ItemWidth, 64);
        var face = hint.With<UIBuildingHint>();
        // The icon, the gap and the label take 40 + 10 + 150 = 200 of the 220. This state and the
        // lone icon share the centre, and neither is hidden while building.
        var withText = hint.Row(gap: 10).Named("WithText").At(Alignment.MiddleCenter, 0, 0, 220, 56).Backed(Skin.Hud);
        face.state1 = withText.Object;
        face.state1icon = withText.NamedIcon(40);
        face.state1label = withText.Text("", TextLook.Body).OneLine().Sized(width: 150);
        var alone = hint.Group("Alone").At(Alignment.MiddleCenter, 0, 0, 64, 64).Backed(Skin.Hud);
        face.state2 = alone.Object;
        face.state2icon = alone.NamedIcon(44).At(Alignment.MiddleCenter);
    }
}
