using Client.WorldMap.Labels;
using Content.WorldMap;

namespace Client.Tests.WorldMap;

/// <summary>Where the map's markers stand on a chapter's tile, and how the chapters' cards give way close in.</summary>
public sealed class MapLayoutTests
{
    /// <summary>The radius of a marker's plate, in map units: two plates nearer than twice this touch.</summary>
    const float Plate = 0.9f;

    /// <summary>A gap that a player sees between two plates at the chapter's zoom, in map units.</summary>
    const float Gap = 0.2f;

    public static TheoryData<int> Chapters => [.. WorldLayout.AllChapters];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void RivalsStandClearOfTheLevelsAndOfEachOther(int chapter)
    {
        var centre = WorldLayout.ChapterCentre(chapter);
        int levels = Content.Levels.Campaign.Chapters[chapter - 1].Missions.Count;
        var rivals = Enumerable.Range(0, WorldLayout.PvPAnchors).Select(s => WorldLayout.PvPPlace(chapter, s)).ToList();
        foreach (var rival in rivals)
        {
            var local = rival - centre;
            Assert.True(
                MathF.Abs(local.X) <= WorldLayout.TileHalf - Plate + 1e-3f
                    && MathF.Abs(local.Z) <= WorldLayout.TileHalf - Plate + 1e-3f,
                $"a rival's plate leaves the tile at {local}"
            );
            for (int level = 1; level <= levels; level++)
            {
                float apart = Vector3.Distance(rival, WorldLayout.LevelPlace(chapter, level));
                Assert.True(
                    apart >= 2 * Plate + Gap,
                    $"a rival at {local} touches {chapter}-{level}, {apart:0.00} apart"
                );
            }
        }
        for (int a = 0; a < rivals.Count; a++)
        for (int b = a + 1; b < rivals.Count; b++)
            Assert.True(Vector3.Distance(rivals[a], rivals[b]) >= 2 * Plate + Gap, $"rivals {a} and {b} touch");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2.5f, 0.5f)]
    [InlineData(4, 1)]
    [InlineData(30, 1)]
    public void ChapterCardsGiveWayAsTheViewComesDownToAChapter(float heightOverDetail, float shown) =>
        Assert.Equal(shown, UIMapChapterInfo.ClearOfCloseView(heightOverDetail), 3);
}
