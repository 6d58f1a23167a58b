/*
 * Builds a demonstration screen in code. Build is the entry point: it puts the canvas, the
 * backdrop and this component on one root object, then has Column make three columns and fills
 * each in turn. Nearly all of the content goes through Panel, which makes a coloured plate, and
 * Write, which makes a label, while layout groups and LayoutSize settle the sizes. AddControls and
 * AddPictures need the instance because their buttons call Report, which writes into the status
 * label that AddControls creates. OnGui draws a few immediate controls apart from this tree.
 */
using Engine.Assets;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Text;
using Engine.UI;

namespace Support.Scenes;

/// <summary>One of every graphic and widget, in three columns.</summary>
public sealed class WidgetSheet : SceneComponent
{
    const float RowHeight = 40;

    static readonly Color Gunmetal = Color.Hex(0x2B3138);
    static readonly Color Well = Color.Hex(0x14181C);
    static readonly Color Brass = Color.Hex(0xC9A557);
    static readonly Color Parchment = Color.Hex(0xEDE4CC);
    static readonly Color Olive = Color.Hex(0x6E8440);
    static readonly Color Rust = Color.Hex(0xB0532F);
    /// <summary>
    /// The border of 16 is wider than the radius of 12, so the round corners lie wholly inside the
    /// parts that slicing leaves unstretched.
    /// </summary>
    static readonly Sprite Plate = Rounded(side: 48, radius: 12, border: 16);
    /// <summary>
    /// A radius of half the side leaves no straight edge, which makes the square a circle.
    /// </summary>
    static readonly Sprite Disc = Rounded(side: 96, radius: 48, border: 0);

    /// <summary>
    /// Null until AddControls has run; Report reads it only when a button is clicked.
    /// </summary>
    [Authored]
    internal Label status = null!;

    public static void Build(SceneObject root)
    {
        root.AddComponent<Canvas>();
        root.AddComponent<Image>().Color = Well;
        var sheet = root.AddComponent<WidgetSheet>();
        var columns = root.AddRect<HorizontalLayout>("Columns");
        columns.UIRect.Stretch(new Edges(16));
        (columns.Spacing, columns.ControlHeight, columns.ExpandHeight) = (16, true, true);
        (columns.ControlWidth, columns.ExpandWidth) = (true, true);

        AddTexts(Column(columns, "TEXT"));
        sheet.AddControls(Column(columns, "CONTROLS"));
        sheet.AddPictures(Column(columns, "IMAGES AND LISTS"));
    }

    protected override void OnGui()
    {
        // Each control starts from this corner: the button spans 32 to 132 across, the toggle 142
        // to 212 and the field 212 to 312. The values passed in are constants and nothing is
        // stored, so no input is carried over to the next call.
        var corner = new Vector2(32, Screen.Height - 60);
        Gui.Button(new Rect(corner, new(100, 24)), "Immediate");
        Gui.Toggle(new Rect(corner + new Vector2(110, 2), new(70, 20)), true, "mode");
        Gui.TextField(new Rect(corner + new Vector2(180, 0), new(100, 24)), "controls");
    }

    void Report(int number) => status.Text = $"Clicked {number}";

    static void AddTexts(SceneObject column)
    {
        Write(
            column,
            "Plain, <b>bold</b>, <i>italic</i>, <color=#e0803c>coloured</color> and <size=26>larger</size> words wrap at the edge of their box."
        );
        Write(column, "Fourteen points is the least that a window uses: 0123456789, Æøß, Привет.").FontSize = 14;
        var outlined = Write(Panel(column, "Light", Brass, RowHeight), "Outline and shadow", Alignment.MiddleCenter);
        (outlined.Face, outlined.FontSize, outlined.OutlineWidth, outlined.ShadowOffset) = (
            FontFace.Bold,
            22,
            1.5f,
            new(1, -2)
        );
        // The label asks for 40 points inside a row 40 high, less the margins that Write leaves,
        // so the text has to shrink to fit.
        var fitted = Write(
            Panel(column, "Fit", Well, RowHeight),
            "Best fit shrinks this from forty points",
            Alignment.MiddleCenter
        );
        (fitted.FontSize, fitted.BestFit) = (40, true);

        // The labels all stretch over this same box, so only their alignment keeps them apart.
        var box = Panel(column, "Alignments", Well, 140);
        foreach (var alignment in Enum.GetValues<Alignment>())
            Write(box, alignment.ToString(), alignment).FontSize = 14;
    }

