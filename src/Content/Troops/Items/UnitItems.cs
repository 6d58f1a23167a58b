using Client.Home.Buildings.Items;
using Client.Troops.Items;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Items;

/// <summary>The looks of the small unit items, for the windows whose lists copy them.</summary>
public static class UnitItems
{
    const float StarSize = 20;

    /// <summary>The disc of a base label's picture.</summary>
    const float PictureSize = 44;

    /// <summary>A bar that code fills, with the figures beside it hidden until a screen asks for them.</summary>
    public static UISlider Gauge(Panel owner, Color? color = null, float height = 12)
    {
        var bar = owner.Bar(color ?? Palette.Good, height: height);
        var gauge = bar.With<UISlider>();
        (gauge.slider, gauge.background) = (bar, bar.GetComponent<Image>());
        gauge.foreground = bar.Fill!.GetComponent<Image>();
        return gauge;
    }

    /// <summary>
    /// A brass bar over a bar of what a level adds: the brass bar's own track is clear, so the added part shows past
    /// its end.
    /// </summary>
    static (UISlider Bar, UISlider Added) GaugeWithAdded(Panel holder)
    {
        var added = Gauge(holder, Palette.Good, 12);
        added.Fill(0);
        var bar = Gauge(holder, Palette.Brass, 12);
        bar.Fill(0);
        bar.slider.GetComponent<Image>()!.Color = Color.Clear;
        return (bar, added);
    }

    /// <summary>
    /// The bar of a property row in <paramref name="line"/>, with what a level adds behind it, its number just after
    /// it, and the "+" amount at <paramref name="addX"/>.
    /// </summary>
    public static (UISlider Bar, UISlider Added, UIValueLerp Number, UILocalLabel AddNumber) AddedBarRow(
        Panel line,
        float gaugeWidth,
        float addX,
        float addWidth,
        float height
    )
    {
        var holder = line.Group("Gauge").At(Alignment.MiddleLeft, 0, 0, gaugeWidth, 12);
        var (bar, added) = GaugeWithAdded(holder);
        var number = line.Counter(TextLook.Number with { Size = 18 })
            .At(Alignment.MiddleLeft, gaugeWidth + 8, 0, 60, height)
            .Aligned(Alignment.MiddleRight);
        var addNumber = line.Text("", TextLook.Number with { Size = 16, Color = Palette.Good })
            .OneLine()
            .At(Alignment.MiddleLeft, addX, 0, addWidth, height);
        return (bar, added, number, addNumber);
    }

    /// <summary>One star, as the sample that a star row copies.</summary>
    public static SceneObject StarSample(Panel row, Sprite? sprite = null, float size = StarSize)
    {
        var star = row.Icon(sprite ?? Emblems.Star, size).Named("Star");
        return star.SceneObject;
    }

    /// <summary>The label that floats over a troop or defence at the base.</summary>
    public static UIUnitInfoItem InfoItem(Panel item)
    {
        var info = item.With<UIUnitInfoItem>();
        var name = TextLook.OverField with { Size = 20, Color = Palette.Parchment };
        // The label hangs by its picture, so the picture stands over its own bay and the name reaches right of it:
        // hung by its middle, a crowded label that drops its name would show its picture over the next bay.
        item.Rect.Pivot = new Vector2(PictureSize / 2 / item.Rect.Size.X, 0.5f);
        info.unitQualityBackground = item.NamedIcon(PictureSize, Skin.Disc)
            .At(Alignment.MiddleLeft, 0, 8, PictureSize, PictureSize);
        info.unitIcon = new Panel(info.unitQualityBackground.SceneObject).NamedIcon(32).At(Alignment.MiddleCenter);
        info.unitQualityIcon = item.NamedIcon(20).At(Alignment.LowerLeft, 0, 0, 20, 20);
        info.unitLevel = item.Text("", TextLook.OverField with { Size = 18, Color = Palette.Gold })
            .At(Alignment.LowerLeft, 22, -2, 30, 24);
        // Two dark copies a pixel down and right make the name's shadow.
        info.unitNamePro2 = item.Text("", name with { Color = Palette.Ink }).At(Alignment.UpperLeft, 50, -8, 100, 30);
        info.unitNamePro1 = item.Text("", name with { Color = Palette.Ink }).At(Alignment.UpperLeft, 49, -7, 100, 30);
        info.unitNamePro = item.Text("", name).At(Alignment.UpperLeft, 48, -6, 100, 30);
        foreach (var label in new[] { info.unitNamePro, info.unitNamePro1, info.unitNamePro2 })
            label.SceneObject.RequireComponent<Label>().Truncate = true;
        var stars = item.Row(gap: 2).At(Alignment.LowerLeft, 52, 2, 120, StarSize).Named("Stars");
        info.unitStarAnchor = stars.Object;
        info.star1Obj = StarSample(stars);
        info.star2Obj = StarSample(stars, Emblems.StarEmpty);
        var hint = item.Group("UpgradeHint").At(Alignment.UpperLeft, 28, 4, 24, 24);
        hint.Icon(Icons.Up, 24, Palette.Good).Named("Arrow");
        hint.With<ClipPlayer>().Add(Bob("Arrow"));
        info.upgradeHint = hint.Object;
        foreach (var graphic in item.Object.GetComponentsInChildren<Graphic>(includeInactive: true))
            graphic.CatchesPointer = false;
        return info;
    }

