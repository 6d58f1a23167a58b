/*
 * Builds the paged research tree and the screen for one unit level, and fills the fields of their
 * window classes. Tree makes the frame and four page tabs, then calls Grid for the scrolling board
 * and Templates for the hidden patterns of rows, cards, level markers and unlock lines. The board
 * itself starts empty: Grid hands over the anchors and Templates the objects to copy into them.
 * Sizes shared through the constants keep markers, lines and cards in step. Details lays out the
 * unit's screen, with its heading in DetailsHeader and its folding panels from FoldPanels.
 */
using Client.Technology.Details;
using Client.Technology.Tree;
using Client.Technology.Tree.Items;
using Client.UI.Anchors;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Technology;

/// <summary>The research tree, its cards, level markers and lines, and the details of one unit level.</summary>
public sealed class TreeWindows : Feature
{
    /// <summary>
    /// Width of one level's column. Level markers and unlock lines are one Gap wide and stand in
    /// rows without gaps, so marker n and line n share a centre at 90 * n + 45 within their rows. A
    /// card's cell takes two Gaps, 180, of which the card fills 132 and the arrow most of the rest.
    /// </summary>
    const float Gap = 90;
    const float CardWidth = 132;
    const float CardHeight = 84;
    const float TypeIconSize = 22;
    const float CornerInset = 4;
    const float RowHeight = UIWindowTechnologyTree3.RowHeight;
    const float HeaderHeight = 40;
    const float TabWidth = 176;
    const float BarRoom = 14;

    public override void AddAssets(ContentAssets assets)
    {
        assets.AddWindow<UIWindowTechnologyTree3>(Tree);
        assets.AddWindow<UIWindowTechnologyUnitShow>(Details);
    }

    /// <summary>
    /// Lists globals and texts that the research screens depend on by name. Technology_Tree_Unlocks
    /// is the key Tree puts under the tabs, so the two strings have to change together.
    /// </summary>
    public override void Check(ContentCheck check)
    {
        check.Global("TechnologyScale", "the research tree's scale");
        check.Text("Technology_Tree_Unlocks", "the research tree's note on unlocking");
        check.Global("ShopTipsWait", "the lack-of-blueprints notice");
        foreach (var key in (string[])["Tutorial_RNDCenter_Introduce_1", "Tutorial_RNDCenter_Introduce_2"])
            check.Text(key, "the research tree's first visit");
    }

    static void Tree(UIWindowTechnologyTree3 window, Panel root)
    {
        root.Backdrop();
        // The picture lies over the backdrop, and the shade made after it darkens both; the bar,
        // tabs and board come later and stay at full strength.
        window.backgroundImage = root.Group("Background").Fill().With<RawImage>();
        root.Shade(Palette.Night.WithAlpha(0.55f));
        var top = root.Group("Top").Across(Alignment.UpperCenter, 64);
        window.exitButton = top.Secondary(icon: Icons.Back).At(Alignment.MiddleLeft, 16, 0, 152, 44);
        window.m_windowTitle = top.Text(look: TextLook.Heading)
            .OneLine()
            .Centered()
            .At(Alignment.MiddleCenter, 0, 0, 480, 44);

        // Four tabs of 56 with a gap of 8 repeat every 64, hence 4 * 64. The note below uses the
        // same product to start 16 under this block, at -352, so a fifth tab means changing both.
        var tabs = root.Group("Pages").At(Alignment.UpperLeft, 16, -80, TabWidth, 4 * 64).AsColumn(gap: 8);
        (
            window.m_armyButton,
            window.m_armyButtonText,
            window.m_armyButtonIcon,
            window.armyNewUnlockHint,
            window.armyNewUnlockCount
        ) = Tab(tabs);
        (
            window.m_tankButton,
            window.m_tankButtonText,
            window.m_tankButtonIcon,
            window.tankNewUnlockHint,
            window.tankNewUnlockCount
        ) = Tab(tabs);
        (
            window.m_artilleryButton,
            window.m_artilleryButtonText,
            window.m_artilleryButtonIcon,
            window.artilleryNewUnlockHint,
            window.artilleryNewUnlockCount
        ) = Tab(tabs);
        (
            window.m_airButton,
            window.m_airButtonText,
            window.m_airButtonIcon,
            window.airNewUnlockHint,
            window.airNewUnlockCount
        ) = Tab(tabs);

        // Research advances units; it does not open them. Said under the tabs, where a player looks for a way in.
        root.Text("Technology_Tree_Unlocks", TextLook.Note with { Color = Palette.Parchment })
            .At(Alignment.UpperLeft, 16, -80 - 4 * 64 - 16, TabWidth, 240);

        // The left inset of 208 is the tabs' margin of 16, their width of 176 and 16 more before
        // the board.
        var board = root.Group("Board").Fill(new Edges(TabWidth + 32, 16, 16, 80)).Backed(Skin.Well);
        Grid(window, board);
        Templates(window, root);
    }

