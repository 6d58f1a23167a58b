/*
 * Builds the garrison window in code and hands its controls to the client's components, which hold
 * them as fields. AddAssets registers StaffDefence as the builder; it lays out the frame, then
 * calls Map for the left side and Tasks for the right, and both hang their parts on the same list
 * panel. Row makes both the current task's card and the inactive row kept as a template, so a
 * change there alters both. Labels are created empty, so their wording must be set later.
 * AddToBase stands apart: it gives a scene the preview camera and four tinted materials.
 */
using Client.Home.Buildings.Items;
using Client.Home.Garrison;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.WorldMap.Windows;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Content.Home.Garrison;

/// <summary>The garrison window: the tasks on offer on the right, the chosen task's map and money on the left.</summary>
public sealed class GarrisonWindows : Feature
{
    const float Width = 1072;
    const float Height = 592;
    /// <summary>
    /// The map's own side before scaling; on screen it takes 484 × 0.8 = 387.2 units.
    /// </summary>
    const float MapSide = 484;

    /// <summary>The map's frame is drawn smaller than the picture it holds, markers and all.</summary>
    const float MapScale = 0.8f;
    /// <summary>
    /// The list column ends at 530 + 526 = 1056, which leaves a margin of 16 inside the frame's
    /// width of 1072.
    /// </summary>
    const float ListLeft = 530;
    const float ListWidth = 526;
    const float RowInset = 4;
    static readonly TextLook Small = TextLook.Body with { Size = 16 };
    static readonly TextLook Figure = TextLook.Number with { Size = 20 };

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowStaffDefence>(StaffDefence);

    /// <summary>The preview camera that the map pictures are rendered with, and the terrain groups' materials.</summary>
    public static void AddToBase(SceneObject scene)
    {
        MapWindowRig.AddPreviewCamera(scene);
        var materials = scene.AddChild(nameof(HomeShelterMapPreview)).AddComponent<HomeShelterMapPreview>();
        // The name is both the key given to Shared.Get and the material's own name, so each tint
        // needs a name of its own.
        Material Tinted(string name, Color tint) =>
            Shared.Get(name, () => new Material(Shader.Alpha) { Name = name, Color = tint });
        materials.matPreviewA = Tinted("PreviewA", Color.White);
        materials.matPreviewB = Tinted("PreviewB", Color.Hex(0xFFF2DC));
        materials.matPreviewC = Tinted("PreviewC", Color.Hex(0xEEF6FF));
        materials.matPreviewD = Tinted("PreviewD", Color.Hex(0xFFF0D2));
    }

    /// <summary>
    /// The shade and the frame's backing are added before the controls, so that they lie behind
    /// them.
    /// </summary>
    static void StaffDefence(UIWindowStaffDefence window, Panel root)
    {
        root.ModalShade(window);
        var frame = root.Group("Frame").At(Alignment.MiddleCenter, 0, 0, Width, Height);
        frame.Picture(Skin.Shadow).Fill(new Edges(-32, -40, -32, -24));
        frame.Group("Plate").Backed(Skin.Dialog).Fill();
        var band = frame.Group("Title").At(Alignment.UpperCenter, 0, -8, Width - 32, 44).Backed(Skin.Header);
        window.title = band.Text("", TextLook.Heading).Centered().OneLine().Fill(new Edges(64, 2, 64, 0));
        window.exitButton = frame.CloseButton();

        // The list panel fills the whole frame, so positions in Map and Tasks are measured from
        // the frame's edges.
        var list = frame.Group("ShelterList").Fill();
        var shelters = window.shelterList = list.With<UIShelterList>();
        window.shelterListAnchor = frame.Group("ShelterListAnchor").Sized(0, 0).Hidden();
        // Map hands back the money strip as well, because the window and the map component both
        // keep a reference to that same object.
        shelters.shelterMap = Map(list, out var money);
        window.shelterMoneyAnchor = money;
        Tasks(shelters, list);
    }