    /// <summary>A gentle rise and fall, played over and over.</summary>
    public static AnimationClip Bob(string path) =>
        new AnimationClip("Bob", WrapMode.Loop)
            .Eased(Easing.InOut)
            .Slide(path, (0, Vector2.Zero), (0.5f, new Vector2(0, 6)), (1, Vector2.Zero));

    /// <summary>A picture of what a headquarters level opens, with its caption under it.</summary>
    /// <param name="width">How wide the picture and the name under it run, when a name needs more than the picture.</param>
    public static UIUnlockUnitItem UnlockUnitItem(Panel item, float size = 96, float? width = null)
    {
        var unlock = item.With<UIUnlockUnitItem>();
        float across = width ?? size;
        var plate = item.Group("Plate").At(Alignment.UpperCenter, 0, 0, across, size * 0.7f).Backed(Skin.Well);
        unlock.unlockUnitIcon = plate.Group("Picture").Fill(4).With<RawImage>();
        unlock.unlockUnitIcon.CatchesPointer = false;
        unlock.unlockHint = item.Text("", TextLook.Note with { Color = Palette.Brass })
            .OneLine()
            .At(Alignment.LowerCenter, 0, 0, across, 22)
            .Centered();
        return unlock;
    }

    /// <summary>One property before and after an upgrade: title, value, what is added, and both bars.</summary>
    public static UIUnitUpgradePropertyItem UpgradePropertyItem(Panel row)
    {
        var property = row.With<UIUnitUpgradePropertyItem>();
        property.propertyTitle = row.Text().OneLine().At(Alignment.UpperLeft, 0, 0, 200, 26);
        property.propertyValue = row.Counter(TextLook.Number with { Size = 20 })
            .At(Alignment.UpperRight, -64, 0, 80, 26)
            .Aligned(Alignment.MiddleRight);
        // The screens size the number to its text and a taller box; pinned by its middle it stays on its line.
        var value = property.propertyValue.SceneObject.GetUIRect();
        (value.Pivot, value.AnchoredPosition) = (new Vector2(1, 0.5f), new Vector2(-64, -13));
        property.propertyAddValue = row.Counter(TextLook.Number with { Size = 20, Color = Palette.Good })
            .At(Alignment.UpperRight, 0, 0, 48, 26)
            .Aligned(Alignment.MiddleLeft);
        row.Label("+", TextLook.Number with { Size = 20, Color = Palette.Good })
            .At(Alignment.UpperRight, -48, 0, 14, 26);
        property.arrowAni = RisingArrow(row);
        var bars = row.Group("Bars").At(Alignment.LowerLeft, 0, 2, 0, 12);
        bars.Rect.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        bars.Rect.SizeDelta = new Vector2(0, 12);
        property.nextSliderValue = Gauge(bars, Palette.Good);
        property.nextSliderValue.Fill(0);
        property.curSliderValue = Gauge(bars, Palette.Brass);
        property.curSliderValue.Fill(0);
        property.curSliderValue.slider.GetComponent<Image>()!.Color = Color.Clear;
        return property;
    }

    /// <summary>Where a property's rising arrow stands: before the value's box, in a column down the rows.</summary>
    static readonly Vector2 ArrowPlace = new(-138, -3);

    /// <summary>An arrow before a raised property that rises into place and brightens each time its row shows.</summary>
    static ClipPlayer RisingArrow(Panel row)
    {
        var arrow = row.Icon(Icons.Up, 20, Palette.Good).At(Alignment.UpperRight, ArrowPlace.X, ArrowPlace.Y, 20, 20);
        var rise = new AnimationClip("PropertyArrow", WrapMode.ClampForever)
            .Eased(Easing.Out)
            .Slide("", (0, ArrowPlace - new Vector2(0, 8)), (0.45f, ArrowPlace))
            .Fade("", (0, 0f), (0.3f, 1f));
        var player = arrow.SceneObject.AddComponent<ClipPlayer>();
        player.Add(rise);
        player.PlaysOnEnable = true;
        return player;
    }

