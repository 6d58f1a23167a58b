/*
 * Lays out three of the headquarters' windows in code: the main screen, the upgrade dialog and the
 * card about an unlocked unit. AddAssets ties each window type to one layout method, which
 * receives the window and its root panel, builds widgets under that root and stores in the
 * window's fields those that the window works with. No figures are filled in here; labels start
 * without them. The main screen and the dialog both begin with Background and TopBar, in that
 * order, because widgets added later lie over earlier ones. UnitItems supplies the gauges, unlock
 * icons and comparison rows.
 */
using Client.Home.Buildings.Items;
using Client.Technology.Headquarters;
using Client.Troops.Items;
using Client.UI.Widgets;
using Client.UI.Windows;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Engine.Text;
using Engine.UI;

namespace Content.Technology.Headquarters;

/// <summary>The headquarters' screen, its upgrade dialog and the card that tells about what a level opens.</summary>
public sealed class HeadquartersWindows : Feature
{
    /// <summary>
    /// Both cards of the main screen hang from here. The back button ends at 16 + 48 = 64 below the
    /// top, so 16 stay free between them.
    /// </summary>
    const float CardTop = -80;
    /// <summary>
    /// This height is fixed, so the contents of the Unlocks card must fit it: hint, area and state
    /// strip take 44 + 360 + 88 = 492, which leaves 48 for padding and gaps.
    /// </summary>
    const float CardHeight = 540;

    /// <summary>An opened unit's picture, and the width that its name under it takes, "Storm Company III" whole.</summary>
    const float PictureSize = 96;

    /// <summary>The upgrade dialog's height, and how far its middle stands below the screen's.</summary>
    const float DialogHeight = 520,
        DialogDrop = 8;

    /// <summary>
    /// Shared by the sample icons of the screen and of the dialog, so that both show names at the
    /// same width.
    /// </summary>
    const float IconWidth = 136;
    /// <summary>
    /// GroupHeight and the dialog's strip are derived from this. Raising it to 110 makes a group
    /// 164 high and the unlock area 380 instead of 360, inside a card that does not grow.
    /// </summary>
    const float IconHeight = 100;

    /// <summary>
    /// The order decides which row of the screen's property list gets which icon. It runs parallel
    /// to the dialog's rows in Compare: health, army slots, air slots, attack, defence.
    /// </summary>
    static readonly Sprite[] PropertyIcons = [Icons.Health, Icons.Home, Icons.Plane, Icons.Swords, Icons.Shield];

    public override void AddAssets(ContentAssets assets)
    {
        assets.AddWindow<UIWindowBuildingCommand>(Screen);
        assets.AddWindow<UIWindowBuildingCommandUpgrade>(UpgradeDialog);
        assets.AddWindow<UIWindowUnlockUnitSuspension>(Tooltip);
    }

    /// <summary>The still picture of the base behind a screen, darkened so that the panels stand out.</summary>
    static RawImage Background(Panel root)
    {
        // The shade is added after the picture so that it darkens it, and before any panel so that
        // the panels stay bright.
        var picture = root.Group("Background").Fill().With<RawImage>();
        root.Shade(Palette.Night.WithAlpha(0.55f));
        return picture;
    }

    /// <summary>
    /// The bars come back through out parameters because the two windows that use this share only
    /// their base type here. A caller's target must therefore be a field, since C# does not let a
    /// property be passed as out.
    /// </summary>
    static void TopBar(UIWindowExit window, Panel root, out UIResourceBar medals, out UIResourceBar cash)
    {
        window.exitButton = root.Secondary(icon: Icons.Back).At(Alignment.UpperLeft, 16, -16, 152, 48);
        // Medals, then cash, as the base's bar reads.
        medals = root.ResourceBar(Emblems.Medal, "G_BaseUI_Lable_Gold").At(Alignment.UpperRight, -224, -22);
        cash = root.ResourceBar(Emblems.Money, "G_BaseUI_Lable_Cash").At(Alignment.UpperRight, -24, -22);
    }

