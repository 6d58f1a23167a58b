/*
 * Builds two windows in code, a scrolling research tree and a detail screen for one unit, and
 * fills the fields of their window classes. Tree lays out a board whose level header, type column
 * and scroll view are separate panels that have to agree on one column width and one row height.
 * Its repeated parts come from LevelLabel, TypeLabel, Line, Node and Band as patterns for copying,
 * and Line holds Node's pattern inside its own. Details sets a model beside its facts and covers
 * both with a build panel; Properties and Card supply its bars and its moving card.
 */
using Client.Home.Buildings.Items;
using Client.Technology.Details;
using Client.Technology.Tree;
using Client.Technology.Tree.Items;
using Client.UI.Anchors;
using Client.UI.Items;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Technology;

/// <summary>The second layout of the research tree, its lines and nodes, and the tree detail that forms a troop.</summary>
public sealed class SecondTreeWindows : Feature
{
    const float NodeWidth = 100;
    const float NodeHeight = 96;
    /// <summary>
    /// Width kept free at the left for the type column. The level row and the scroll view both
    /// start this far in, and the type labels are 8 narrower, so the three have to follow this one
    /// value.
    /// </summary>
    const float LabelColumn = 132;
    const float CardWidth = 150;
    const float CardHeight = 188;
    const float PictureHeight = 80;

    /// <summary>Where a plain level's half-sized picture starts over the middle of its node.</summary>
    const float PictureLift = 20;

    /// <summary>The picture's pivot, in its own heights from its foot: far above it, see the node.</summary>
    const float PicturePivot = 8f / 3;

    public override void AddAssets(ContentAssets assets)
    {
        assets.AddWindow<UIWindowTechnologyTree2>(Tree);
        assets.AddWindow<UIWindowUnitTreeDetailsInfo>(Details);
    }

