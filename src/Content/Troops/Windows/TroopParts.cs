using Client.Troops.Items;
using Client.Troops.Properties;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Cards;
using Content.Interface.Kit;
using Content.Troops.Items;
using Engine.Animation;
using Engine.Particles;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Windows;

/// <summary>The pieces that the troop screens share: skill entries, property rows, weather samples and star rows.</summary>
static class TroopParts
{
    public const float SkillSize = 64;
    public const int SkillItems = 6;
    public const int PropertyRows = 6;

    /// <summary>A square entry of a skill list: icon on a plate, its name below, a lock and a level badge over it.</summary>
    public static UIUnitSkillItem SkillItem(Panel owner, int index, float size = SkillSize, float? width = null)
    {
        float across = width ?? size + 24;
        var cell = owner.Group($"Skill{index + 1}").Sized(across, size + 34);
        var item = cell.With<UIUnitSkillItem>();
        cell.With<OpacityGroup>();
        cell.With<Image>().Color = Color.Clear;
        cell.With<Button>();
        var plate = cell.Group("Plate").At(Alignment.UpperCenter, 0, 0, size, size).Backed(Skin.Well);
        item.skillIcon = plate.NamedIcon(size - 14).At(Alignment.MiddleCenter);
        item.skillName = cell.Text(look: TextLook.Note with { Color = Palette.Parchment })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 0, across, 28);
        item.skillDesc = cell.Text(look: TextLook.Note).Hidden();
        // The lock badge; the code swaps its sprite between locked and ready to raise, and fades the whole entry.
        var badge = plate
            .Icon(TroopSprites.Locked, size * 0.42f, Palette.Parchment)
            .Named("Lock")
            .At(Alignment.MiddleCenter, 0, 6);
        item.lockState = badge.SceneObject;
        item.unlockLevel = new Panel(badge.SceneObject)
            .Text(look: TextLook.Number with { Size = 16, Color = Palette.Gold })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, -size * 0.34f, size, 20);
        item.skillLevel = plate.NamedIcon(22).At(Alignment.UpperRight, 6, 6);
        var star = plate.Group("StarMark").At(Alignment.UpperLeft, -4, 4, 60, 18).Hidden();
        item.starSkillUnlockAnchor = star.Object;
        var marks = star.Row(gap: 1);
        item.starLists = [.. Enumerable.Range(0, 3).Select(_ => marks.Icon(Emblems.Star, 16).SceneObject)];
        item.particle = plate.Sparks(count: 18, reach: 70);
        item.particle1 = plate.Sparks(count: 10, reach: 40, delay: 0.15f);
        item.particle.PlaysOnEnable = item.particle1.PlaysOnEnable = false;
        cell.With<ClipPlayer>().Add(new AnimationClip("Flash").Pop("Plate"));
        return item;
    }

    /// <summary>The row of small stars, inside the strip of the big ones at its right end, with no star yet.</summary>
    public static Panel SmallStars(Panel strip)
    {
        const float Size = 16,
            Gap = 1;
        var row = strip
            .Row(gap: Gap)
            .Named("SmallStars")
            .At(Alignment.MiddleRight, -8, 0, 5 * Size + 4 * Gap, Size + 2)
            .Aligned(Alignment.MiddleRight);
        row.With<UICopy>().sample = Hidden(UnitItems.StarSample(row, size: Size));
        return row;
    }

    public static SceneObject Hidden(SceneObject sample)
    {
        sample.SetActive(false);
        return sample;
    }

    /// <summary>A player whose default clip a screen plays by name or without one.</summary>
    public static ClipPlayer Playing(Panel owner, AnimationClip clip)
    {
        var player = owner.With<ClipPlayer>().Add(clip);
        player.DefaultClip = clip;
        return player;
    }

    /// <summary>One weather, as the sample that a weather row copies.</summary>
    public static SceneObject WeatherSample(Panel row)
    {
        var icon = row.NamedIcon(28).Named("Weather");
        var weather = icon.SceneObject.AddComponent<UIWeaterIcon>();
        weather.weaterIcon = icon;
        weather.inhibitWeaterIcon = new Panel(icon.SceneObject).Icon(Icons.Close, 28, Palette.Bad).Hidden();
        return icon.SceneObject;
    }

    /// <summary>
    /// A line of weathers among property rows, <paramref name="height"/> high at (<paramref name="x"/>,
    /// <paramref name="y"/>) from the upper left: copies of a hidden sample of one weather with its ban.
    /// </summary>
    public static SceneObject WeatherLine(Panel rows, float x, float y, float height)
    {
        var weather = rows.Group("Weather").At(Alignment.UpperLeft, x, y, 300, height).AsRow(gap: 4);
        var sample = weather.Group("Weather").Sized(32, 32);
        var icon = sample.With<UIWeaterIcon>();
        icon.weaterIcon = sample.NamedIcon(32, Emblems.Clear).Fill();
        icon.inhibitWeaterIcon = sample.Icon(Icons.Forbidden, 32, Palette.Bad).Fill();
        weather.With<UICopy>().sample = sample.Object;
        sample.Object.SetActive(false);
        return weather.Object;
    }

    /// <summary>
    /// The property block of a troop card <paramref name="width"/> wide: the level over the rows of bars, then the
    /// plain values, the text, the land and the weathers on one line.
    /// </summary>
    public static (UILocalLabel Level, UILocalLabel Land) PropertyBlock(
        UIWindowUnitProperties window,
        Panel card,
        float width
    )
    {
        var level = card.Text(look: TextLook.Heading with { Size = 26 })
            .OneLine()
            .At(Alignment.UpperLeft, 20, -12, 120, 34);
        var list = card.Column(gap: 4).Named("Properties").At(Alignment.UpperLeft, 20, -52, width - 40, 6 * 38);
        for (int i = 0; i < PropertyRows; i++)
        {
            var (title, bar, number) = PropertyRow(list, i);
            window.propertyTitleLists.Add(title);
            window.propertySliders.Add(bar);
            window.propertyProgressValueLists.Add(number);
        }
        var extras = card.Row(gap: 8).Named("Extras").At(Alignment.UpperLeft, 20, -284, width - 40, 30);
        window.propertyValueLists =
        [
            extras.Text(look: TextLook.Body).OneLine().Sized(90),
            extras.Text(look: TextLook.Body).OneLine().Sized(90),
        ];
        window.propertyTextLists = [extras.Text(look: TextLook.Body).OneLine().Sized(90)];
        var land = extras.Text(look: TextLook.Body).OneLine().Sized(60);
        var weather = extras.Row(gap: 2).Named("Weather").Grow();
        window.weatherIconAnchor = weather.Object;
        weather.With<UICopy>().sample = Hidden(WeatherSample(weather));
        return (level, land);
    }

    /// <summary>The skill title and the row of four skills under a troop card's property block.</summary>
    public static (UILocalLabel Hint, List<UIUnitSkillItem> Items) SkillBlock(Panel card, float width)
    {
        var hint = card.Text(look: TextLook.Subheading).OneLine().At(Alignment.UpperLeft, 20, -316, 200, 28);
        var row = card.Row(gap: 0).Named("SkillItems").At(Alignment.UpperLeft, 14, -344, width - 28, 92);
        return (hint, [.. Enumerable.Range(0, 4).Select(i => SkillItem(row, i, size: 56, width: 104))]);
    }

    /// <summary>Where a property row's bar starts, and how wide it is, in canvas units.</summary>
    const float BarX = 124,
        BarWidth = 172;

    /// <summary>The room of a property row's "+" amount, between the bar's end and the number's widest figures.</summary>
    const float AddedGap = 6,
        PlusWidth = 14,
        AddedWidth = 46;

    /// <summary>A property row: title, bar and number, and the added amount that the completion effects show.</summary>
    public static (UILocalLabel Title, UISlider Bar, UIValueLerp Number) PropertyRow(Panel list, int index)
    {
        var row = list.Group($"Property{index + 1}").Sized(height: 34);
        var title = row.Text(look: TextLook.Subheading with { Size = 18 })
            .OneLine()
            .At(Alignment.MiddleLeft, 0, 0, 118, 30);
        var bar = UnitItems.Gauge(row, Palette.Olive, 14);
        bar.At(Alignment.MiddleLeft, BarX, 0, BarWidth, 14);
        var number = row.Counter(TextLook.Number with { Size = 20 })
            .Aligned(Alignment.MiddleRight)
            .At(Alignment.MiddleRight, 0, 0, 96, 30);
        bar.propertyValue = number;
        // The amount stands past the bar's end, "+" and figures together, and not over the bar that it adds to.
        var added = row.Group("Added")
            .At(Alignment.MiddleLeft, BarX + BarWidth + AddedGap + PlusWidth, 0, AddedWidth, 30)
            .Hidden();
        bar.addProperty = added.Object;
        bar.addPropertyValue = added
            .Counter(TextLook.Number with { Size = 18, Color = Palette.Good })
            .Aligned(Alignment.MiddleLeft)
            .Fill();
        new Panel(bar.addPropertyValue.SceneObject)
            .Label("+", TextLook.Number with { Size = 18, Color = Palette.Good })
            .Aligned(Alignment.MiddleRight)
            .At(Alignment.MiddleLeft, -PlusWidth, 0, PlusWidth, 30);
        bar.addAni = added.With<ClipPlayer>().Add(new AnimationClip("Rise").Pop(""));
        row.With<ClipPlayer>().Add(new AnimationClip("Glow").Eased(Easing.Out).Scale("", (0, 1.04f), (0.4f, 1f)));
        return (title, bar, number);
    }
}
