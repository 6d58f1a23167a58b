/*
 * Builds three full-screen warehouse windows on one common frame. Frame lays the bars, a scrolling
 * grid, a hidden sample card and the filter panel, and takes the method that fills the sample,
 * which is where the windows differ. The window receives the sample and the grid's rectangle
 * through its fields. The card methods attach the item component of their kind and fill its
 * fields, with Common supplying the labels they share. Research also uses the list content that
 * Frame returns, to put a row of group plates and a title above its cards.
 */
using Client.Cards.Warehouse;
using Client.Troops.Items;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Shop.Mail;
using Engine.Text;
using Engine.UI;

namespace Content.Cards.Warehouse;

/// <summary>The three warehouse windows: blueprints, elite points and research points, each a full screen of cards.</summary>
public sealed class WarehouseWindows : Feature
{
    const float CardWidth = 200;
    const float CardHeight = 236;
    /// <summary>
    /// The filter bar starts 8 below the top bar and ends at 64 + 8 + 48 = 120. The cards' body
    /// starts at 64 + 48 + 16 = 128, so changing either height moves both.
    /// </summary>
    const float TopBar = 64;
    const float FilterBar = 48;
    const float ListWidth = 1104;

    /// <summary>How much higher a research card's picture stands than the other cards'.</summary>
    const float ResearchPictureLift = 12;

    /// <summary>A blueprint card's count, right of its level: the card less its margins, "LV.10" and a gap.</summary>
    const float BlueprintCountWidth = CardWidth - 2 * 12 - 56;

    /// <summary>
    /// The first two windows need nothing beyond the frame, so the content it returns is dropped;
    /// Research builds on it.
    /// </summary>
    public override void AddAssets(ContentAssets assets)
    {
        assets.AddWindow<UIWindowCardWarehouseBlueprint>((window, root) => Frame(window, root, BlueprintCard));
        assets.AddWindow<UIWindowCardWarehouseExpPoints>((window, root) => Frame(window, root, ExpCard));
        assets.AddWindow<UIWindowCardWarehouseResearchPoints>(Research);
    }

    public override void Check(ContentCheck check)
    {
        foreach (var key in Keys)
            check.Text("G_" + key, "the warehouse windows");
    }

    /// <summary>
    /// Kept without the "G_" prefix, which Check puts in front. A key used by these windows but
    /// absent here goes unchecked.
    /// </summary>
    static readonly string[] Keys =
    [
        "WareHouse_Lable_Title",
        "WareHouseFilter_Lable_TroopsType",
        "WareHouse_Button_Filter",
        "WareHouseFilter_Choose_TroopsTypeAll",
        "WareHouseFilter_Choose_TroopsTypeInfantry",
        "WareHouseFilter_Choose_TroopsTypeTank",
        "WareHouseFilter_Choose_TroopsTypeCannon",
        "WareHouseFilter_Choose_TroopsTypeAircraft",
        "WareHouseFilter_Choose_TroopsLackShow",
        "WareHouseFilter_Choose_TroopsLackHide",
        "WareHouseFilter_Choose_TroopsFortLevel",
        "WareHouseFilter_Choose_TroopsFortQuality",
        "WareHouseFilter_Choose_TroopsFortType",
        "CurrencyInfo_Lable_Lisence",
        "CurrencyInfo_Lable_ResearchPoint",
        "CurrencyInfo_Lable_ElitePoint",
        "TrainingInstitute_Lable_Request",
    ];

    /// <summary>The bars, the filter and a list of cards; returns the list's content.</summary>
    static Panel Frame(UIWindowCardWarehouse window, Panel root, Action<Panel> card)
    {
        // The snapshot comes first and the shade next, so that both lie behind the bars and the
        // cards.
        window.backgroundImage = MailWindows.Snapshot(root);
        root.Shade(Palette.Night.WithAlpha(0.72f));
        Bars(window, root);
        var body = root.Group("Body").Fill(new Edges(16, 16, 16, TopBar + FilterBar + 16));
        var list = body.List().Fill();
        var content = list.Content!.Inside;
        var cards = content.Grid(CardWidth, CardHeight, gap: 16).Named("Cards");
        // The column count comes from the window's class, so the grid and any reckoning there by
        // CardsPerRow agree.
        cards.Object.GetComponent<GridLayout>()!.Columns = UIWindowCardWarehouse.CardsPerRow;
        window.m_blueprintAnchor = cards.Rect;
        // The sample stands in the body and not in the grid, so it takes up no cell. It is
        // switched off once it is filled, and the window gets it in that state; a copy would have
        // to be activated to be seen.
        var sample = body.Group("Sample").Sized(CardWidth, CardHeight);
        card(sample);
        sample.Object.SetActive(false);
        window.blueprintObj = sample.Object;
        // Made last so that the open panel lies over the cards and the bars.
        FilterPanel(window, root);
        return content;
    }

