using Client.WorldMapClassic.Windows;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;
using static Content.WorldMap.Windows.DispatchParts;

namespace Content.WorldMapClassic;

/// <summary>What the first map's two dispatch windows are both made of, beyond the live map's frame.</summary>
static class ClassicWindowParts
{
    const int BanSlots = TaskWindowFacts.BanSlots;

    /// <summary>The weather's line with its icon and name, its description below, and a row of twelve banned-unit slots.</summary>
    public static (Image Icon, Label Name, Label Description, Image[] Bans) Weather(Panel facts)
    {
        var line = facts.Row(gap: 8).Named("Weather").Sized(height: 32);
        line.Text("MapClassic_Weather", Small with { Color = Palette.Muted }).OneLine().Sized(width: 96);
        var icon = line.Icon(Emblems.Clear, 28);
        var name = line.Label("", Small).OneLine().Grow();
        var description = facts.Label("", Small with { Color = Palette.Muted }).Named("WeatherDes").Sized(height: 40);
        description.Wrap = true;
        var row = facts.Row(gap: 4).Named("Bans").Sized(height: 32);
        Image[] bans =
        [
            .. Enumerable
                .Range(0, BanSlots)
                .Select(slot =>
                {
                    var ban = row.Icon(Skin.Blank, 28).Named($"Ban{slot}");
                    ban.SceneObject.SetActive(false);
                    return ban;
                }),
        ];
        return (icon, name, description, bans);
    }
}