    /// <summary>
    /// The callers take the result apart by position. The caption and the count have the same type,
    /// so swapping them would still compile and put the count in the caption.
    /// </summary>
    static (Button, UILocalLabel, UIIcon, SceneObject, UILocalLabel) Tab(Panel column)
    {
        var plate = column.Group("Tab").Sized(TabWidth, 56);
        var button = plate.AsButton<Button>(TechnologySprites.Plain);
        var icon = plate.NamedIcon(36).At(Alignment.MiddleLeft, 12, 0);
        var label = plate
            .Text(look: TextLook.Button with { Size = 20 })
            .OneLine()
            .At(Alignment.MiddleLeft, 56, 0, 112, 40);
        var pill = plate.BadgePill("", Palette.Rust).At(Alignment.UpperRight, 6, 6);
        // Looked up before the pill is switched off; keep that order, since a search for
        // components may pass over inactive objects.
        var count = pill.Object.GetComponentInChildren<UILocalLabel>()!;
        pill.Object.SetActive(false);
        return (button, label, icon, pill.Object, count);
    }

    /// <summary>
    /// The board has three strips that must agree sideways: markers in the header, unlock lines,
    /// and rows of cards. The rows alone are the scroll view's content, so it doesn't move the
    /// other two by itself; the window gets a UISetAnchor for each of them. Lines are made before
    /// rows, so they pass behind the cards.
    /// </summary>
    static void Grid(UIWindowTechnologyTree3 window, Panel board)
    {
        var header = board.Group("Header").Across(Alignment.UpperCenter, HeaderHeight, 8);
        header.Rect.AnchoredPosition = new(0, -8);
        header.With<Clipper>();
        var markers = header.Group("Levels").At(Alignment.UpperLeft, 0, 0, 0, HeaderHeight).AsRow(gap: 0);
        markers.Rect.Pivot = new(0, 1);
        window.m_levelItemListAnchor = markers.With<UISetAnchor>();

        // The top inset of 56 is 8 above the header, its 40 and 8 below. Inside, the viewport
        // gives up BarRoom at the right and the foot, so that the bars don't lie over cards.
        var view = board.Group("Scroll").Fill(new Edges(8, 8, 8, HeaderHeight + 16));
        var scroll = view.With<ScrollView>();
        (scroll.Vertical, scroll.Horizontal) = (true, true);
        var viewport = view.Group("Viewport").Fill(new Edges(0, BarRoom, BarRoom, 0));
        viewport.With<Clipper>();
        viewport.AsButton<Button>().Interactable = false;
        scroll.Viewport = viewport.Rect;
        // A page's rows and columns can outrun the board: a bar down the right and one along the foot show that it
        // scrolls, and how far.
        scroll.Thumb = Bar(
            view.Group("Track").Fill(new Edges(-BarRoom + 2, BarRoom, 2, 0)),
            Vector2.UnitX,
            Vector2.One
        );
        scroll.HorizontalThumb = Bar(
            view.Group("HorizontalTrack").Fill(new Edges(0, 2, BarRoom, -BarRoom + 2)),
            Vector2.Zero,
            Vector2.UnitX
        );

        var lines = viewport.Group("Lines").At(Alignment.UpperLeft, 0, 0, 0, 2000).AsRow(gap: 0);
        lines.Rect.Pivot = new(0, 1);
        window.m_unitUnlockLineAnchor = lines.With<UISetAnchor>();

        var rows = viewport.Group("Rows").At(Alignment.UpperLeft, 0, 0, 100, 100).AsColumn(gap: 0);
        rows.Rect.Pivot = new(0, 1);
        // Drops a ContentFitter if the column has one, so that it can't resize the scroll content
        // against the size set on it.
        rows.Object.GetComponent<ContentFitter>()?.Destroy();
        scroll.Content = rows.Rect;
        window.m_unitItemLineListAnchor = rows.Object;
        window.m_unitItemScrollRect = scroll;
    }

    /// <summary>
    /// Moves the filled track's anchors to one edge, so its insets count from there. The upright
    /// bar gets (1, 0) to (1, 1) with insets of -12 and 2: a strip 10 wide that ends 2 short of the
    /// right edge. Its foot stops 14 up and the lower bar stops 14 short of the right, which keeps
    /// the corner free. The thumb comes back filling the track, for the scroll view to size.
    /// </summary>
    static UIRect Bar(Panel track, Vector2 anchorMin, Vector2 anchorMax)
    {
        track.Rect.SetAnchors(anchorMin, anchorMax);
        track.Picture(Skin.Track, Palette.Night.WithAlpha(0.6f)).Fill();
        return track.Picture(Skin.Thumb, Palette.Brass).Fill().UIRect;
    }