    static void Bars(UIWindowCardWarehouse window, Panel root)
    {
        var top = root.Group("Top").Across(Alignment.UpperCenter, TopBar).Backed(Skin.Header);
        window.exitButton = top.Secondary(icon: Icons.Back).At(Alignment.MiddleLeft, 16, 0, 144, 44);
        window.windowTitle = top.Heading().At(Alignment.MiddleCenter, -120, 0, 320, 40).Centered();
        // Three tabs of 176 and two gaps of 8 make 544. Another tab, or a new width in Tab, needs
        // this sum changed.
        var tabs = top.Row(gap: 8).At(Alignment.MiddleRight, -16, -2, 3 * 176 + 16, 48);
        window.blueprintButton = Tab(tabs);
        window.researchPointsButton = Tab(tabs);
        window.expPointsButton = Tab(tabs);

        var bar = root.Group("Filters").At(Alignment.UpperCenter, 0, -TopBar - 8, ListWidth, FilterBar);
        window.title1 = bar.Text(look: TextLook.Subheading).OneLine().At(Alignment.MiddleLeft, 0, 0, 480, 32);
        window.filterButton = bar.Secondary(icon: Icons.Search).At(Alignment.MiddleRight, 0, 0, 160, 44);
        // The caption belongs to the filter button itself, so a text set through this field
        // changes the button's label.
        window.filterButtonText = window.filterButton.Caption;
    }

    /// <summary>The filter's panel, over the cards.</summary>
    static void FilterPanel(UIWindowCardWarehouse window, Panel root)
    {
        // Begins 64 + 60 = 124 from the top, 4 below the filter bar. Three rows of 40, two gaps of
        // 8 and a padding of 16 above and below make exactly 168, so a fourth row needs 48 more.
        // The widest row, five kinds, takes 5 × 100 + 4 × 8 + 32 = 564 of 576.
        var panel = root.Group("FilterPanel").At(Alignment.UpperRight, -16, -TopBar - 60, 576, 168).Backed(Skin.Paper);
        window.filterWindow = panel.Object;
        var rows = panel.Column(gap: 8, padding: 16).Fill();
        var kinds = rows.Row(gap: 8).Sized(height: 40);
        window.allButton = Choice(kinds, Icons.Menu);
        window.armyButton = Choice(kinds, Icons.Helmet);
        window.tankButton = Choice(kinds, Icons.Crosshair);
        window.artilleryButton = Choice(kinds, Icons.Shell);
        window.airButton = Choice(kinds, Icons.Plane);
        var sorts = rows.Row(gap: 8).Sized(height: 40);
        window.levelButton = Mark(sorts);
        window.qualityButton = Mark(sorts);
        window.classButton = Mark(sorts);
        var lacking = rows.Row(gap: 8).Sized(height: 40);
        window.displayButton = Mark(lacking);
        window.notDisplayButton = Mark(lacking);
        // Closed at first; the window holds the object in filterWindow and can open it from there.
        panel.Object.SetActive(false);
    }

    /// <summary>A tab whose face the window changes by name.</summary>
    static Button Tab(Panel tabs)
    {
        // The icon component sits on the button's own object, so a sprite set through it replaces
        // the button's face.
        var tab = tabs.Button<Button>(Skin.ButtonDisabled).Sized(176, 44);
        tab.SceneObject.AddComponent<UIIcon>();
        return tab;
    }

    /// <summary>A kind of unit to show: a framed sign that fills when chosen.</summary>
    static Button Choice(Panel row, Sprite sign)
    {
        var plate = row.Group("Kind").Sized(100, 40);
        // The pill is made as a square icon and then stretched over the plate's 100 by 40, which
        // works only with the aspect ratio released.
        var frame = plate.NamedIcon(40, Skin.Pill).Fill();
        frame.m_icon.PreserveAspect = false;
        plate.Icon(sign, 20, Palette.Brass).At(Alignment.MiddleLeft, 10, 0);
        // Starts at 34, past the sign that ends at 10 + 20 = 30, and its 62 end at 96, just inside
        // the plate.
        plate.Text(look: TextLook.Note with { Color = Palette.Ink }).OneLine().At(Alignment.MiddleLeft, 34, 0, 62, 28);
        return plate.AsButton<Button>();
    }