    void AddControls(SceneObject column)
    {
        var buttons = Row(column, RowHeight);
        AddButton(buttons, "Attack", Olive).OnClick.Bind(Report, 1);
        AddButton(buttons, "Retreat", Rust).OnClick.Bind(Report, 2);
        AddButton(buttons, "Disabled", Olive).Interactable = false;

        var toggles = Row(column, RowHeight);
        var group = toggles.AddComponent<ToggleGroup>();
        // AddToggle puts each toggle in the group before IsOn is set here, and just one name gets
        // true, so the group starts with a single choice.
        foreach (var name in new[] { "Easy", "Normal", "Hard" })
            AddToggle(toggles, name, group).IsOn = name == "Normal";

        AddSlider(column).Value = 0.6f;
        AddField(column, "Name");
        var password = AddField(column, "Password");
        (password.IsPassword, password.Text) = (true, "secret");
        // Made after the buttons above were bound to Report, which works because Report looks the
        // field up at the click and not at the binding.
        status = Write(column, "Nothing clicked yet");

        var grid = column.AddRect<GridLayout>("Grid");
        (grid.CellSize, grid.Spacing) = (new(58, 58), new(8, 8));
        for (var i = 0; i < 10; i++)
        {
            var cell = Panel(grid.SceneObject, "Cell", Olive);
            // Opacity falls by 0.09 a cell, from 1 for the first to 1 - 9 * 0.09 = 0.19 for the
            // tenth, so even the last can be seen.
            cell.AddComponent<OpacityGroup>().Alpha = 1 - i * 0.09f;
            Write(cell, $"{i + 1}", Alignment.MiddleCenter);
        }
    }

    void AddPictures(SceneObject column)
    {
        var fills = Row(column, 48);
        foreach (var method in Enum.GetValues<FillMethod>())
        {
            // The row stretches each image to an equal share of its width; PreserveAspect keeps
            // the disc round within that share.
            var image = fills.AddRect<Image>(method.ToString());
            (image.Sprite, image.Color, image.PreserveAspect) = (Disc, Brass, true);
            (image.Type, image.FillMethod, image.FillAmount) = (ImageType.Filled, method, 0.65f);
        }

        var others = Row(column, 64);
        others.AddRect<Image>(
            "Tiled",
            image => (image.Sprite, image.Type, image.Color) = (Plate, ImageType.Tiled, Olive)
        );
        // The UV rectangle takes the full width but half the height of the texture, so half of the
        // disc is shown.
        others.AddRect<RawImage>(
            "Raw",
            image => (image.Texture, image.UvRect, image.Color) = (Disc.Texture, new(0, 0.5f, 1, 0.5f), Rust)
        );
        var turned = Panel(others.AddRect<Clipper>("Clipped").SceneObject, "Turned", Olive);
        // The turn pushes the plate's corners past the clipper's rectangle, which gives the
        // clipper something to cut.
        turned.LocalEulerAngles = new Vector3(0, 0, 20);
        Write(turned, "Clipped", Alignment.MiddleCenter);

        AddList(column);
    }

    void AddList(SceneObject column)
    {
        var frame = Panel(column, "List", Well);
        // Rows have a flexible height of 0, so the list takes the height that the rest of the
        // column leaves over.
        frame.AddComponent<LayoutSize>().FlexibleHeight = 1;
        var list = frame.AddComponent<ScrollView>();
        list.Horizontal = false;
        // The 20 units on the right keep the rows clear of the scroll track.
        list.Viewport = frame.AddRect<Clipper>("Viewport").UIRect.Stretch(new Edges(8, 8, 20, 8));
        var track = frame.AddRect("Track").Stretch(new Edges(-12, 8, 6, 8));
        // With both anchors on the right edge, the insets describe a strip that starts 12 units in
        // from that edge and ends 6 units in, so it is 6 wide.
        track.AnchorMin = Vector2.UnitX;
        list.Thumb = Panel(track.SceneObject, "Thumb", Brass).GetUIRect();

        var rows = list.Viewport.SceneObject.AddRect<VerticalLayout>("Content");
        (rows.Spacing, rows.ControlWidth, rows.ExpandWidth, rows.ControlHeight) = (4, true, true, true);
        // The content takes its height from its rows: 20 of 40 units with 19 gaps of 4 make 876.
        // That is what gives the view something to scroll.
        rows.SceneObject.AddComponent<ContentFitter>().Vertical = FitMode.Preferred;
        // Stretch ties the content to all sides of the viewport; the next line moves the lower
        // anchor and the pivot to the top, so the height is free and grows downwards from the
        // first row.
        list.Content = rows.UIRect.Stretch();
        (list.Content.AnchorMin, list.Content.Pivot) = (Vector2.UnitY, Vector2.UnitY);
        // The number is handed to Bind as a value. A lambda that captured the loop variable would
        // report the same final number for every row.
        for (var i = 1; i <= 20; i++)
            AddButton(rows.SceneObject, $"Company {i}", Gunmetal).OnClick.Bind(Report, i);
    }

    static Button AddButton(SceneObject parent, string caption, Color color)
    {
        var plate = Panel(parent, caption, color, RowHeight);
        Write(plate, caption, Alignment.MiddleCenter).Face = FontFace.CondensedBold;
        return plate.AddComponent<Button>();
    }