    /// <summary>A troop under repair: picture, side, name, time left and a bar.</summary>
    public static UIUnitRepairItem RepairItem(Panel row)
    {
        var item = row.With<UIUnitRepairItem>();
        item.unitIcon = row.NamedIcon(40).At(Alignment.MiddleLeft, 8, 0, 40, 40);
        item.alignment = row.NamedIcon(24).At(Alignment.UpperLeft, 4, -4, 24, 24);
        item.unitName = row.Text().OneLine().At(Alignment.UpperLeft, 56, -4, 240, 26);
        item.repairTime = row.Text("", TextLook.Number with { Size = 18 })
            .OneLine()
            .At(Alignment.UpperRight, -8, -4, 120, 26)
            .Aligned(Alignment.MiddleRight);
        item.timeSlider = Gauge(row.Group("Bar").At(Alignment.LowerLeft, 56, 8, 320, 10), Palette.Sky, 10);
        item.timeSlider.Fill(0);
        return item;
    }

    /// <summary>A picture and a time, as over a building.</summary>
    public static UITimeLabel TimeLabel(Panel row)
    {
        var time = row.With<UITimeLabel>();
        time.icon = row.NamedIcon(24, Icons.Clock).At(Alignment.MiddleLeft, 0, 0, 24, 24);
        time.label = row.Text("", TextLook.Number with { Size = 18 })
            .OneLine()
            .At(Alignment.MiddleLeft, 28, 0, 120, 26);
        return time;
    }

    /// <summary>A unit's blueprints as a chest reveals them: picture, names, stars and a bar.</summary>
    public static UIUnitBlueprintInfo BlueprintInfo(Panel card)
    {
        var info = card.With<UIUnitBlueprintInfo>();
        var stars = card.Row(gap: 2).At(Alignment.UpperCenter, 0, -8, 160, StarSize).Named("Stars");
        info.starListAnchor = stars.Object;
        info.starObj = StarSample(stars, Icons.Star);
        info.unitIcon = card.NamedIcon(64).At(Alignment.UpperCenter, 0, -32, 64, 64);
        info.unitName = card.Text("", TextLook.Subheading)
            .OneLine()
            .At(Alignment.UpperCenter, 0, -100, 220, 26)
            .Centered();
        info.unitModelName = card.Text().OneLine().At(Alignment.UpperCenter, 0, -128, 220, 24).Centered();
        info.unitLevel = card.Text("", TextLook.Note).OneLine().At(Alignment.UpperCenter, 0, -154, 220, 20).Centered();
        info.unitBlueprintProgress = Gauge(card.Group("Progress").At(Alignment.LowerCenter, 0, 36, 200, 12));
        info.unitBlueprintProgress.Fill(0);
        info.unitBlueprintCount = card.Text("", TextLook.Number with { Size = 18 })
            .OneLine()
            .At(Alignment.LowerCenter, 0, 8, 200, 24)
            .Centered();
        return info;
    }

    /// <summary>The picture of a unit group's elite points.</summary>
    public static UIUnitElitePoints ElitePoints(Panel item)
    {
        var elite = item.With<UIUnitElitePoints>();
        elite.eliteIcon = item.NamedIcon(48, Emblems.Experience).At(Alignment.MiddleCenter);
        return elite;
    }

    /// <summary>One thing that the player's new level opens, with its count.</summary>
    public static UIUnlockItem UnlockItem(Panel item)
    {
        var unlock = item.With<UIUnlockItem>();
        unlock.unlockIcon = item.NamedIcon(64, Skin.Disc).At(Alignment.UpperCenter);
        unlock.unitIcon = new Panel(unlock.unlockIcon.SceneObject).NamedIcon(40).At(Alignment.MiddleCenter);
        unlock.unlockCount = item.Text("", TextLook.Number with { Size = 18 })
            .OneLine()
            .At(Alignment.LowerCenter, 0, 0, 96, 24)
            .Centered();
        return unlock;
    }

    /// <summary>The campaign levels that the player's new level opens.</summary>
    public static UIUnlockBattleItem UnlockBattleItem(Panel item)
    {
        var unlock = item.With<UIUnlockBattleItem>();
        unlock.unlockBattleIcon = item.NamedIcon(64, Icons.Flag).At(Alignment.UpperCenter);
        unlock.unlockBattleCount = item.Text().OneLine().At(Alignment.LowerCenter, 0, 0, 160, 24).Centered();
        return unlock;
    }

    /// <summary>A menu button of the unit screens with a price under its picture.</summary>
    public static UIUnitMenuButton MenuButton(Panel owner, Sprite picture)
    {
        var face = owner.Group("MenuButton").Sized(96, 96).Backed(Skin.Hud);
        var menu = face.With<UIUnitMenuButton>();
        menu.button = face.AsButton<Button>();
        menu.tragetGraphic = face.NamedIcon(48, picture).At(Alignment.UpperCenter, 0, -12);
        menu.resourcelabel = face.ResourceLabel().At(Alignment.LowerCenter, 0, 4, 88, 28);
        return menu;
    }
}
