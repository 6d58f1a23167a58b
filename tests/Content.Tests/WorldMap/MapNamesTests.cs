using Content.WorldMap;
using Engine.Maths;

namespace Content.Tests.WorldMap;

public sealed class MapNamesTests
{
    /// <summary>Map units between a name and the foot of a chapter's bank.</summary>
    const float Clearance = 0.5f;

    /// <summary>
    /// Map units beside a chapter's bank, west or east, that the tile hides from the map's camera: the tiles stand high
    /// over the land, so a name spelt on the land just past a tile's side was cut off by a straight edge as the view
    /// looked past the tile. The camera looks north from the south, so the land south of a tile is never behind it.
    /// </summary>
    const float Shade = 5;

    [Fact]
    public void NoNameLiesOnAChaptersTileNorBesideItInItsShade()
    {
        float bank = WorldLayout.TileHalf + ChapterTerrain.BankRun;
        var hidden =
            from name in MapNames.Spelt()
            from chapter in WorldLayout.AllChapters
            let centre = WorldLayout.ChapterCentre(chapter).XZ
            let away = Vector2.Abs(name.Centre - centre) - name.Half
            let southOfIt = name.Centre.Y + name.Half.Y < centre.Y - bank - Clearance
            where away.X < bank + Shade && away.Y < bank + Clearance && !southOfIt
            select $"the name at {name.Centre}, {name.Half} about it, by chapter {chapter}";
        Assert.Empty(hidden);
    }

    /// <summary>A capital's star, at its largest, stays below the foot of its name's letters, which it once covered.</summary>
    [Fact]
    public void ACapitalsStarLeavesItsNameClear()
    {
        float starTop = MapNames.StarReach * MapNames.StarGrowth;
        float lettersFoot = MapNames.CapitalNameOffset.Y - MapNames.CapitalLetters / 2;
        Assert.True(
            starTop + Clearance / 2 <= lettersFoot,
            $"the star reaches {starTop} north, the letters start at {lettersFoot}"
        );
    }
}