    /// <summary>
    /// The patterns stay active and are kept from view by the hidden shelf. They are given to the
    /// window as whole objects, so a component or child added here is part of what gets copied.
    /// </summary>
    static void Templates(UIWindowTechnologyTree3 window, Panel root)
    {
        var shelf = root.Group("Templates").Hidden();

        var row = shelf.Group("UnitLine").Sized(Gap, RowHeight).AsRow(gap: 0).Aligned(Alignment.MiddleLeft);
        window.m_unitItemLineObj = row.Object;

        // The cell is the button and the card is a plate at its left end. The plate takes 0 to
        // 132, and the arrow's shaft starts 5 further on, at 137, and ends at 177, just inside the
        // cell's 180.
        var cell = shelf.Group("UnitItem").Sized(2 * Gap, CardHeight);
        var card = cell.With<UITechnologyUnitItem>();
        cell.Object.AddComponent<OpacityGroup>();
        cell.AsButton<Button>();
        var plate = cell.Group("Card").At(Alignment.MiddleLeft, 0, 0, CardWidth, CardHeight);
        card.background = plate.Picture(Skin.Card).Fill();
        card.background.CatchesPointer = true;
        card.faction = plate.Picture(Skin.Card).Named("Faction").Fill(3).With<UIIcon>();
        card.unitModelIcon = plate.Picture(Skin.Blank).Named("Picture").At(Alignment.MiddleCenter, 0, 8, 104, 52);
        card.unitModelIcon.PreserveAspect = true;
        card.unitModelName = plate
            .Text(look: TextLook.Note with { Size = 14, Color = Palette.Parchment })
            .OneLine()
            .Centered()
            .At(Alignment.LowerCenter, 0, 2, CardWidth - 8, 20);
        card.unitQualityIcon = plate.NamedIcon(24).At(Alignment.UpperLeft, 4, -4);
        // The badge below is placed from these constants: 4 + 22 + 4 puts its right edge 30 in
        // from the card's, clear of this icon. A larger icon moves the badge along.
        card.unitTypeIcon = plate.NamedIcon(TypeIconSize).At(Alignment.UpperRight, -CornerInset, -CornerInset);
        card.specialModelNode = plate.NamedIcon(20, Emblems.Star).Named("Special").At(Alignment.UpperCenter, 0, -2);
        card.specialModelNode.SceneObject.SetActive(false);
        // The badge hangs over the card's top edge beside the type's icon, which it covered in the corner.
        card.newUnlockHint = plate
            .BadgePill("Technology_Lable_New", Palette.Rust)
            .At(Alignment.UpperRight, -(CornerInset + TypeIconSize + CornerInset), 12)
            .Object.RequireComponent<Image>();
        card.arrow = cell.Picture(Skin.Solid, Palette.Brass)
            .Named("Arrow")
            .At(Alignment.MiddleLeft, CardWidth + 5, 0, 40, 2);
        // Pivot at the shaft's left end, so a change of length or a turn leaves the end beside the
        // card in place. The head is a child at the far end and moves with it.
        card.arrow.SceneObject.GetUIRect().Pivot = new(0, 0.5f);
        card.arrow1 = card
            .arrow.Inside.Icon(Icons.Right, 16, Palette.Brass)
            .Named("Head")
            .At(Alignment.MiddleRight, 6, 0);
        window.m_unitItemObj = cell.Object;

        var level = shelf.Group("CommandLevel").Sized(Gap, HeaderHeight);
        var marker = level.With<UITechnologyUnlockLevel>();
        marker.background = level.Picture(Skin.Rounded).Fill(new Edges(4, 4));
        marker.level = level.NamedIcon(18, Icons.Home).At(Alignment.MiddleLeft, 14, 0);
        marker.levelText = level
            .Text(look: TextLook.Number with { Size = 20 })
            .OneLine()
            .Centered()
            .At(Alignment.MiddleCenter, 10, 0, 40, 32);
        window.m_commandLevelObj = level.Object;

        var line = shelf.Group("UnlockLine").Sized(Gap, 2000);
        // Much taller than the page needs, so it must not catch the pointer; otherwise it could
        // take presses and drags meant for what lies around it.
        line.Picture(Skin.Solid).Named("Line").At(Alignment.MiddleCenter, 0, 0, 4, 2000).CatchesPointer = false;
        window.m_unitUnlockLineObj = line.Object;
        // The marker pattern and the window hold the same line object, so a change made through
        // one shows through the other.
        marker.m_unlockLineObj = line.Object;
    }

