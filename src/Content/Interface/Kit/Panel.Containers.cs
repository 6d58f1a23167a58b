using Client.UI.Lists;
using Client.UI.Widgets;
using Engine.Text;
using Engine.UI;

namespace Content.Interface.Kit;

public sealed partial class Panel
{
    const float DialogSide = 32;
    const float DialogTop = 24;

    /// <summary>Children from the top. Texts and containers take its width; things of fixed size are centred.</summary>
    public Panel Column(Action<Panel>? build = null, float gap = Gap, float padding = 0) =>
        Group(nameof(Column)).AsColumn(gap, padding).Built(build);

    /// <summary>Children from the left, each as wide as it asks to be.</summary>
    public Panel Row(Action<Panel>? build = null, float gap = Gap, float padding = 0) =>
        Group(nameof(Row)).AsRow(gap, padding).Built(build);

    public Panel Grid(float cellWidth, float cellHeight, Action<Panel>? build = null, float gap = Gap)
    {
        var panel = Group(nameof(Grid));
        var grid = panel.With<GridLayout>();
        (grid.CellSize, grid.Spacing) = (new Vector2(cellWidth, cellHeight), new Vector2(gap));
        return panel.Built(build);
    }

    public Panel AsColumn(float gap = Gap, float padding = 0) =>
        AsLine<VerticalLayout>(Alignment.UpperCenter, gap, new Edges(padding));

    public Panel AsRow(float gap = Gap, float padding = 0) =>
        AsLine<HorizontalLayout>(Alignment.MiddleLeft, gap, new Edges(padding));

    public Panel Padded(Edges padding)
    {
        item.RequireComponent<LayoutGroup>().Padding = padding;
        return this;
    }

    /// <summary>Gives this panel a background from <see cref="Skin"/>, which stops the pointer.</summary>
    public Panel Backed(Sprite sprite, Color? tint = null)
    {
        Show(sprite, tint).CatchesPointer = true;
        return this;
    }

    /// <summary>A raised column.</summary>
    public Panel Card(Action<Panel>? build = null) => Column(build, padding: 16).Backed(Skin.Card).Named(nameof(Card));

    /// <summary>A sunken column.</summary>
    public Panel Well(Action<Panel>? build = null) => Column(build, padding: 16).Backed(Skin.Well).Named(nameof(Well));

    /// <summary>A light column, for dark text.</summary>
    public Panel Paper(Action<Panel>? build = null) =>
        Column(build, padding: 16).Backed(Skin.Paper).Named(nameof(Paper));

    /// <summary>A framed column in the middle, as tall as its content unless told. A heading in it goes first.</summary>
    public Panel Dialog(float width, Action<Panel>? build = null, float? height = null)
    {
        var dialog = Column(gap: 16).Padded(new Edges(DialogSide, DialogTop)).Named(nameof(Dialog));
        dialog.isDialog = true;
        dialog.At(Alignment.MiddleCenter, width: width, height: height);
        dialog.Picture(Skin.Shadow).Fill(new Edges(-32, -40, -32, -24));
        dialog.Group(DialogFrame).Backed(Skin.Dialog).Fill();
        return dialog.Built(build);
    }

    /// <summary>A sheet of colour over the whole panel that stops the pointer.</summary>
    public Image Shade(Color? color = null) =>
        Group(nameof(Shade)).Fill().Backed(Skin.Solid, color ?? Palette.Shade).Object.RequireComponent<Image>();

    /// <summary>The background of a screen with no scene behind it.</summary>
    public Image Backdrop() =>
        Group(nameof(Backdrop)).Fill().Backed(Backdrops.ChartTable).Object.RequireComponent<Image>();

    /// <summary>The title picture, which fills a window of any shape without being stretched.</summary>
    public ZRBGAdaptScreen Cover()
    {
        var cover = Group(nameof(Cover)).Fill().Backed(Backdrops.Cover).With<ZRBGAdaptScreen>();
        (cover.StartAutoMatch, cover.DonntUpdateMatch) = (true, false);
        return cover;
    }

    /// <summary>A gap of that length, or with none given, whatever room is left.</summary>
    public Panel Space(float? length = null)
    {
        var space = Group(nameof(Space));
        return length is null ? space.Grow() : space.Sized(length, length);
    }

    public Image Divider() => Picture(Skin.Divider).Sized(height: 8);

    /// <summary>The game's scrolling list, which tells its owner of each drag.</summary>
    public UIScrollRect List(Action<Panel>? items = null, Axis axis = Axis.Vertical) => List<UIScrollRect>(items, axis);

    /// <summary>A scrolling column or row in a well. Give it a size, or let it grow.</summary>
    public T List<T>(Action<Panel>? items = null, Axis axis = Axis.Vertical)
        where T : ScrollView, new()
    {
        var vertical = axis == Axis.Vertical;
        var frame = Group(nameof(List)).Backed(Skin.Well);
        var list = frame.With<T>();
        (list.Vertical, list.Horizontal) = (vertical, !vertical);

        var view = frame.Group("Viewport").Fill(vertical ? new Edges(8, 2, 18, 2) : new Edges(2, 18, 2, 8));
        view.With<Clipper>();
        list.Viewport = view.Rect;
        list.Content = view.ScrollingContent(vertical).Built(items).Rect;

        var track = frame.Group("Track").Fill(vertical ? new Edges(-12, 8, 6, 8) : new Edges(8, 6, 8, -12));
        track.Rect.SetAnchors(vertical ? Vector2.UnitX : Vector2.Zero, vertical ? Vector2.One : Vector2.UnitX);
        list.Thumb = track.Picture(Skin.Thumb).UIRect;
        return list;
    }

    Panel ScrollingContent(bool vertical)
    {
        var content = vertical ? Column().Padded(new Edges(0, 6)) : Row().Padded(new Edges(6, 0));
        content.Rect.SetAnchors(vertical ? Vector2.UnitY : Vector2.Zero, vertical ? Vector2.One : Vector2.UnitY);
        content.Rect.Pivot = Vector2.UnitY;
        return content.Named("Content").Fit(width: !vertical, height: vertical);
    }

    Panel AsLine<T>(Alignment alignment, float gap, Edges padding)
        where T : LineLayout, new()
    {
        var line = With<T>();
        (line.ChildAlignment, line.Spacing, line.Padding) = (alignment, gap, padding);
        line.ControlWidth = line.ControlHeight = true;
        return this;
    }

    Panel Built(Action<Panel>? build)
    {
        build?.Invoke(this);
        return this;
    }
}