    static void Screen(UIWindowBuildingCommand window, Panel root)
    {
        window.backgroundImage = Background(root);
        TopBar(window, root, out window.medalResourceBar, out window.moneyResourceBar);
        window.buildingName = root.Text("", TextLook.Banner with { Size = 40 })
            .OneLine()
            .Centered()
            .At(Alignment.UpperCenter, 0, -14, 480, 52);
        // One card is held by the left edge and the other by the right, so a wider screen widens
        // only the gap between them.
        Info(window, root.Card().At(Alignment.UpperLeft, 24, CardTop, 440, CardHeight).Named("Info"));
        Unlocks(window, root.Card().At(Alignment.UpperRight, -24, CardTop, 624, CardHeight).Named("Unlocks"));
    }

    static void Info(UIWindowBuildingCommand window, Panel card)
    {
        var head = card.Row(gap: 16).Sized(height: 112);
        var plate = head.Group("Picture").Sized(112, 112).Backed(Skin.Well);
        window.buildingIcon = plate.NamedIcon(88, HeadquartersSprites.Building).At(Alignment.MiddleCenter);
        var titles = head.Column(gap: 4).Grow();
        // Pushes the two lines down beside the plate: 16 + 28 + 44 and two gaps of 4 make 96 of
        // the head's 112, so 16 remain beneath as well.
        titles.Space(16);
        window.buildingInfoTitle = titles.Subheading().OneLine().Sized(height: 28);
        window.lv = titles.Text("", TextLook.Heading with { Size = 36 }).OneLine().Sized(height: 44);
        card.Divider();
        var rows = card.Column(gap: 12).Grow().Named("Properties");
        window.propertyAnchor = rows.Object;
        // Rows are added to the panel and to the list in the same pass, so an index in
        // infoPropertyLists is also the row's place from the top.
        foreach (var icon in PropertyIcons)
            window.infoPropertyLists.Add(PropertyRow(rows, icon));
    }

    /// <summary>
    /// Builds one row of 60: name and value share the top 30, and the bar, 14 high and 8 above the
    /// foot, takes 38 to 52. The component sits on the row itself and holds references to its
    /// parts.
    /// </summary>
    static UIBuildingCommandProperty PropertyRow(Panel rows, Sprite icon)
    {
        var row = rows.Group("Property").Sized(height: 60);
        var property = row.With<UIBuildingCommandProperty>();
        property.propertyIcon = row.NamedIcon(32, icon).At(Alignment.UpperLeft, 0, -2, 32, 32);
        property.propertyIcon.m_icon.Color = Palette.Brass;
        property.propertyName = row.Text().OneLine().At(Alignment.UpperLeft, 44, 0, 260, 30);
        property.propertyValue = row.Text("", TextLook.Number)
            .OneLine()
            .Aligned(Alignment.MiddleRight)
            .At(Alignment.UpperRight, 0, 0, 120, 30);
        var bar = row.Group("Bar").At(Alignment.LowerLeft, 44, 8, 340, 14);
        property.propertySlider = UnitItems.Gauge(bar, Palette.Brass, 14);
        // The gauge starts empty, so no stray amount shows before a value is set.
        property.propertySlider.Fill(0);
        return property;
    }