    /// <summary>
    /// One unit level over the whole screen: names and features at the top, the model in the middle, and along the
    /// width the property and history panels, which open over the model one at a time.
    /// </summary>
    static void Details(UIWindowTechnologyUnitShow window, Panel root)
    {
        root.ModalShade(window);
        root.Backdrop();
        root.Shade(Palette.Night.WithAlpha(0.7f));
        window.exitButton = root.Secondary(icon: Icons.Back).Named("Exit").At(Alignment.UpperLeft, 16, -16, 152, 48);
        DetailsHeader(window, root.Group("Header").At(Alignment.UpperLeft, 200, -8, 560, 88));
        window.unitFeatures = root.Text(look: TextLook.Body)
            .Named("Features")
            .At(Alignment.UpperLeft, 71, -100, 994, 70);
        window.unitFeatures.SceneObject.RequireComponent<Label>().Wrap = true;
        window.unitFeatures.SceneObject.RequireComponent<Label>().Alignment = Alignment.UpperLeft;

        // Stage and level hang from the middle, so that a taller screen shares its extra height above and below them
        // instead of opening one empty strip under the folded properties.
        var stage = root.Group("Stage").At(Alignment.MiddleRight, -71, -64, 600, 280).Backed(Skin.Well);
        window.battlefieldBg = stage.Picture(Backdrops.ChartTable).Named("Battlefield").Fill(4).SceneObject;
        window.unitRawImage = stage.Group("Model").At(Alignment.MiddleCenter, 0, 0, 520, 274).With<RawImage>();
        window.frontButton = stage.IconButton(Icons.Left, 44).Named("Previous").At(Alignment.MiddleLeft, 8, 0);
        window.nextButton = stage.IconButton(Icons.Right, 44).Named("Next").At(Alignment.MiddleRight, -8, 0);
        // The plate, its icon and its text are one group, and the window gets the group as
        // lockIconHint, so switching that off hides the text with it.
        var lockBadge = stage.Group("Lock").At(Alignment.UpperCenter, 0, -12, 320, 40).Backed(Skin.Hud);
        lockBadge.Icon(Icons.Lock, 24, Palette.Bad).At(Alignment.MiddleLeft, 10, 0);
        window.unlockTextHint = lockBadge
            .Text(look: TextLook.Body with { Color = Palette.Bad })
            .OneLine()
            .At(Alignment.MiddleLeft, 40, 0, 270, 32);
        window.lockIconHint = lockBadge.Object;

        var side = root.Group("Level").At(Alignment.MiddleLeft, 96, -74, 360, 260);
        var level = side.Row(gap: 8).At(Alignment.UpperLeft, 0, -8, 300, 56).Aligned(Alignment.MiddleLeft);
        level.Text("Technology_Lable_Level", TextLook.Subheading).OneLine().Sized(80, 40);
        window.unitLevel = level
            .Text(look: TextLook.Number with { Size = 40, Color = Palette.Gold })
            .OneLine()
            .Sized(80, 56);
        window.unitBuildButton = side.Button<Button>(TechnologySprites.Plain, icon: Icons.Plus)
            .At(Alignment.LowerLeft, 0, 16, 260, 56);
        window.unitBuildText = window.unitBuildButton.Caption;

        // Called after the stage and the level plate are made, so what it adds to the root lies
        // over the model. Its result supplies the panel that the skill tip's anchor hangs in,
        // which is why the anchor can't be made earlier.
        var parts = FoldPanels.Bind(window, root, propertyTop: -176, DetailSkillRows);
        window.skillDecAnchor = new Panel(parts.PropertyContent)
            .Group("SkillTip")
            .At(Alignment.UpperRight, -520, -40, 10, 10)
            .Object;
    }

    const int DetailSkillRows = 3;

    /// <summary>
    /// The type's icon is a child of the round plate and stays centred on it. The quality icon runs
    /// from 52 to 80 and so overlaps the plate's right edge at 72, while the texts start clear of
    /// both at 88. The type's name ends 36 down, where the model's name begins.
    /// </summary>
    static void DetailsHeader(UIWindowTechnologyUnitShow window, Panel header)
    {
        window.unitQualityBackground = header.NamedIcon(72, Skin.Disc).At(Alignment.MiddleLeft, 0, 0, 72, 72);
        window.unitTypeIcon = new Panel(window.unitQualityBackground.SceneObject)
            .NamedIcon(48)
            .At(Alignment.MiddleCenter);
        window.unitQualityIcon = header.NamedIcon(28).At(Alignment.LowerLeft, 52, 0, 28, 28);
        window.unitTypeName = header
            .Text("", TextLook.Body with { Color = Palette.Brass })
            .OneLine()
            .At(Alignment.UpperLeft, 88, -8, 400, 28);
        window.unitModelName = header.Text("", TextLook.Heading).OneLine().At(Alignment.UpperLeft, 88, -36, 460, 44);
    }
}
