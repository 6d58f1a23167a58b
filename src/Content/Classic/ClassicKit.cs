using Client.UI.Widgets;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Classic;

/// <summary>What the earlier result screens are made of: a framed sheet, lines of amounts, and buttons at its foot.</summary>
static class ClassicKit
{
    public const float SheetWidth = 800;
    public const float SheetHeight = 520;
    public const float ButtonWidth = 208;

    /// <summary>A shade over the battle and a frame in the middle, drawn behind everything that follows.</summary>
    public static Panel Sheet(Panel root, float width = SheetWidth, float height = SheetHeight)
    {
        root.Shade(Palette.Shade);
        var frame = root.Group("Frame").At(Alignment.MiddleCenter, 0, 0, width, height);
        frame.Picture(Skin.Shadow).Fill(new Edges(-32, -40, -32, -24));
        frame.Group("Plate").Backed(Skin.Dialog).Fill();
        return frame;
    }

    /// <summary>A group at a place of the sheet, given by its middle.</summary>
    public static Panel Part(Panel parent, string name, float x, float y, float width, float height) =>
        parent.Group(name).At(Alignment.MiddleCenter, x, y, width, height);

    public static UILocalLabel Title(Panel parent, string key, float y, string name = "Title", Color? colour = null)
    {
        var title = parent
            .Text(key, TextLook.Banner with { Size = 44, Color = colour ?? Palette.Gold })
            .Named(name)
            .At(Alignment.MiddleCenter, 0, y, 720, 56)
            .Centered()
            .OneLine();
        return title;
    }

    /// <summary>An icon, a caption and a figure in a plate; the group and the figure have the names given.</summary>
    public static Label Amount(
        Panel parent,
        string group,
        Sprite icon,
        string captionKey,
        string figure,
        float x,
        float y,
        float width = 340
    )
    {
        var line = parent
            .Row(gap: 8)
            .Padded(new Edges(12, 0))
            .Backed(Skin.Hud)
            .Named(group)
            .At(Alignment.MiddleCenter, x, y, width, 48);
        line.Icon(icon, 32);
        line.Text(captionKey, TextLook.Subheading).Grow().OneLine();
        return line.Label("0", TextLook.Number)
            .Named(figure)
            .Sized(width < 300 ? 64 : 96)
            .Aligned(Alignment.MiddleRight);
    }

    /// <summary>A line of a task: its description, and what it pays, both named.</summary>
    public static (UILocalLabel Text, Label Figure) Task(
        Panel parent,
        string group,
        string textKey,
        string textName,
        string figure,
        float x,
        float y,
        Color? tint = null
    )
    {
        var line = parent.Group(group).At(Alignment.MiddleCenter, x, y, 640, 44).Backed(Skin.Well, tint);
        var text = line.Text(textKey, TextLook.Body).Named(textName).At(Alignment.MiddleLeft, 16, 0, 480, 36).OneLine();
        var amount = line.Label("+0", TextLook.Number).Named(figure).At(Alignment.MiddleRight, -16, 0, 120, 36);
        amount.Aligned(Alignment.MiddleRight);
        return (text, amount);
    }

    public static Button Button(Panel parent, string name, string key, Action onClick, float x, bool primary = true)
    {
        var button = (primary ? parent.Primary(key) : parent.Secondary(key))
            .Named(name)
            .At(Alignment.MiddleCenter, x, -SheetHeight / 2 + 52, ButtonWidth, Panel.ControlHeight);
        button.OnClick.Bind(onClick);
        return button;
    }
}
