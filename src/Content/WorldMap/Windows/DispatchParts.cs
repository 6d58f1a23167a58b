using Client.WorldMap;
using Client.WorldMap2.Interface;
using Client.WorldMap2.Windows;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.WorldMap.Windows;

/// <summary>What the two dispatch windows are both made of: the frame, the map's place, the weather and the award box.</summary>
static class DispatchParts
{
    public const float Width = 1072;
    public const float Height = 592;

    /// <summary>The map picture's centre, from the window's, where the code places the picture.</summary>
    public static readonly Vector2 MapCentre = new(MapPreviewSteps.PictureCentre.X, MapPreviewSteps.PictureCentre.Y);

    public const float MapSide = 484;
    public const float InfoWidth = 456;
    public static readonly TextLook Small = TextLook.Body with { Size = 16 };
    public static readonly TextLook Figure = TextLook.Number with { Size = 20 };

    public static Panel Frame(Panel panel, string headingKey)
    {
        var frame = panel.Group("Frame").At(Alignment.MiddleCenter, 0, 0, Width, Height);
        frame.Picture(Skin.Shadow).Fill(new Edges(-32, -40, -32, -24));
        frame.Group("Plate").Backed(Skin.Dialog).Fill();
        var band = frame.Group("Title").At(Alignment.UpperCenter, 0, -8, Width - 32, 44).Backed(Skin.Header);
        band.Text(headingKey, TextLook.Heading).Centered().OneLine().Fill(new Edges(64, 2, 64, 0));
        return frame;
    }

    /// <summary>A light shade with a line of text over the whole window, hidden until the window waits for something.</summary>
    /// <remarks>Under the text three dots come up one after another while the wait lasts.</remarks>
    public static SceneObject LoadingMask(Panel root, string textKey)
    {
        var mask = root.Group("Loading").Fill().Hidden();
        mask.Shade(Palette.Night.WithAlpha(0.35f));
        mask.Text(textKey, TextLook.Subheading).Centered().OneLine().At(Alignment.MiddleCenter, 0, 0, 480, 40);
        var dots = mask.Row(gap: 12).Named("Dots").At(Alignment.MiddleCenter, 0, -36, 3 * 12 + 2 * 12, 12);
        var reveal = dots.With<NVUINodeOneByOneShow>();
        reveal.NodeSceneNodes = [.. Enumerable.Range(0, 3).Select(_ => Dot(dots))];
        return mask;
    }

    static SceneObject Dot(Panel dots)
    {
        var dot = dots.Group("Dot").Sized(12, 12);
        dot.Picture(Skin.Disc, Palette.Brass).Fill();
        dot.Object.SetActive(false);
        return dot.Object;
    }

    /// <summary>The framed room that the map picture fills; the picture is put just above it.</summary>
    public static UIRect MapFrame(Panel panel)
    {
        var frame = panel
            .Group("ImgMap")
            .At(Alignment.MiddleCenter, MapCentre.X, MapCentre.Y, MapSide, MapSide)
            .Backed(Skin.Well);
        frame.Picture(Skin.Rim, Palette.Brass).Fill(-2);
        return frame.Rect;
    }

    /// <summary>The column of facts left of the map.</summary>
    public static Panel Facts(Panel panel) =>
        panel.Column(gap: 8).At(Alignment.MiddleCenter, -260, -18, InfoWidth, Height - 96).Named("Facts");

    /// <summary>A caption and a figure on one line; the figure's row is the label's parent, the line its grandparent.</summary>
    public static Label Fact(Panel parent, string name, string captionKey, Sprite? icon = null, float height = 28)
    {
        var line = parent.Row(gap: 8).Named(name).Sized(height: height);
        if (icon is not null)
            line.Icon(icon, 24);
        line.Text(captionKey, Small with { Color = Palette.Muted }).OneLine().Sized(width: 150);
        var value = line.Row().Named("Value").Grow();
        return value.Label("", Figure).OneLine().Grow();
    }

    /// <summary>The weather's area: the banned units, or a note that there are none, and one of three layouts.</summary>
    public static UIRect WeatherDetail(Panel parent)
    {
        var area = parent.Group("WeatherDetail").Sized(height: 108);
        area.Picture(Skin.Well).Fill();
        var bans = area.Row(gap: 4).Named(MapPreviewSteps.BanArea).At(Alignment.LowerLeft, 164, 8, 276, 36);
        var copy = bans.Group(MapPreviewSteps.BanTemplate).Sized(36, 36).Hidden();
        copy.Picture(Skin.Disc, Palette.Rust.WithAlpha(0.6f)).Fill();
        copy.Icon(Skin.Blank, 28).Named(MapPreviewSteps.BanPicture).At(Alignment.MiddleCenter);
        area.Text("Preview_NoBan", Small with { Color = Palette.Muted })
            .Named(MapPreviewSteps.NothingBanned)
            .OneLine()
            .At(Alignment.LowerLeft, 164, 8, 276, 36);
        area.Text("Preview_Banned", Small with { Color = Palette.Muted })
            .OneLine()
            .At(Alignment.LowerLeft, 12, 8, 148, 36);
        for (int rows = 0; rows < MapPreviewSteps.WeatherLayouts.Count; rows++)
            Layout(area, rows);
        return area.Rect;
    }