    static Toggle AddToggle(SceneObject parent, string caption, ToggleGroup group)
    {
        // The checkmark is a panel that fills the plate, so the caption is written after it to
        // come later among the plate's children.
        var plate = Panel(parent, caption, Well);
        var toggle = plate.AddComponent<Toggle>();
        (toggle.Group, toggle.Checkmark) = (group, Panel(plate, "On", Olive).GetComponent<Image>());
        Write(plate, caption, Alignment.MiddleCenter);
        return toggle;
    }

    static Slider AddSlider(SceneObject parent)
    {
        // The clear panel gives the slider a full row of height, while the visible track inside it
        // is inset to be much thinner.
        var slider = Panel(parent, "Slider", Color.Clear, RowHeight).AddComponent<Slider>();
        var track = Panel(slider.SceneObject, "Track", Well);
        track.GetUIRect().Stretch(new Edges(12, 14));
        slider.Fill = Panel(track, "Fill", Olive).GetUIRect();
        var handle = track.AddRect<Image>("Handle", image => (image.Sprite, image.Color) = (Disc, Brass));
        (slider.Handle, slider.TargetGraphic, handle.UIRect.Size) = (handle.UIRect, handle, new(24, 24));
        return slider;
    }

    static InputField AddField(SceneObject parent, string name)
    {
        var field = Panel(parent, name, Well, RowHeight).AddComponent<InputField>();
        // The hint and the typed text are separate labels over the same area, so the hint can have
        // its own face and opacity.
        var hint = Write(field.SceneObject, name, Alignment.MiddleLeft);
        (hint.Face, hint.Alpha) = (FontFace.Italic, 0.45f);
        (field.Label, field.Placeholder) = (Write(field.SceneObject, "", Alignment.MiddleLeft), hint);
        return field;
    }

    static SceneObject Column(LayoutGroup columns, string heading)
    {
        var column = Panel(columns.SceneObject, heading, Gunmetal);
        // Zero minimum and preferred widths stop a column's content from counting, so expansion
        // shares the width equally among the columns.
        column.AddComponent<LayoutSize>(size => (size.MinWidth, size.PreferredWidth) = (0, 0));
        var layout = column.AddComponent<VerticalLayout>();
        (layout.Padding, layout.Spacing) = (new Edges(16), 16);
        (layout.ControlWidth, layout.ExpandWidth, layout.ControlHeight) = (true, true, true);
        var title = Write(column, heading);
        (title.Face, title.FontSize, title.Color) = (FontFace.CondensedBold, 26, Brass);
        return column;
    }

    static SceneObject Row(SceneObject column, float height)
    {
        var row = column.AddRect<HorizontalLayout>("Row");
        (row.Spacing, row.ControlWidth, row.ExpandWidth, row.ControlHeight, row.ExpandHeight) = (
            8,
            true,
            true,
            true,
            true
        );
        // The flexible height of 0 holds the row at the given height when the column has space to
        // spare.
        row.SceneObject.AddComponent<LayoutSize>(size => (size.PreferredHeight, size.FlexibleHeight) = (height, 0));
        return row.SceneObject;
    }

    static SceneObject Panel(SceneObject parent, string name, Color color, float height = -1)
    {
        var image = parent.AddRect<Image>(name);
        (image.Sprite, image.Type, image.Color) = (Plate, ImageType.Sliced, color);
        // Fills the parent where no layout group places the panel; under a group, the group
        // decides.
        image.UIRect.Stretch();
        // Without a height no LayoutSize is added, which leaves Column and AddList to add their
        // own.
        if (height > 0)
            image.SceneObject.AddComponent<LayoutSize>().PreferredHeight = height;
        return image.SceneObject;
    }

    static Label Write(SceneObject parent, string text, Alignment alignment = Alignment.UpperLeft)
    {
        var label = parent.AddRect<Label>("Text");
        (label.Text, label.Color, label.Alignment) = (text, Parchment, alignment);
        label.UIRect.Stretch(new Edges(8, 4));
        return label;
    }

    /// <summary>A white square with round corners, drawn at double size.</summary>
    static Sprite Rounded(int side, float radius, float border)
    {
        var texture = new Texture(side, side) { Wrap = TextureWrap.Clamp };
        for (var i = 0; i < side * side; i++)
        {
            // Distances are taken from the middle of the pixel grid, 23.5 for a side of 48, and
            // made positive so that one formula serves all four corners.
            var fromCentre = Vector2.Abs(new Vector2(i % side, i / side) - new Vector2((side - 1) / 2f));
            // Distance past the rounded outline, negative inside it. With side 48 and radius 12,
            // pixel (0, 0) gives (11.5, 11.5), length 16.26, so 4.26 outside; pixel (0, 23) gives
            // 11.5 - 12 = -0.5.
            var outside = Vector2.Max(default, fromCentre - new Vector2(side / 2f - radius)).Length() - radius;
            // Fades the edge over one pixel: -0.5 gives full opacity and 0.5 gives none. Values
            // beyond 0 to 1 are not clamped here.
            texture.Pixels[i] = Color.White.WithAlpha(0.5f - outside);
        }
        return new Sprite(texture, new Rect(0, 0, side, side), new Edges(border), pixelsPerUnit: 2);
    }
}