    static void Tree(UIWindowTechnologyTree2 window, Panel root)
    {
        root.Backdrop();
        root.Shade(Palette.Night.WithAlpha(0.45f));
        var top = root.Group("Top").Across(Alignment.UpperCenter, 64);
        window.exitButton = top.Secondary(icon: Icons.Back).At(Alignment.MiddleLeft, 16, 0, 152, 44);
        window.unitTreeTitle = top.Text(look: TextLook.Heading)
            .OneLine()
            .Centered()
            .At(Alignment.MiddleCenter, 0, 0, 480, 44);

        var board = root.Group("Board").Fill(new Edges(16, 16, 16, 72)).Backed(Skin.Well);
        var header = board.Group("Header").Across(Alignment.UpperCenter, 60, 8);
        header.Rect.AnchoredPosition = new(0, -8);
        window.commandLevelHint = header
            .Text(look: TextLook.Subheading)
            .OneLine()
            .At(Alignment.MiddleLeft, 8, 0, LabelColumn - 16, 40);
        // The level row here and the type column below lie outside the scroll view's content, so
        // scrolling doesn't carry them along by itself. Both have a clip of their own and a
        // UISetAnchor on the strip inside it.
        var levelsClip = header.Group("Levels").Fill(new Edges(LabelColumn, 0, 0, 0));
        levelsClip.With<Clipper>();
        var levels = levelsClip.Group("Row").At(Alignment.UpperLeft, 0, 0, 10, 60).AsRow(gap: 0);
        levels.Rect.Pivot = new(0, 1);
        levels.With<UISetAnchor>();
        window.commandLvLabelGroupAnchor = levels.With<UICopy>();
        window.commandLvLabelGroupAnchor.sample = LevelLabel(levels);

        // The top inset is the 8 above the header, its 60 and 8 more. The scroll view uses the
        // same 76, so type labels and nodes start from one height.
        var typesClip = board.Group("Types").Fill(new Edges(8, 8, 0, 76));
        typesClip.Rect.SetAnchors(new(0, 0), new(0, 1));
        // With both anchors on the left edge, the horizontal SizeDelta is the width itself and no
        // longer a difference from the parent, so it is set to 132 - 8 = 124. The vertical part is
        // kept from Fill, and the strip still stretches with the board's height.
        typesClip.Rect.SizeDelta = typesClip.Rect.SizeDelta with { X = LabelColumn - 8 };
        typesClip.Rect.Pivot = new(0, 0.5f);
        typesClip.With<Clipper>();
        var types = typesClip
            .Group("Column")
            .At(Alignment.UpperLeft, 0, 0, 60, 10)
            .AsColumn(gap: 0)
            .Aligned(Alignment.UpperLeft);
        types.Rect.Pivot = new(0, 1);
        types.With<UISetAnchor>();
        window.unitTypeLabelGroupAnchor = types.With<UICopy>();
        window.unitTypeLabelGroupAnchor.sample = TypeLabel(types);

        var view = board.Group("Scroll").Fill(new Edges(LabelColumn, 8, 8, 76));
        var scroll = view.With<ScrollView>();
        (scroll.Vertical, scroll.Horizontal) = (true, true);
        var viewport = view.Group("Viewport").Fill();
        viewport.With<Clipper>();
        viewport.AsButton<Button>().Interactable = false;
        scroll.Viewport = viewport.Rect;
        var content = viewport.Group("Content").At(Alignment.UpperLeft, 0, 0, 100, 100);
        content.Rect.Pivot = new(0, 1);
        content.Object.GetComponent<ContentFitter>()?.Destroy();
        scroll.Content = content.Rect;

        // Children draw in the order they are made: base image, rule, lines with their nodes, then
        // the mask over them. Moving one of these blocks changes what covers what.
        window.baseImageAnchor = content.Group("BaseImageAnchor").Fill().Object;
        // Under the lines, so that the rule through the current level's column passes behind its nodes.
        var rule = content.Picture(Skin.Solid, Palette.Good).Named("CutOffRule").At(Alignment.UpperLeft, 0, 0, 3, 2000);
        window.cutOffRule = rule.With<UISetAnchor>();
        var lines = content.Group("Lines").Fill();
        lines.Rect.Pivot = new(0, 1);
        // Copying is nested: this UICopy repeats the line, and a line carries one UICopy for its
        // nodes and another for its arrows.
        window.unitTreeLineAnchor = lines.With<UICopy>();
        window.unitTreeLineAnchor.sample = Line(lines);
        window.m_mask = content
            .Picture(Skin.Solid, Palette.Night.WithAlpha(0.6f))
            .Named("Mask")
            .At(Alignment.UpperRight, 0, 0, 10, 10);
        window.m_mask.SceneObject.GetUIRect().Pivot = new(1, 1);

        // The steps between nodes are the sizes of the level and type labels, which keeps columns
        // and rows in line with them. Vertical start and step are negative because the content
        // hangs from its upper left corner and rows run downwards. One rectangle serves as both
        // vertical and horizontal content, since a single scroll view moves both ways.
        var list = view.With<UITechnologyTreeVerticalList2>();
        (list.Xs, list.Ys, list.itemIntervalX, list.itemIntervalY) = (
            64,
            -72,
            UIWindowTechnologyTree2.ColumnWidth,
            -UIWindowTechnologyTree2.RowHeight
        );
        (list.verticalContent, list.horizontalContent, list.horizontalScrollRect) = (
            content.Rect,
            content.Rect,
            scroll
        );
        // The band and the blueprint picture stay active and are kept from view by this hidden
        // shelf, unlike the label and node patterns, which are hidden themselves.
        var shelf = root.Group("Templates").Hidden();
        list.unitTypeLabelObj = Band(shelf);
        // The pivot set below lies 80 up the 130 tall picture, leaving 50 above it and 80 below.
        // Raised by 20, that gives the 70 and the 60.
        list.blueprintImageObj = shelf
            .Picture(TechnologySprites.Bands[0], Color.White.WithAlpha(0.25f))
            .Named("Blueprint")
            .Sized(105, 130)
            .SceneObject;
        // The code hangs a band 20 above its key node; this pivot lays the band over the node's row, 70 above it to
        // 60 below, inside the row's own band.
        list.blueprintImageObj.GetUIRect().Pivot = new(0, 1 - 50f / 130);
        window.m_treeList = list;
    }

    /// <summary>
    /// The plate is one column wide and its row has no gap, so label n, counted from 0, starts at n
    /// times ColumnWidth. A gap or another width would push the labels further off their columns
    /// with each level.
    /// </summary>
    static SceneObject LevelLabel(Panel row)
    {
        var plate = row.Group("LevelLabel").Sized(UIWindowTechnologyTree2.ColumnWidth, 60).Hidden();
        var label = plate.With<UIUnitTreeLevelLabel>();
        label.levelLabel = plate.Text(look: TextLook.Note).OneLine().At(Alignment.UpperCenter, 0, -2, 100, 18);
        label.level = plate
            .Text(look: TextLook.Number with { Size = 20 })
            .OneLine()
            .Centered()
            .At(Alignment.MiddleCenter, 0, -6, 100, 30);
        label.barre = plate.NamedIcon(8, Skin.Solid).At(Alignment.MiddleRight, 0, 0);
        label.barre.SceneObject.SetActive(false);
        label.newHint = plate.NamedIcon(16, Emblems.Star).At(Alignment.UpperRight, -8, -4);
        return plate.Object;
    }