    /// <summary>
    /// Fills the left panel and returns its component. The panel is 592 - 76 = 516 high: it starts
    /// 60 below the frame's top and ends 16 above its bottom.
    /// </summary>
    static UIShelterTaskMap Map(Panel list, out SceneObject money)
    {
        var panel = list.Group("MapPanel").At(Alignment.UpperLeft, 16, -60, 500, Height - 76);
        var map = panel.With<UIShelterTaskMap>();
        map.objPanel = panel;
        map.BattleAddress = panel
            .Label("", TextLook.Subheading with { Size = 24 })
            .OneLine()
            .At(Alignment.UpperLeft, 8, 0, 360, 30);
        map.BattleData = panel
            .Label("", Small with { Color = Palette.Muted })
            .OneLine()
            .At(Alignment.UpperRight, -8, -4, 200, 24)
            .Aligned(Alignment.MiddleRight);

        float shown = MapSide * MapScale;
        // The holder takes the scaled size while ImgMap inside it keeps the full 484, so things
        // placed on the map can use unscaled coordinates and shrink with it. Changing MapScale
        // resizes both together.
        var holder = panel.Group("MapHolder").At(Alignment.UpperCenter, 0, -36, shown, shown);
        var frame = holder.Group("ImgMap").At(Alignment.MiddleCenter, 0, 0, MapSide, MapSide).Backed(Skin.Well);
        frame.Object.LocalScale = new Vector3(MapScale, MapScale, 1);
        frame.Picture(Skin.Rim, Palette.Brass).Fill(-2);
        map.imgMap = frame.Object.GetComponent<Image>()!;

        var strip = panel.Row(gap: 8).Named("Money").At(Alignment.LowerLeft, 8, 0, 484, 60);
        // The same strip goes out to the window and into the map's own field; both must name one
        // object.
        money = strip;
        map.sheloterMoneyAnchor = strip;
        (map.shelterMoneyHint, var value) = MoneyFact(strip, Emblems.Money);
        // The variable value is reused for each fact's row, so each figure has to be added before
        // the next MoneyFact call replaces it.
        map.shelterMoneyValue = value.Text("", Figure).OneLine().Grow();
        (map.shelterMoneyProduceHint, value) = MoneyFact(strip, Icons.Promote);
        map.shelterMoneyProduceValue = value.Counter(Figure).OneLine().Grow();
        (map.shelterMoneyTimeHint, value) = MoneyFact(strip, Icons.Clock);
        map.shelterMoneyTimeValue = value.Text("", Figure).OneLine().Grow();

        // The button hangs on the list rather than on the map's panel, which puts it at the
        // frame's lower right, under the tasks, though the map component owns it.
        map.shelterButton = list.Primary(icon: Icons.Shield).Named("Deploy").At(Alignment.LowerRight, -16, 16, 240, 48);
        return map;
    }

    /// <summary>A caption over a figure with its icon; the figure's row is handed back for the figure.</summary>
    static (UILocalLabel Hint, Panel Value) MoneyFact(Panel strip, Sprite icon)
    {
        // Caption, gap and figure take 22 + 2 + 30 = 54 units, which fits the strip's height of
        // 60. Grow lets the facts share the strip's width.
        var fact = strip.Column(gap: 2).Grow();
        var hint = fact.Text("", Small with { Color = Palette.Muted }).OneLine().Sized(height: 22);
        var value = fact.Row(gap: 6).Sized(height: 30);
        value.Icon(icon, 22);
        return (hint, value);
    }

