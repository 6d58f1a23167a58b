using Client.UI.Widgets;
using Engine.Text;
using Engine.UI;
using ZRData.Texts;

namespace Content.Interface.Kit;

public sealed partial class Panel
{
    /// <summary>A sprite that takes the room it is given, sliced if it has a border. The pointer passes through it.</summary>
    public Image Picture(Sprite? sprite, Color? tint = null) =>
        Group(sprite?.Name ?? nameof(Picture)).Show(sprite, tint);

    /// <summary>A square picture. Glyphs are white until tinted.</summary>
    public Image Icon(Sprite sprite, float size = 32, Color? tint = null)
    {
        var icon = Picture(sprite, tint).Sized(size, size);
        icon.PreserveAspect = true;
        return icon;
    }

    /// <summary>An icon whose sprite the game sets by name.</summary>
    public UIIcon NamedIcon(float size = 32, Sprite? first = null) =>
        Icon(first ?? Skin.Blank, size).Named(nameof(Icon)).With<UIIcon>();

    /// <summary>A progress bar, from 0 to 1.</summary>
    public Slider Bar(Color? color = null, float value = 0, float height = 16)
    {
        var track = Picture(Skin.Track).Named(nameof(Bar)).Sized(height: height);
        var bar = track.With<Slider>();
        bar.UseNoTint();
        bar.Interactable = false;
        bar.Fill = track.Inside.Group("Room").Fill(2).Picture(Skin.Fill, color ?? Palette.Good).Named("Fill").UIRect;
        bar.Value = value;
        return bar;
    }

    /// <summary>A bar for code that sets a fill amount. The track is the image's parent.</summary>
    public Image Meter(Color? color = null, float value = 1, float height = 12)
    {
        var track = Picture(Skin.Track).Named(nameof(Meter)).Sized(height: height);
        var fill = track.Inside.Picture(Skin.Strip, color ?? Palette.Good).Named("Fill").Fill(2);
        (fill.Type, fill.FillMethod, fill.FillAmount) = (ImageType.Filled, FillMethod.LeftToRight, value);
        return fill;
    }

    /// <summary>A row of stars, the first few lit.</summary>
    public Image[] Stars(int count, int lit = 0, float size = 32)
    {
        var row = Row(gap: size / 8).Aligned(Alignment.MiddleCenter).Named(nameof(Stars));
        return [.. Enumerable.Range(0, count).Select(i => row.Icon(i < lit ? Emblems.Star : Emblems.StarEmpty, size))];
    }

    /// <summary>An icon and an amount, as in a price.</summary>
    public UIResourceLabel ResourceLabel(Sprite? icon = null, float iconSize = 32, TextLook? look = null)
    {
        var row = Row().Aligned(Alignment.MiddleCenter).Named("Resource");
        var label = row.With<UIResourceLabel>();
        (label.icon, label.value) = (row.NamedIcon(iconSize, icon ?? Emblems.Money), row.Counter(look));
        return label;
    }

    /// <summary>A currency in a top bar.</summary>
    /// <summary>A currency's plate: its icon, its caption on the left, its amount on the right, a gauge and a plus.</summary>
    public UIResourceBar ResourceBar(Sprite? icon = null, string caption = "")
    {
        var plate = Group(nameof(ResourceBar)).Sized(184, 36).Backed(Skin.Hud);
        var bar = plate.With<UIResourceBar>();
        plate.With<Button>();
        var gauge = plate.Bar(Palette.Brass, height: 8).At(Alignment.LowerLeft, 36, 3, width: 108);
        bar.slider = gauge.With<UISlider>();
        (bar.slider.slider, bar.slider.background) = (gauge, gauge.GetComponent<Image>());
        bar.slider.foreground = gauge.Fill!.GetComponent<Image>();
        (bar.background, bar.sliderFill) = (gauge.With<UIIcon>(), gauge.Fill.With<UIIcon>());
        bar.icon = plate.NamedIcon(40, icon ?? Emblems.Money).At(Alignment.MiddleLeft, x: -8);
        // Word for word: the screens that fill the bar write the caption's words, not its key.
        string words = caption.Length > 0 ? Language.GetInstance().GetText(caption) : "";
        bar.desc = plate
            .Text(look: TextLook.Note with { Face = FontFace.CondensedBold, Color = Palette.Brass })
            .Named("Caption")
            .OneLine()
            .Fill(new Edges(38, 9, 40, 1));
        (bar.desc.content, bar.desc.m_label!.Text) = (words, words);
        bar.value = plate
            .Counter(TextLook.Number with { Size = 18 })
            .Fill(new Edges(36, 9, 40, 1))
            .Aligned(Alignment.MiddleRight);
        bar.addButton = plate.IconButton(Icons.Plus, 28, Skin.ButtonOlive).At(Alignment.MiddleRight, x: -4).SceneObject;
        return bar;
    }

    Image Show(Sprite? sprite, Color? tint = null)
    {
        var image = item.GetOrAddComponent<Image>();
        (image.Sprite, image.Color, image.CatchesPointer) = (sprite, tint ?? Color.White, false);
        image.Type = sprite is null || sprite.Border == default ? ImageType.Simple : ImageType.Sliced;
        return image;
    }
}