    /// <summary>
    /// One row tall in a column without a gap, for the same reason as the level label's width. The
    /// background's inset of 4 leaves 8 between neighbouring plates without adding to the row's
    /// height.
    /// </summary>
    static SceneObject TypeLabel(Panel column)
    {
        var plate = column.Group("TypeLabel").Sized(LabelColumn - 8, UIWindowTechnologyTree2.RowHeight).Hidden();
        var label = plate.With<UIUnitTreeTypeLabel>();
        label.background = plate.Picture(Skin.Rounded).Named("Background").Fill(4).With<UIIcon>();
        label.qualityIcon = plate.NamedIcon(28).At(Alignment.UpperLeft, 10, -12);
        label.unitTypeIcon = plate.NamedIcon(24).At(Alignment.UpperRight, -10, -14);
        label.unitType = plate
            .Text(look: TextLook.Subheading with { Size = 16 })
            .OneLine()
            .Centered()
            .At(Alignment.MiddleCenter, 0, -4, LabelColumn - 20, 24);
        label.researchPoints = plate
            .Text(look: TextLook.Note with { Size = 14 })
            .OneLine()
            .Centered()
            .At(Alignment.LowerCenter, 0, 16, LabelColumn - 20, 20);
        return plate.Object;
    }

    /// <summary>
    /// The line and its arrow group both fill their parent, so arrows and nodes of different lines
    /// are placed in the same coordinates. The arrows are made before the node pattern and so lie
    /// behind the nodes.
    /// </summary>
    static SceneObject Line(Panel lines)
    {
        var line = lines.Group("Line").Fill().Hidden();
        var item = line.With<UITechnologyTreeLineItem>();
        var arrows = line.Group("Arrows").Fill();
        item.arrowAnchor = arrows.Object;
        // The lit and the dark head sit on the same spot, and the dark one is made later, so it
        // covers the lit one while both are on. The lit shaft runs from -14 to 2 and so meets the
        // head, which starts at -4.
        var arrow = arrows.Group("Arrow").Sized(28, 16).Hidden();
        var parts = arrow.With<UIUnitTreeArrow>();
        parts.image1 = arrow.Icon(Icons.Right, 16, Palette.Gold).Named("Lit").At(Alignment.MiddleCenter, 4, 0);
        parts.image1_01 = arrow
            .Picture(Skin.Solid, Palette.Gold)
            .Named("LitShaft")
            .At(Alignment.MiddleCenter, -6, 0, 16, 2);
        parts.image2 = arrow.Icon(Icons.Right, 16, Palette.Steel).Named("Dark").At(Alignment.MiddleCenter, 4, 0);
        arrows.With<UICopy>().sample = arrow.Object;
        line.With<UICopy>().sample = Node(line);
        return line.Object;
    }

    static SceneObject Node(Panel line)
    {
        var plate = line.Group("Node").Sized(NodeWidth, NodeHeight).Hidden();
        var node = plate.With<UITechnologyTreeItem>();
        plate.AsButton<Button>();
        // The code shrinks a plain level's picture to half and a key level's to 0.65, and puts a plain level's name
        // over the middle and a key level's below. The picture shrinks towards a point high above it, so that the
        // smaller picture rises clear of the name: a plain level's spans 20 to 60 over the middle, a key level's -12
        // to 40.
        var picture = plate
            .Picture(Skin.Blank)
            .Named("Picture")
            .At(Alignment.MiddleCenter, 0, PictureLift + PictureHeight * PicturePivot / 2, 128, PictureHeight);
        // The pivot point stands 20 + 80 * 8/3 / 2 = 126.67 over the node's middle. At half size
        // the foot hangs 106.67 below that point, at 20, and the top is 40 higher, at 60. At 0.65
        // the foot hangs 138.67 below, at -12, and the top is 52 higher, at 40. The lift, the
        // height and the pivot work together, so changing one moves both spans.
        picture.SceneObject.GetUIRect().Pivot = new(0.5f, PicturePivot);
        node.unitIcon = picture.With<UIIcon>();
        node.unitIcon.m_icon.PreserveAspect = true;
        node.unitName = plate
            .Text(look: TextLook.Note with { Size = 14, Color = Palette.Parchment })
            .Named("Name")
            .OneLine()
            .Centered()
            .At(Alignment.MiddleCenter, 0, 0, NodeWidth + 8, 20);
        var count = plate.Row(gap: 2).At(Alignment.LowerCenter, 0, -8, 72, 20).Aligned(Alignment.MiddleCenter);
        node.blueprintItem = count.NamedIcon(16, Emblems.Blueprint);
        node.blueprintItem_01 = count.NamedIcon(4, Skin.Blank);
        node.blueprintCount = count.Value(TextLook.Number with { Size = 16 });
        node.unlockHint = plate.NamedIcon(18, Icons.Warning).At(Alignment.UpperLeft, 2, -2);
        node.unlockHint.SceneObject.SetActive(false);
        var sill = plate.BadgePill("", Palette.Olive).At(Alignment.UpperRight, 0, 8);
        node.unlockSill = sill.With<UIIcon>();
        return plate.Object;
    }

