/*
 * Builds the widget tree of the defence window and stores the parts in the fields of
 * UIWindowDefenceShow, where the window can reach them. AddAssets registers LayOut, which places
 * the backdrop, the model, the resource bars and the buttons, then calls Header and Properties for
 * the two blocks of detail. Properties makes lists of titles, bars and values, with Value and Bar
 * each building one row's widget. Texts start empty and gauges at zero, since no particular
 * defence is known at this point.
 */
using Client.Troops.Defences;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Cards;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Defences;

/// <summary>The detail of a defence of the base: its model on the turning stage, its properties and its upgrade.</summary>
public sealed class DefenceWindow : Feature
{
    /// <summary>
    /// The most rows that can carry a title. The bars, values, texts, land and weather come to 6 +
    /// 3 + 2 + 1 + 1 = 13 widgets, so they cannot all stand beside a title at once.
    /// </summary>
    const int TitleRows = 8;

    // A defence shows every bar that a troop does, sight included.
    const int BarRows = 6;
    const int ValueRows = 3;
    const int TextRows = 2;
    /// <summary>
    /// Taken from the window's own constant, so that the rows laid out here keep the same pitch as
    /// whatever the window measures with it.
    /// </summary>
    const float RowHeight = UIWindowDefenceShow.PropertyRowHeight;
    /// <summary>
    /// Titles run from 0 to 168, so values that start at 176 leave a gap of 8.
    /// </summary>
    const float ValueX = 176;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowDefenceShow>(LayOut);

    static void LayOut(UIWindowDefenceShow window, Panel root)
    {
        window.backgroundImage = root.Group("Background").Fill().With<RawImage>();
        root.Shade(Palette.Night.WithAlpha(0.55f));
        window.completeEffectBackground = root.Picture(Skin.Glow, Palette.Gold.WithAlpha(0.5f))
            .At(Alignment.MiddleLeft, 40, 0, 640, 480)
            .SceneObject;
        window.defenceModel = root.Group("Model").At(Alignment.MiddleCenter, -280, -21, 1224, 602).With<RawImage>();
        window.defenceModel.CatchesPointer = true;

        // The title, the bars and the way back stand where a troop's detail has them, so that Back is in one place.
        window.windowTitle = root.Text("", TextLook.Heading).OneLine().At(Alignment.UpperLeft, 24, -14, 360, 40);
        window.exitButton = root.Secondary().Named("Exit").At(Alignment.UpperRight, -16, -12, 132, 44);
        // Medals, then cash, as the base's bar reads.
        var bars = root.Row(gap: 12).Named("Resources").At(Alignment.UpperRight, -160, -16, 380, 36);
        // The row ends 160 from the right edge and Exit reaches 16 + 132 = 148, which leaves 12
        // between them. Right alignment keeps the bars against that end when they need less than
        // 380.
        bars.Aligned(Alignment.MiddleRight);
        window.medalResourceBar = bars.ResourceBar(Emblems.Medal, "G_BaseUI_Lable_Gold");
        window.moneyResourceBar = bars.ResourceBar(Emblems.Money, "G_BaseUI_Lable_Cash");

        Header(window, root.Group("Header").At(Alignment.UpperLeft, 24, -84, 520, 96));
        // Sized to its rows once it is filled, from its top.
        var properties = root.Card().At(Alignment.UpperRight, -24, -84, 440, 440).Named("Properties");
        window.propertyBackground = properties.Rect;
        Properties(window, properties);
        window.advanceButton = root.Primary(icon: Icons.Up).At(Alignment.LowerRight, -84, 24, 320, 56);

        var mask = root.Group("EffectMask").Fill().Backed(Skin.Solid, Color.Clear);
        // The mask is clear but still catches the pointer, so while it is active it takes the
        // presses over the whole window. RequireComponent counts on Backed having added the Image,
        // so Backed must come first.
        mask.Object.RequireComponent<Image>().CatchesPointer = true;
        // Its press on Advance goes on to the next advance.
        mask.Object.AddComponent<Button>();
        window.effectMask = mask.Object;
    }

    static void Header(UIWindowDefenceShow window, Panel header)
    {
        window.unitQualiltyBackgroudIcon = header.NamedIcon(72, Skin.Disc).At(Alignment.MiddleLeft, 0, 0, 72, 72);
        // Wrapping the disc's own object in a Panel makes the type icon its child, so the icon
        // stays centred when the disc moves.
        window.unitTypeIcon = new Panel(window.unitQualiltyBackgroudIcon.SceneObject)
            .NamedIcon(48)
            .At(Alignment.MiddleCenter);
        // Spans 52 to 80 across, so it overlaps the right 20 of the 72-wide disc and stops 8 short
        // of the texts at 88.
        window.unitQualityIcon = header.NamedIcon(28).At(Alignment.LowerLeft, 52, 4, 28, 28);
        window.unitTypeName = header
            .Text("", TextLook.Body with { Color = Palette.Brass })
            .OneLine()
            .At(Alignment.UpperLeft, 88, 26, 300, 80);
        window.unitModelName = header.Text("", TextLook.Heading).OneLine().At(Alignment.UpperLeft, 88, -30, 360, 40);
        // The name's box ends 70 below the top, where this one begins; its 26 brings the column to
        // 96, the header's full height.
        window.lv1 = header
            .Text("", TextLook.Number with { Color = Palette.Gold })
            .OneLine()
            .At(Alignment.UpperLeft, 88, -70, 120, 26);
    }