    /// <summary>
    /// Builds the right side from top to bottom: the current task, the refresh heading with its
    /// time, the scrolling list of new tasks, and the refresh button with its cost.
    /// </summary>
    static void Tasks(UIShelterList shelters, Panel list)
    {
        shelters.curTaskTitle = list.Text("", TextLook.Subheading)
            .OneLine()
            .At(Alignment.UpperLeft, ListLeft + 8, -60, 300, 28);
        var current = list.Group("Current")
            .At(Alignment.UpperLeft, ListLeft + 8, -90, UIShelterList.RowWidth, UIShelterList.RowHeight)
            .Backed(Skin.Well);
        // The hint and the current task's card share one well, and the card is stretched over it,
        // so showing both would overlap them.
        shelters.curNoTaskItemHint = current.Text("", Small with { Color = Palette.Muted }).Centered().Fill(16);
        shelters.curShelterItem = Row(current, "CurrentTask");
        // Row gives its card a fixed size; stretching makes it follow the well instead.
        shelters.curShelterItem.SceneObject.GetUIRect().Stretch();

        shelters.refreshTaskTitle = list.Text("", TextLook.Subheading)
            .OneLine()
            .At(Alignment.UpperLeft, ListLeft + 8, -244, 220, 28);
        shelters.refreshTaskTimeTitle = list.Text("", Small with { Color = Palette.Muted })
            .OneLine()
            .At(Alignment.UpperLeft, ListLeft + 228, -244, 160, 28)
            .Aligned(Alignment.MiddleRight);
        shelters.refreshTaskTime = list.Text("", Figure)
            .OneLine()
            .At(Alignment.UpperLeft, ListLeft + 396, -244, 120, 28);

        // The height is 592 - 276 - 80 = 236. The 80 left below holds the refresh row, 48 high and
        // 16 from the bottom, with 16 to spare above it.
        var area = list.Group("NewTasks").At(Alignment.UpperLeft, ListLeft, -276, ListWidth, Height - 276 - 80);
        var scroll = area.List().Fill();
        shelters.refreshItemAnchor = scroll.Content!;
        // The list sizes its rows' room itself: one row height each, nothing between.
        var column = scroll.Content!.SceneObject.GetComponent<VerticalLayout>()!;
        (column.Spacing, column.Padding) = (0, default);
        // Wrapping the existing scroll content in a Panel lets Row build the template right where
        // the rows belong.
        var content = new Panel(scroll.Content!.SceneObject);
        shelters.shelterItem = Row(content, "TaskRow");
        // The template is switched off so that it neither shows nor takes a place in the column.
        shelters.shelterItem.SceneObject.SetActive(false);
        // This hint hangs on the area, not on the scrolled content, so the column does not lay it
        // out as a row.
        shelters.noRefreshTaskHint = area.Text("", Small with { Color = Palette.Muted }).Centered().Fill(24);

        var refresh = list.Row(gap: 8).Named("Refresh").At(Alignment.LowerLeft, ListLeft + 8, 16, 260, 48);
        shelters.refreshButton = refresh.Premium(icon: Icons.Replay).Sized(180, 48);
        shelters.refreshTaskResource = refresh.ResourceLabel(Emblems.Medal).Sized(72, 48);
    }