    /// <summary>
    /// The pivot is the middle of the top edge, so a band hangs down from the point where it is
    /// placed and widens evenly to both sides.
    /// </summary>
    static SceneObject Band(Panel shelf)
    {
        var plate = shelf.Group("TypeBand").Sized(10, 140);
        plate.Rect.Pivot = new(0.5f, 1);
        var band = plate.With<UITechnologyTreeAlignmentLabel>();
        band.unitQualityBackground = plate
            .Picture(Skin.Solid)
            .Named("Background")
            .At(Alignment.UpperCenter, 0, 0, 10, 140)
            .With<UIIcon>();
        band.splitLine = plate
            .Picture(Skin.Solid, Palette.Brass.WithAlpha(0.5f))
            .Named("Split")
            .At(Alignment.LowerCenter, 0, 0, 10, 2)
            .With<UIIcon>();
        // These four give the component's fields objects to hold but are hidden here; the type
        // column has its own labels for type and quality.
        band.unitQualityName = plate.Text(look: TextLook.Note).OneLine().At(Alignment.UpperLeft, 0, 0, 10, 10).Hidden();
        band.unitTypeName = plate.Text(look: TextLook.Note).OneLine().At(Alignment.UpperLeft, 0, 0, 10, 10).Hidden();
        band.unitTypeIcon = plate.NamedIcon(8).Hidden();
        band.unitQualityIcon = plate.NamedIcon(8).Hidden();
        return plate.Object;
    }