    /// <summary>
    /// An index in a list is also the row where that widget is first placed. Bars, values, texts,
    /// land and weather share one column and each kind starts at row 0, so they overlap as built,
    /// and whoever fills them has to set their rows.
    /// </summary>
    static void Properties(UIWindowDefenceShow window, Panel card)
    {
        var rows = card.Group("Rows").Fill(new Edges(UIWindowDefenceShow.PropertyRoom));
        for (int i = 0; i < TitleRows; i++)
            window.propertyTitleLists.Add(
                rows.Text("", TextLook.Body with { Size = 17, Color = Palette.Muted })
                    .OneLine()
                    .At(Alignment.UpperLeft, 0, -i * RowHeight, 168, RowHeight)
            );
        for (int i = 0; i < BarRows; i++)
        {
            // The bar and its number are added together, so the same index in both lists means the
            // same row.
            var (bar, number) = Bar(rows, i);
            window.propertySliders.Add(bar);
            window.propertyProgressValueLists.Add(number);
        }
        for (int i = 0; i < ValueRows; i++)
            window.propertyValueLists.Add(Value(rows, i));
        for (int i = 0; i < TextRows; i++)
            window.propertyTextLists.Add(Value(rows, i));
        window.landText = Value(rows, 0);
        // With icons 32 wide and gaps of 4, six take 6 * 32 + 5 * 4 = 212 of the 230.
        var weather = rows.Group("Weather").At(Alignment.UpperLeft, ValueX, 0, 230, RowHeight).AsRow(gap: 4);
        var sample = weather.NamedIcon(32, Emblems.Clear);
        weather.With<UICopy>().sample = sample.SceneObject;
        // The sample is only the pattern for UICopy, so it is switched off to keep it from showing
        // as a weather of its own.
        sample.SceneObject.SetActive(false);
        window.weatherIconAnchor = weather.Object;
    }

    /// <summary>
    /// Rows run downwards, so row 2 sits at -2 * RowHeight. The box matches the line in Bar, which
    /// lets a text and a bar stand in the same place beside a title.
    /// </summary>
    static UILocalLabel Value(Panel rows, int row) =>
        rows.Text("", TextLook.Body with { Size = 18 })
            .OneLine()
            .At(Alignment.UpperLeft, ValueX, -row * RowHeight, 232, RowHeight);

    /// <summary>A bar with its number, and the mark that shows what an upgrade adds.</summary>
    static (UISlider Bar, UIValueLerp Number) Bar(Panel rows, int row)
    {
        // The 232 is shared out as 160 of gauge, a gap of 8 and 64 of number.
        var line = rows.Group("Bar").At(Alignment.UpperLeft, ValueX, -row * RowHeight, 232, RowHeight);
        // The line carries the bar's component, so that placing the bar beside its title brings its number too.
        var gauge = line.Group("Gauge").At(Alignment.MiddleLeft, 0, 0, 160, 12).Bar(Palette.Brass, height: 12).Fill(0);
        var bar = line.With<UISlider>();
        (bar.slider, bar.background, bar.foreground) = (
            gauge,
            gauge.GetComponent<Image>(),
            gauge.Fill!.GetComponent<Image>()
        );
        var number = line.Counter(TextLook.Number with { Size = 18 })
            .At(Alignment.MiddleRight, 0, 0, 64, RowHeight)
            .Aligned(Alignment.MiddleRight);
        // Raised 14 above the line's top, so the added amount reads above the number. The mark
        // starts at 232 - 120 = 112, which puts the "+" at 152 and the amount at 164, near the
        // number's 168.
        var mark = line.Group("Added").At(Alignment.UpperRight, 0, 14, 120, 22);
        mark.Label("+", TextLook.Number with { Size = 16, Color = Palette.Good })
            .At(Alignment.MiddleLeft, 40, 0, 12, 22);
        bar.addPropertyValue = mark.Counter(TextLook.Number with { Size = 16, Color = Palette.Good })
            .At(Alignment.MiddleLeft, 52, 0, 64, 22);
        bar.propertyValue = number;
        bar.addAni = mark.With<ClipPlayer>().Add(new AnimationClip("Added").Pop("Value"));
        bar.addProperty = mark.Object;
        // Hidden once its parts are built, so a bar shows no gain until addProperty is switched
        // on.
        mark.Object.SetActive(false);
        return (bar, number);
    }
}