    /// <summary>
    /// Stacks the hint, the unlock area and the state strip from top to bottom, and gathers in two
    /// lists the objects that have to be hidden together.
    /// </summary>
    static void Unlocks(UIWindowBuildingCommand window, Panel card)
    {
        var hint = card.Text("", TextLook.Body with { Color = Palette.Gold }).Sized(height: 44);
        window.unitCanUpgradeToLevel = hint;
        window.levelMaxHideList.Add(hint.SceneObject);

        // Two groups of a title and a row of icons, and between them a divider with a brass pin that keeps off both
        // rows and their scroll bars.
        const float TypesTop = -32,
            ModelsTop = TypesTop - GroupHeight - PinSize - 2;
        // With GroupHeight at 30 + 100 + 24 = 154, ModelsTop is -32 - 154 - 16 - 2 = -204, and the
        // area's height is 204 + 154 + 2 = 360. Deriving it keeps the second group inside when an
        // icon's size changes.
        var area = card.Group("UnlockArea").Sized(height: -ModelsTop + GroupHeight + 2);
        window.unlockItemAnchor = area.Object;
        window.unlockUnitHint = area.Subheading().OneLine().At(Alignment.UpperLeft, 0, 0, 576, 28);
        (window.unlockTypeItemAnchor, window.unlockUnitTypeHint, window.unlockTypeIconAnchor) = Group(
            area,
            "Types",
            TypesTop
        );
        // One unit below the first group's foot: -32 - 154 - 1 = -187. The pin spans -187 to -203,
        // one unit above the second group at -204, and the divider, 8 high, starts at -191 to run
        // through the pin's middle.
        float between = TypesTop - GroupHeight - 1;
        var divider = area.Picture(Skin.Divider).At(Alignment.UpperLeft, 0, between - (PinSize - 8) / 2f, 576, 8);
        var pin = area.Icon(Icons.Plus, PinSize, Palette.Brass).At(Alignment.UpperCenter, 0, between, PinSize, PinSize);
        // Divider and pin belong to neither group, so they are listed separately; hiding a group
        // alone would leave them standing.
        window.unlockHideList.AddRange([divider.SceneObject, pin.SceneObject]);
        (window.unlockModelItemAnchor, window.unlockUnitModelHint, window.unlockModelIconAnchor) = Group(
            area,
            "Models",
            ModelsTop
        );
        // Needs the Types group built first, since the sample is created inside the row whose
        // anchor that call returned.
        window.unlockItemIcon = UnlockIcon(new Panel(window.unlockTypeIconAnchor));
        window.unitDetailsAnchor = area.Group("DetailsAnchor").At(Alignment.MiddleCenter, 0, 0, 8, 8).Object;

        // The button with its price and the Doing, Limit and Unable parts all occupy this one
        // strip, so they would overlap if shown together. Each part has its own object to be
        // switched by.
        var states = card.Group("States").Sized(height: 88);
        window.upgradeButton = states.Primary(icon: Icons.Up).At(Alignment.MiddleCenter, -64, 0, 320, 56);
        // The button spans -64 ± 160, so it ends at 96 right of the middle. The price spans 172 ±
        // 68 and begins at 104, which leaves 8 between them.
        var price = states.Group("Price").At(Alignment.MiddleCenter, 172, 0, 136, 40);
        window.upgradeCostResources = price.ResourceLabel(Emblems.Money);
        window.doingStateAnchor = DoingState(window, states);
        var limit = states.Group("Limit").Fill();
        window.limitStateAnchor = limit.Object;
        window.limitHint = limit.Text("", TextLook.Subheading with { Size = 24 }).Centered().Fill();
        var unable = states.Group("Unable").Fill();
        window.unAbleStateAnchor = unable.Object;
        unable.Note().Centered().Fill();
        unable.Object.SetActive(false);
    }

    /// <summary>A group's title, and under it the row of icons with the row's scroll bar.</summary>
    const float GroupHeight = 30 + IconHeight + 24;

    const float PinSize = 16;

    /// <summary>
    /// Returns the whole group for showing or hiding, its title for the words, and the list's
    /// content object, not the list, because icons must be parented to the part that scrolls.
    /// </summary>
    static (SceneObject Group, UILocalLabel Title, SceneObject Icons) Group(Panel area, string name, float y)
    {
        var group = area.Group(name).At(Alignment.UpperLeft, 0, y, 576, GroupHeight);
        var title = group
            .Text("", TextLook.Body with { Color = Palette.Brass })
            .OneLine()
            .At(Alignment.UpperLeft, 0, 0, 576, 26);
        // The 24 beyond the icon's height is the scroll bar's room; the dialog's strip adds the
        // same.
        var icons = group.List(axis: Axis.Horizontal).At(Alignment.UpperLeft, 0, -30, 576, IconHeight + 24);
        return (group.Object, title, icons.Content.SceneObject);
    }