    /// <summary>
    /// Builds one task card and fills in its UIShelterTaskItem. Children added later are drawn over
    /// earlier ones, so the card's backing comes first. The selection rim and the stationed badge
    /// start switched off.
    /// </summary>
    static UIShelterTaskItem Row(Panel parent, string name)
    {
        // The card stands a little inside the row, so that rows laid edge to edge keep a gap.
        var row = parent.Group(name).Sized(UIShelterList.RowWidth, UIShelterList.RowHeight);
        row.Group("Card").Fill(new Edges(0, RowInset)).Backed(Skin.Card);
        var item = row.With<UIShelterTaskItem>();
        row.AsButton<Button>();
        // The insets put the rim 2 units outside the card on all sides: -2 against 0 across, and 4
        // - 2 = 2 against 4 down.
        item.selectedState = row.Picture(Skin.Rim, Palette.Gold)
            .Named("Selected")
            .Fill(new Edges(-2, RowInset - 2))
            .SceneObject;
        item.selectedState.SetActive(false);
        item.shelterName = row.Text("", TextLook.Subheading with { Size = 22 })
            .OneLine()
            .At(Alignment.UpperLeft, 16, -8, 320, 30);

        var stationed = row.BadgePill("", Palette.Olive).At(Alignment.UpperRight, -12, -12);
        item.shelterState = stationed;
        item.shelterStateDec = stationed.Rect.Caption;
        stationed.Object.SetActive(false);

        item.shelterWeatherIcon = row.NamedIcon(40).At(Alignment.UpperLeft, 16, -44);
        item.shelterWeatherTitle = row.Text("", Small with { Color = Palette.Muted })
            .OneLine()
            .At(Alignment.UpperLeft, 64, -42, 160, 22);
        item.state3_1 = row.Picture(Skin.Solid, Palette.Steel).Named("Frame").UIRect;
        item.state3_1.Place(Alignment.UpperLeft, new Vector2(60, -70), new Vector2(1, 32));
        // With the pivot at the middle of its top edge, the thin upright line keeps its top in
        // place if its height changes.
        item.state3_1.Pivot = new Vector2(0.5f, 1);
        // A column, so that a lone second line moves up under the caption.
        var lines = row.Column(gap: 0).Named("WeatherLines").At(Alignment.UpperLeft, 68, -68, 176, 58);
        (item.state1, item.weatherEffectMoveTitle, item.weatherEffectMoveValue) = Line(lines, "Move");
        // The rule is made between the two Line calls because the column stacks its children in
        // the order they are added. Together they take 28 + 1 + 28 = 57 of the 58 units.
        item.state1_1 = lines.Picture(Skin.Solid, Palette.Steel.WithAlpha(0.5f)).Named("MoveRule").Sized(160, 1).UIRect;
        (item.state3, item.weatherEffectSpeedTitle, item.weatherEffectSpeedValue) = Line(lines, "Speed");

        item.shelterTerrainTitle = row.Text("", Small with { Color = Palette.Muted })
            .OneLine()
            .At(Alignment.UpperLeft, 256, -42, 110, 22);
        item.shelterTerrainValue = row.Text("", Small).OneLine().At(Alignment.UpperLeft, 370, -42, 116, 22);
        item.disableUnitTitle = row.Text("", Small with { Color = Palette.Muted })
            .OneLine()
            .At(Alignment.UpperLeft, 256, -70, 230, 22);
        var bans = row.Row(gap: 4).Named("Banned").At(Alignment.UpperLeft, 256, -96, 230, 36);
        item.prohibitUnitAnchor = bans;
        // The hidden copy is the sample that UICopy works from, so a change to a ban icon's look
        // belongs here. Five icons of 36 with gaps of 4 take 196 of the row's 230 units; a sixth
        // would need 236.
        var copy = bans.Group("copy").Sized(36, 36).Hidden();
        copy.Picture(Skin.Disc, Palette.Rust.WithAlpha(0.6f)).Fill();
        copy.NamedIcon(28).At(Alignment.MiddleCenter);
        bans.With<UICopy>().sample = copy;
        // It has the same place and size as the row of ban icons, so the two are meant to be shown
        // one at a time.
        item.noProhibitUnitHint = row.Text("", Small).OneLine().At(Alignment.UpperLeft, 256, -96, 230, 36);
        return item;
    }

    /// <summary>
    /// One weather effect: the title takes 0 to 100 and the value 104 to 176, exactly the line's
    /// width. The line object is returned too, so that the whole effect can be hidden at once.
    /// </summary>
    static (SceneObject Line, UILocalLabel Title, UILocalLabel Value) Line(Panel lines, string name)
    {
        var line = lines.Group(name).Sized(176, 28);
        var title = line.Text("", Small).OneLine().At(Alignment.MiddleLeft, 0, 0, 100, 26);
        var value = line.Text("", Small with { Color = Palette.Bad })
            .OneLine()
            .At(Alignment.MiddleLeft, 104, 0, 72, 26);
        return (line, title, value);
    }
}