    /// <summary>
    /// Stage and facts stand side by side in the body, 400 wide each. The build panel is made after
    /// both and fills the body, so it covers them while it shows, and hiding it uncovers the
    /// preview again.
    /// </summary>
    static void Details(UIWindowUnitTreeDetailsInfo window, Panel root)
    {
        root.ModalShade(window);
        var dialog = root.Dialog(880, height: 540);
        dialog.Heading("Technology_Lable_Details");
        window.exitButton = dialog.CloseButton();
        var body = dialog.Group("Body").Sized(height: 420);

        var stage = body.Group("Stage").At(Alignment.MiddleLeft, 0, 0, 400, 420).Backed(Skin.Well);
        // The model's picture keeps the showcase's shape at the stage's width less a margin, and the frame holds it
        // close, since the showcase's floor runs to the picture's foot and no further.
        const float ModelWidth = 360;
        // Keep the width first. The expression runs from left to right, so the float enters before
        // the division; height over width on its own would lose its fraction if both texture sizes
        // are whole numbers.
        const float ModelHeight =
            ModelWidth
            * Client.Troops.Showcase.UnitUISceneHelper.TextureHeight
            / Client.Troops.Showcase.UnitUISceneHelper.TextureWidth;
        window.wireframe = stage
            .Picture(Skin.Rim, Palette.Sky.WithAlpha(0.35f))
            .Named("Wireframe")
            .At(Alignment.MiddleCenter, 0, 0, ModelWidth + 16, ModelHeight + 16);
        window.unitRawImage = stage
            .Group("Model")
            .At(Alignment.MiddleCenter, 0, 0, ModelWidth, ModelHeight)
            .With<RawImage>();
        // Star rows for armour and piercing, which the screen's own fills leave empty.
        window.unitArmorAnchor = stage.Row(gap: 2).Named("ArmourStars").At(Alignment.LowerLeft, 16, 12, 180, 20).Object;
        window.unitPiercingAnchor = stage
            .Row(gap: 2)
            .Named("PiercingStars")
            .At(Alignment.LowerRight, -16, 12, 180, 20)
            .Aligned(Alignment.MiddleRight)
            .Object;
        window.starObj = Troops.Windows.TroopParts.Hidden(Troops.Items.UnitItems.StarSample(stage, size: 18));
        window.frontButton = stage.IconButton(Icons.Left, 44).Named("Previous").At(Alignment.MiddleLeft, 8, 0);
        window.nextButton = stage.IconButton(Icons.Right, 44).Named("Next").At(Alignment.MiddleRight, -8, 0);

        var facts = body.Column(gap: 6).At(Alignment.MiddleRight, 0, 0, 400, 420);
        window.propertyAnchor = facts.Object;
        var title = facts.Row(gap: 8).Sized(height: 40);
        window.unitIcon = title.NamedIcon(32);
        window.unitModelName = title.Text(look: TextLook.Heading with { Size = 26 }).OneLine().Grow();
        // Shown once a unit's land property names a land the icon knows.
        window.landIcon = title.NamedIcon(32).Named("Land");
        window.landIcon.SceneObject.SetActive(false);
        var kind = facts.Row(gap: 8).Named("Kind").Sized(height: 24);
        window.unitTypeName = kind.Text(look: TextLook.Subheading).OneLine().Grow();
        // The quality's stars, one more than its step above the plain.
        var stars = kind.Row(gap: 2).Named("QualityStars").Sized(120, 24).Aligned(Alignment.MiddleRight);
        window.unitSatrAnchor = stars.Object;
        window.unitStarObj = Troops.Windows.TroopParts.Hidden(Troops.Items.UnitItems.StarSample(stars, size: 20));
        Properties(window, facts.Column(gap: PropertyGap).Named("Properties").Sized(height: PropertiesHeight));
        window.unitInfo = facts.Text(look: TextLook.Body).Sized(height: 56);
        window.unitInfo.SceneObject.RequireComponent<Label>().Wrap = true;
        window.unitInfo.SceneObject.RequireComponent<Label>().Alignment = Alignment.UpperLeft;
        // The code writes the price in the colours for a dark ground.
        var price = facts.Row(gap: 16, padding: 8).Sized(height: 56).Aligned(Alignment.MiddleCenter).Backed(Skin.Hud);
        window.upgrdeResources = price.ResourceLabel(Emblems.Money);
        window.areaLabel = price.Counter(TextLook.Number with { Size = 18, Color = Palette.Parchment });
        facts.Space();
        // Room in this column is tight. The rows above take 40 + 24 + 147 + 56 + 56 = 323 and six
        // gaps of 6 add 36, so this button of 52 brings the sum to 411 of 420, and the unlock
        // plate of 56 in its place to 415. The two together don't fit.
        window.formationButton0 = facts.Primary(icon: Icons.Plus).Named("ToBuild").Sized(240, 52);
        var locked = facts.Group("Unlock").Sized(height: 56).Backed(Skin.Hud);
        window.unlockHintAnchor = locked.Object;
        window.unlockHint = locked.Text(look: TextLook.Body).OneLine().At(Alignment.MiddleLeft, 12, 10, 360, 24);
        window.commandTitle = locked.Text(look: TextLook.Note).OneLine().At(Alignment.MiddleLeft, 12, -14, 200, 20);
        window.commandLevel = locked
            .Text(look: TextLook.Number with { Color = Palette.Gold })
            .OneLine()
            .At(Alignment.MiddleRight, -16, 0, 60, 32);

        var build = body.Group("Build").Fill();
        window.buildConsumeAnchor = build.Object;
        build.Backed(Skin.Well);
        // A clear picture over the whole panel shows nothing but gives the window a surface of
        // this size to work with. The count and the two buttons are made after it and so lie on
        // top, where it can't cover them.
        window.coverflowImage = build.Group("Drag").Fill().With<RawImage>();
        window.coverflowImage.Color = Color.Clear;
        window.coverflowAnchorNode = build.Group("CoverflowAnchor").At(Alignment.MiddleCenter, 0, 24, 10, 10).Object;
        window.dwgItem = build
            .BlueprintCount(TextLook.Number with { Size = 20 })
            .At(Alignment.UpperRight, -16, -12, 140, 32);
        window.coverflowObj = Card(build.Group("Templates").Hidden());
        window.backButton = build
            .Secondary(icon: Icons.Back)
            .Named("BackToPreview")
            .At(Alignment.LowerLeft, 16, 16, 152, 48);
        window.formationButton = build
            .Primary(icon: Icons.Plus)
            .Named("Form")
            .At(Alignment.LowerRight, -16, 16, 240, 52);
    }