    /// <summary>The sample of one unlock icon: a picture that a tap explains.</summary>
    static SceneObject UnlockIcon(Panel row)
    {
        var icon = row.Group("UnlockIcon").Sized(IconWidth, IconHeight);
        UnitItems.UnlockUnitItem(icon, PictureSize, IconWidth);
        icon.AsButton<Button>();
        return icon.Object;
    }

    /// <summary>
    /// Builds the running upgrade's view: a line of text above, its value at the right, and the
    /// gauge below at 44 to 62 of the strip's 88.
    /// </summary>
    static SceneObject DoingState(UIWindowBuildingCommand window, Panel states)
    {
        var doing = states.Group("Doing").Fill();
        window.upgradingHint = doing.Text("", TextLook.Subheading).OneLine().At(Alignment.UpperLeft, 16, -4, 360, 28);
        window.sliderValue = doing
            .Text("", TextLook.Number)
            .OneLine()
            .Aligned(Alignment.MiddleRight)
            .At(Alignment.UpperRight, -16, -4, 200, 28);
        window.upgradingSlider = UnitItems.Gauge(
            doing.Group("Bar").At(Alignment.UpperLeft, 16, -44, 544, 18),
            Palette.Sky,
            18
        );
        window.upgradingSlider.Fill(0);
        return doing.Object;
    }

    /// <summary>
    /// The dialog's middle is 8 below the screen's, so its foot is 8 + 260 = 268 below the middle.
    /// To keep the foot in place when the height changes, move DialogDrop by half as much the other
    /// way: 500 high needs 18.
    /// </summary>
    static void UpgradeDialog(UIWindowBuildingCommandUpgrade window, Panel root)
    {
        window.backgroundImage = Background(root);
        TopBar(window, root, out window.medalResourceBar, out window.moneyResourceBar);
        // Its top edge stands below the back button and the medals' and money's icons, which hang 64 below the
        // screen's top, and its foot where it stood; the rows of figures are as much shorter, so that the room under
        // them, where a line about the commit button may stand, stays.
        var dialog = root.Dialog(880).At(Alignment.MiddleCenter, 0, -DialogDrop, 880, DialogHeight);
        dialog.Heading("G_HeadQuartersUpgrade_Lable_Title").Local();
        var body = dialog.Row(gap: 24).Grow();
        Compare(window, body.Column(gap: 8).Sized(width: 420));
        Commit(window, body.Column(gap: 8).Grow());
    }

    static void Compare(UIWindowBuildingCommandUpgrade window, Panel column)
    {
        var levels = column.Row(gap: 12).Sized(height: 72);
        window.buildingIcon = levels
            .Group("Picture")
            .Sized(72, 72)
            .Backed(Skin.Well)
            .NamedIcon(56, HeadquartersSprites.Building)
            .At(Alignment.MiddleCenter);
        window.curLevel = levels.Text("", TextLook.Heading).OneLine().Sized(96, 72);
        levels.Icon(Icons.Right, 28, Palette.Brass);
        window.nextLevel = levels.Text("", TextLook.Heading with { Color = Palette.Good }).OneLine().Sized(96, 72);
        column.Divider();
        // Each call adds a row to the column, and C# evaluates the tuple's calls from left to
        // right, so the order of the names on the left is the order on screen.
        UIUnitUpgradePropertyItem Row() => UnitItems.UpgradePropertyItem(column.Group("Property").Sized(height: 48));
        (window.hpItem, window.armySlotItem, window.airSlotItem, window.attackItem, window.defenceItem) = (
            Row(),
            Row(),
            Row(),
            Row(),
            Row()
        );
    }