    static void Layout(Panel area, int rows)
    {
        var layout = area.Group(MapPreviewSteps.WeatherLayouts[rows])
            .At(Alignment.UpperLeft, 0, 0, InfoWidth, 64)
            .Hidden();
        layout.Icon(Skin.Blank, 48).Named(MapPreviewSteps.WeatherIcon).At(Alignment.MiddleLeft, 8, 0);
        // The weather's name beside its icon, and the ground under it, so that neither is read for the other.
        layout
            .Label("", TextLook.Subheading)
            .Named(MapPreviewSteps.WeatherLine)
            .OneLine()
            .At(Alignment.UpperLeft, 64, -4, 150, 28);
        layout
            .Label("", Small with { Color = Palette.Muted })
            .Named(MapPreviewSteps.TerrainLine)
            .OneLine()
            .At(Alignment.UpperLeft, 64, -32, 150, 24);
        // A layout has as many rows of an effect and its value as its place among the layouts.
        for (int i = 0; i < rows; i++)
        {
            var (line, figure) = MapPreviewSteps.EffectParts(rows, i);
            float y = rows == 1 ? -18 : -6 - 26 * i;
            layout.Label("", Small).Named(line).OneLine().At(Alignment.UpperLeft, 216, y, 150, 26);
            layout
                .Label("", Small with { Color = Palette.Bad })
                .Named(figure)
                .OneLine()
                .At(Alignment.UpperLeft, 368, y, 80, 26);
        }
    }

    /// <summary>
    /// The most lines that a box's contents come to, the cash, medals and elite points and a line for each grade of
    /// research points and of blueprints, and a line's height and the gap between two.
    /// </summary>
    const int MostAwards = 3 + 2 * ZRData.Tables.ChestQualities.Count,
        AwardHeight = 28,
        AwardGap = 4;

    /// <summary>The box's contents, shown over the window until closed.</summary>
    public static (SceneObject Panel, UIRect Content, Button Close) BoxInfo(Panel root)
    {
        var panel = root.Group("BoxInfo").Fill().Hidden();
        panel.Shade();
        var dialog = panel.Dialog(560);
        dialog.Heading("Preview_BoxTitle");
        var close = dialog.CloseButton();
        var content = dialog
            .Column(gap: AwardGap)
            .Named("BoxContent")
            .Sized(height: MostAwards * AwardHeight + (MostAwards - 1) * AwardGap);
        AwardItem(content.Group(MapPreviewSteps.AwardTemplate).Sized(height: AwardHeight));
        return (panel, content.Rect, close);
    }

    /// <summary>One line of a box's contents; exactly one of its pictures shows.</summary>
    static void AwardItem(Panel row)
    {
        row.AsRow(gap: 8);
        var award = row.With<UIMapPreviewAward>();
        var pictures = row.Group("Pictures").Sized(28, 28);
        Image Picture(string name, Sprite sprite)
        {
            var image = pictures.Picture(sprite).Named(name).Fill();
            image.PreserveAspect = true;
            return image;
        }
        award.imageExp = Picture("Exp", Emblems.Experience);
        award.imageMoney = Picture("Money", Emblems.Money);
        award.imageMedal = Picture("Medal", Emblems.Medal);
        award.imageResearchPoint = Picture("ResearchPoint", Emblems.Research);
        award.imageResearchPoint.SceneObject.GetUIRect().Stretch(default);
        // The grade's mark stands in the picture's corner, as it does on a troop's picture.
        new Panel(award.imageResearchPoint.SceneObject)
            .Picture(Skin.Blank)
            .Named("Image")
            .At(Alignment.LowerRight, -2, 2, 14, 14);
        award.imageElitePoint = Picture("ElitePoint", Emblems.Star);
        award.imageBlueprint = Picture("Blueprint", Emblems.Blueprint);
        new Panel(award.imageBlueprint.SceneObject).Picture(Skin.Blank).Named("Image").Fill();
        award.textName = row.Label("", Small).OneLine().Grow();
        award.textNum = row.Label("", Figure).OneLine().Sized(width: 160).Aligned(Alignment.MiddleRight);
    }
}