    /// <summary>As many rows as the unit tree lists properties, each a title, a bar and the bar's number.</summary>
    const int PropertyRows = 6;

    /// <summary>
    /// Six rows of 22 and five gaps of 3 make 147. The sum follows PropertyRows, so another
    /// property makes the block taller and takes room from the facts below it.
    /// </summary>
    const float PropertyRowHeight = 22,
        PropertyGap = 3,
        PropertiesHeight = PropertyRows * PropertyRowHeight + (PropertyRows - 1) * PropertyGap;

    /// <summary>
    /// Fills three lists in step: entry i of the titles, the sliders and the values belongs to the
    /// same row, so the three adds have to stay in one loop. They append, so a second call on the
    /// same window would double the rows.
    /// </summary>
    static void Properties(UIWindowUnitTreeDetailsInfo window, Panel rows)
    {
        for (int i = 0; i < PropertyRows; i++)
        {
            var row = rows.Group($"Property{i + 1}").Sized(height: PropertyRowHeight);
            window.propertyTitleLists.Add(
                row.Text(look: TextLook.Body with { Size = 16 }).OneLine().At(Alignment.MiddleLeft, 0, 0, 120, 22)
            );
            // Title from 0 to 120, bar from 128 to 324, number from 332 to 400: with gaps of 8 the
            // three use up the facts column's width.
            var bar = Troops.Items.UnitItems.Gauge(row, Palette.Olive, 10);
            bar.At(Alignment.MiddleLeft, 128, 0, 196, 10);
            window.propertySliders.Add(bar);
            var number = row.Counter(TextLook.Number with { Size = 16 })
                .Aligned(Alignment.MiddleRight)
                .At(Alignment.MiddleRight, 0, 0, 68, 22);
            bar.propertyValue = number;
            window.propertyProgressValueLists.Add(number);
        }
    }

    /// <summary>
    /// The card is a bare 10 by 10 point, and what shows is its child Face. The clip moves and
    /// scales Face, which leaves the card's own position and scale free for other code.
    /// </summary>
    static SceneObject Card(Panel shelf)
    {
        var card = shelf.Group("Card").Sized(10, 10);
        var face = card.Group("Face").At(Alignment.MiddleCenter, 0, 0, CardWidth, CardHeight).Backed(Skin.Card);
        var consume = card.With<UIBuildUnitConsumeItem>();
        consume.unitIcon = face.Picture(Skin.Blank)
            .Named("Picture")
            .At(Alignment.MiddleCenter, 0, 16, 136, 96)
            .With<UIIcon>();
        consume.unitIcon.m_icon.PreserveAspect = true;
        consume.unitName = face.Text(look: TextLook.Note with { Size = 14, Color = Palette.Parchment })
            .OneLine()
            .Centered()
            .At(Alignment.LowerCenter, 0, 36, 140, 20);
        consume.blueprintCount = face.Text(look: TextLook.Number with { Size = 18 })
            .OneLine()
            .Centered()
            .At(Alignment.LowerCenter, 0, 8, 80, 24);
        consume.qualityIcon = face.NamedIcon(24).At(Alignment.UpperLeft, 6, -6);
        consume.unitTypeIcon = face.NamedIcon(22).At(Alignment.UpperRight, -6, -6);
        float Seconds(int frame) => frame / UIBlueprintAnimationSample.FrameRate;
        // "Face" is the path the clip looks up below the card and must match the group's name
        // above. Frame 30 is the middle at full size; frame 0 lies 2700 to the left and frame 60
        // as far to the right, both at half size. From frame 28 to 30 the scale climbs from 0.8 to
        // 1 and by 32 it is back, so a card stands out just around the middle.
        var clip = new AnimationClip("Coverflow")
            .Move(
                "Face",
                (Seconds(0), new Vector3(-2700, 0, 0)),
                (Seconds(30), Vector3.Zero),
                (Seconds(60), new Vector3(2700, 0, 0))
            )
            .Scale(
                "Face",
                (Seconds(0), 0.5f),
                (Seconds(28), 0.8f),
                (Seconds(30), 1f),
                (Seconds(32), 0.8f),
                (Seconds(60), 0.5f)
            );
        card.With<ClipPlayer>().Add(clip);
        card.With<UIBlueprintAnimationSample>();
        return card.Object;
    }
}