    static void Commit(UIWindowBuildingCommandUpgrade window, Panel column)
    {
        window.unlockHint = column.Subheading().OneLine().Sized(height: 28);
        var strip = column.List(axis: Axis.Horizontal).Sized(height: IconHeight + 24);
        window.unlockItemAnchor = strip.Content.SceneObject;
        // The sample is built inside the scrolling content, at the same size as on the main
        // screen, and handed over as unlockItemObj.
        var sample = new Panel(strip.Content.SceneObject).Group("UnlockItem").Sized(IconWidth, IconHeight);
        UnitItems.UnlockUnitItem(sample, PictureSize, IconWidth);
        window.unlockItemObj = sample.Object;

        var time = column.Row(gap: 8).Sized(height: 32);
        time.Icon(Icons.Clock, 24, Palette.Brass);
        window.upgradeTimeHint = time.Text().OneLine().Grow();
        window.upgradeTime = time.Text("", TextLook.Number).OneLine().Aligned(Alignment.MiddleRight).Sized(width: 140);
        // Takes up the spare height, which holds the requirements and the commit row at the
        // column's foot.
        column.Space();

        // The fixed height keeps the rows in place however many requirements show: the three lines
        // and two gaps need 28 + 40 + 28 + 8 = 104 of 120.
        var need = column.Column(gap: 4).Sized(height: 120).Named("Needs");
        window.buildingUpgradeNeedAnchor = need.Object;
        window.buildingUpgradeNeedHintText = need.Subheading().OneLine().Sized(height: 28);
        window.battleUnlock = need.Text("", TextLook.Body with { Color = Palette.Bad }).Sized(height: 40);
        window.playerLevel = need.Text("", TextLook.Body with { Color = Palette.Bad }).OneLine().Sized(height: 28);

        // The commit button lives inside the part shown only when every requirement is met: nothing else stops it. It
        // stands beside its price, so that what is said about the button above it stands next to it.
        var ready = column.Row(gap: 8).Sized(height: 56).Named("Ready");
        window.canUpgradeAnchor = ready.Object;
        ready.Text("G_HeadQuartersUpgrade_Lable_Cost").Local().OneLine().Grow();
        window.upgradeCostResources = ready.ResourceLabel(Emblems.Money).Sized(136, 40);
        window.upgradeCommitButton = ready.Primary(icon: Icons.Up).Sized(176, 56);
    }

    /// <summary>
    /// Has no background or top bar of its own: just a centred card, with a component on the root
    /// that closes it on the back key.
    /// </summary>
    static void Tooltip(UIWindowUnlockUnitSuspension window, Panel root)
    {
        root.With<BackKeyCloses>();
        var card = root.Card().At(Alignment.MiddleCenter, 0, 0, 400, 300).Named("Details");
        // The details component sits on the card, and the window reaches the labels through it, so
        // it must exist before the parts below are assigned.
        var details = card.With<UICommandUpgradeUnlockItemDetails>();
        window.unlockItem = details;
        var picture = card.Group("Picture").Sized(height: 120).Backed(Skin.Well);
        details.unitModelIcon = picture.NamedIcon(200).Fill(8);
        // The picture's frame is much wider than it is high, so without this the unit would be
        // stretched.
        details.unitModelIcon.m_icon.PreserveAspect = true;
        var names = card.Row(gap: 8).Sized(height: 44);
        details.unitTypeIcon = names.NamedIcon(36);
        details.unitTypeName = names.Text("", TextLook.Subheading with { Size = 33 }).OneLine().Sized(300, 44);
        details.modelTitle = Fact(card, out details.unitModelName);
        details.levelTitle = Fact(card, out details.unitLevel);
        details.qualityTitle = Fact(card, out details.unitQuality);
    }

    /// <summary>
    /// Adds one row and yields both labels, the title as the result and the value through the out
    /// parameter. The order of the calls is the order of the rows.
    /// </summary>
    static UILocalLabel Fact(Panel card, out UILocalLabel value)
    {
        var row = card.Row(gap: 8).Sized(height: 26);
        var title = row.Text("", TextLook.Body with { Color = Palette.Muted }).OneLine().Sized(width: 120);
        value = row.Text("", TextLook.Body with { Size = 22 }).OneLine().Grow();
        return title;
    }
}