    /// <summary>A choice with a tick before its label, shown while it holds.</summary>
    static Button Mark(Panel row)
    {
        // The tick is a child of the button and off at first. Its 20 units from 8 on take the left
        // edge, which the label has to share.
        var button = row.Premium().Sized(168, 40);
        var tick = button.Inside.NamedIcon(20, Icons.Check).At(Alignment.MiddleLeft, 8, 0);
        tick.m_icon.Color = Palette.Good;
        tick.SceneObject.SetActive(false);
        return button;
    }

    /// <summary>
    /// Returns the pieces rather than setting them, because the item classes differ and the callers
    /// assign the fields themselves. Measured from the foot, the model fills 20 to 42, the type 44
    /// to 70 and the hint 72 to 94, so the lines stack with gaps of 2. The opacity group sits on
    /// the card itself and so covers the pieces within it.
    /// </summary>
    static (UILocalLabel Type, UILocalLabel Model, UILocalLabel Hint, OpacityGroup Group) Common(Panel card)
    {
        var group = card.With<OpacityGroup>();
        var type = card.Text(look: TextLook.Subheading with { Color = Palette.Parchment })
            .OneLine()
            .At(Alignment.LowerCenter, 0, 44, CardWidth - 16, 26)
            .Centered();
        var model = card.Text(look: TextLook.Note)
            .OneLine()
            .At(Alignment.LowerCenter, 0, 20, CardWidth - 16, 22)
            .Centered();
        // Condensed, so that the longest level hint fits the card.
        var hint = card.Text(look: TextLook.Note with { Face = FontFace.CondensedBold, Size = 16, Color = Palette.Bad })
            .OneLine()
            .At(Alignment.LowerCenter, 0, 72, CardWidth - 16, 22)
            .Centered();
        return (type, model, hint, group);
    }

    /// <summary>The card's count, beside its picture.</summary>
    static UILocalLabel Count(Panel card) =>
        card.Text(look: TextLook.Number with { Size = 22, Color = Palette.Gold })
            .OneLine()
            .At(Alignment.MiddleRight, -12, -10, 80, 30)
            .Aligned(Alignment.MiddleRight);

    static void BlueprintCard(Panel card)
    {
        var item = card.With<UIWarehouseCardItem>();
        // Makes the whole card the button, whereas the other two kinds of card have a plain
        // background.
        card.AsButton<Button>(Skin.Card);
        // The picture reaches 28 + 150 = 178 down a card of 236, behind the hint and the type
        // line. Common runs at the end, so its texts lie on top.
        item.unitModelIcon = card.NamedIcon(150).At(Alignment.UpperCenter, 0, -28);
        item.unitQualityIcon = card.NamedIcon(36).At(Alignment.UpperLeft, 8, -8);
        item.unitTypeIcon = card.NamedIcon(32).At(Alignment.UpperRight, -8, -8);
        // The count on the right is 200 - 24 - 56 = 120 wide and starts at 68, so the level can
        // use 56 of its 80 before the two meet.
        item.unitLevel = card.Text(look: TextLook.Number with { Size = 18 })
            .OneLine()
            .At(Alignment.MiddleLeft, 12, -10, 80, 26);
        // Words with the figure, in a face that leaves the level its room.
        item.blueprintCount = card.Text(
                look: TextLook.Note with
                {
                    Face = FontFace.CondensedBold,
                    Size = 18,
                    Color = Palette.Gold,
                }
            )
            .OneLine()
            .At(Alignment.MiddleRight, -12, -10, BlueprintCountWidth, 30)
            .Aligned(Alignment.MiddleRight);
        // A count of many digits shrinks within the room that the longest level leaves it, rather than run into it.
        var counted = item.blueprintCount.SceneObject.RequireComponent<Label>();
        (counted.BestFit, counted.MinFontSize) = (true, 14);
        (item.unitTypeName, item.unitModelName, item.unlockHintText, item.canvasGroup) = Common(card);
    }

    static void ExpCard(Panel card)
    {
        var item = card.With<UIWarehouseExpItem>();
        card.Backed(Skin.Card);
        var picture = card.Group("Picture").At(Alignment.UpperCenter, 0, -28, 120, 120);
        // The layers are made from back to front and shrink from 96 through 88 to 80, so the rear
        // signs show as rims round the front one.
        item.backgroundIcon = picture.NamedIcon(120);
        item.unitTypeIcon2 = picture.NamedIcon(96);
        item.unitTypeIcon1 = picture.NamedIcon(88);
        item.unitTypeIcon = picture.NamedIcon(80);
        item.expPointsCount = Count(card);
        (item.unitTypeName, item.unitModelName, item.unlockHintText, item.canvasGroup) = Common(card);
    }

