using Client.UI.Widgets;
using Engine.Text;
using Engine.UI;
using ZRData.Texts;

namespace Content.Interface.Kit;

public sealed partial class Panel
{
    /// <summary>Shows the text of a key. With no key it shows what it is given at run time, word for word.</summary>
    public UILocalLabel Text(string key = "", TextLook? look = null) => Text<UILocalLabel>(key, look);

    public T Text<T>(string key = "", TextLook? look = null)
        where T : UILocalLabel, new()
    {
        var local = key.Length > 0;
        var text = Label(local ? Language.GetInstance().GetText(key) : "", look).With<T>();
        (text.content, text.m_islocal) = (key, local);
        return text;
    }

    /// <summary>A bare label, for screens that run before the texts are loaded and code that sets the text itself.</summary>
    public Label Label(string text = "", TextLook? look = null)
    {
        look ??= TextLook.Body;
        var label = Group(nameof(Text)).With<Label>();
        (label.Text, label.Face, label.FontSize, label.Color) = (text, look.Face, look.Size, look.Color);
        (label.Alignment, label.CatchesPointer) = (Alignment.MiddleLeft, false);
        label.MinFontSize = TextLook.SmallestSize;
        label.ShadowOffset = look.Shadow ? new Vector2(0, -Math.Max(1, look.Size / 16f)) : default;
        label.OutlineWidth = look.Outline ? 1.5f : 0;
        return label;
    }

    /// <summary>
    /// Keeps every label under the panel at the smallest readable size once the panel is drawn at the given scale:
    /// a label is made no smaller, and one that shrinks to fit shrinks no further, than that size over the scale.
    /// </summary>
    public Panel ReadableAt(float scale)
    {
        int least = (int)MathF.Ceiling(TextLook.SmallestSize / scale - 0.01f);
        foreach (var label in Object.GetComponentsInChildren<Label>(includeInactive: true))
            (label.FontSize, label.MinFontSize) = (Math.Max(label.FontSize, least), Math.Max(label.MinFontSize, least));
        return this;
    }

    /// <summary>In a dialog, its title band.</summary>
    public UILocalLabel Heading(string key = "") =>
        HeadingBand().Text(key, TextLook.Heading).Named(nameof(Heading)).Centered().OneLine();

    /// <summary>Where a heading goes, for one that is a bare label.</summary>
    public Panel HeadingBand()
    {
        if (!isDialog)
            return this;
        const float rim = 3;
        var slot = Group("Title").Sized(height: 40);
        var band = slot.Picture(Skin.Header).Fill(new Edges(rim - DialogSide, 4, rim - DialogSide, rim - DialogTop));
        return band.Inside.Group("Room").Fill(new Edges(56, 4, 56, 2));
    }

    public UILocalLabel Subheading(string key = "") => Text(key, TextLook.Subheading);

    public UILocalLabel Note(string key = "") => Text(key, TextLook.Note);

    public UIValue Value(TextLook? look = null) =>
        Text<UIValue>(look: look ?? TextLook.Number).Named(nameof(Value)).OneLine();

    /// <summary>A number that counts up and down to new values.</summary>
    public UIValueLerp Counter(TextLook? look = null) =>
        Text<UIValueLerp>(look: look ?? TextLook.Number).Named(nameof(Value)).OneLine();

    /// <summary>A name on the left and its value on the right.</summary>
    public UIValue Stat(string key, Sprite? icon = null)
    {
        var row = Row().Sized(height: 32).Named(nameof(Stat));
        if (icon is not null)
            row.Icon(icon, 24, Palette.Brass);
        row.Text(key).OneLine().Grow();
        return row.Value().Aligned(Alignment.MiddleRight);
    }

    /// <summary>A count or a word on a coloured pill. The pill is the label's parent.</summary>
    public UILocalLabel Badge(string key = "", Color? color = null) => BadgePill(key, color).Rect.Caption;

    /// <summary>A badge as a whole, to pin it to a corner or hide it.</summary>
    public Panel BadgePill(string key = "", Color? color = null)
    {
        var pill = Row().Padded(new Edges(8, 0)).Aligned(Alignment.MiddleCenter).Named(nameof(Badge)).Sized(height: 24);
        pill.Show(Skin.Pill, color ?? Palette.Rust);
        pill.Wish.FlexibleWidth = 0;
        pill.Text(key, TextLook.Button with { Size = 16 }).OneLine();
        return pill;
    }
}