    static void ResearchCard(Panel card)
    {
        var item = card.With<UIWarehouseResearchItem>();
        card.Backed(Skin.Card);
        // Higher than the other cards' pictures, so that the side's badge below its right edge clears the level hint.
        var picture = card.Group("Picture").At(Alignment.UpperCenter, 0, -28 + ResearchPictureLift, 120, 120);
        item.qualityBackground = picture.NamedIcon(120);
        item.qualityGuilloche = picture.NamedIcon(120);
        item.unitTypeIcon2 = picture.NamedIcon(92);
        item.unitTypeIcon1 = picture.NamedIcon(86);
        item.unitTypeIcon = picture.NamedIcon(80);
        // The badge hangs 6 below the picture, so its foot is at 16 + 120 + 6 = 142 from the top,
        // or 94 from the card's foot, just where the level hint ends. Without the lift of 12 it
        // would cut into the hint.
        item.faction1 = picture.NamedIcon(48).At(Alignment.LowerRight, 6, -6);
        // The offsets keep the two badges concentric: 120 + 6 - 24 and 120 - 2 - 16 both give 102,
        // across and down. A new size for one needs a new offset.
        item.faction2 = picture.NamedIcon(32).At(Alignment.LowerRight, -2, 2);
        // In the card's corner, clear of the side's badge, which a count of two digits beside the picture ran under.
        item.researchPointCount = card.Text(look: TextLook.Number with { Size = 22, Color = Palette.Gold })
            .OneLine()
            .At(Alignment.UpperRight, -10, -6, 80, 30)
            .Aligned(Alignment.MiddleRight);
        item.unitModelName = card.Text(look: TextLook.Note)
            .OneLine()
            .At(Alignment.LowerCenter, 0, 20, CardWidth - 16, 22);
        (item.unitTypeName, _, item.unlockHintText, item.canvasGroup) = Common(card);
    }

    /// <summary>
    /// Frame has to run first, since it creates the content and sets the anchor that are used
    /// below.
    /// </summary>
    static void Research(UIWindowCardWarehouseResearchPoints window, Panel root)
    {
        var content = Frame(window, root, ResearchCard);
        window.m_scrollRectContent = content.Rect;
        window.title2 = content.Text(look: TextLook.Subheading).OneLine().Sized(height: 32);
        window.title2.SceneObject.SetAsFirstSibling();
        var header = content.Row(gap: 16).Named("Groups").Sized(height: 96);
        // The title was moved to the front before this, so moving the header now puts it above the
        // title, and both above the cards. Swapping the two moves would swap them on the screen.
        header.Object.SetAsFirstSibling();
        // Four plates of 260 with three gaps of 16 take 1088, within the list width of 1104.
        window.m_expItems = [.. Enumerable.Range(0, 4).Select(_ => GroupItem(header))];
        window.m_blueprintAnchor.SceneObject.RequireComponent<LayoutSize>();
    }

    /// <summary>One group's elite points over the research cards.</summary>
    static UIWarehouseExpItem GroupItem(Panel header)
    {
        // Uses the same item class as ExpCard, though a plate shows just an emblem, a name and a
        // count. The class's other fields are filled with hidden pieces, so they hold objects here
        // too.
        var plate = header.Group("Group").Sized(260, 88).Backed(Skin.Card);
        var item = plate.With<UIWarehouseExpItem>();
        item.backgroundIcon = plate.NamedIcon(64, Emblems.Experience).At(Alignment.MiddleLeft, 12, 0);
        // The three type icons are hidden specks inside the emblem, which stands for the whole
        // group in their place.
        item.unitTypeIcon = new Panel(item.backgroundIcon.SceneObject).NamedIcon(1).Hidden();
        item.unitTypeIcon1 = new Panel(item.backgroundIcon.SceneObject).NamedIcon(1).Hidden();
        item.unitTypeIcon2 = new Panel(item.backgroundIcon.SceneObject).NamedIcon(1).Hidden();
        // Starts at 88, which is the margin of 12, the emblem's 64 and another 12. Its 160 end at
        // 248 and leave the same 12 on the right.
        item.unitTypeName = plate
            .Text(look: TextLook.Subheading with { Color = Palette.Parchment })
            .OneLine()
            .At(Alignment.UpperLeft, 88, -12, 160, 28);
        item.expPointsCount = plate
            .Text(look: TextLook.Number with { Size = 24, Color = Palette.Gold })
            .OneLine()
            .At(Alignment.LowerLeft, 88, 12, 160, 30);
        item.unitModelName = plate.Text().Hidden();
        item.unlockHintText = plate.Text().Hidden();
        item.canvasGroup = plate.With<OpacityGroup>();
        return item;
    }
}
