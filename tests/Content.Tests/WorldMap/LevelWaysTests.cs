using Content.Levels;
using Content.WorldMap;
using Engine.Maths;

namespace Content.Tests.WorldMap;

public sealed class LevelWaysTests
{
    /// <summary>
    /// A level's attack arrow runs straight from its marker to the next one's, at the heights of the two: every corner
    /// of the ground within a step's diagonal of that line lies under it, so that no face the arrow crosses rises
    /// over it. A swell between two markers hid the middle of the arrow, which read as two broken pieces.
    /// </summary>
    /// <summary>Map units by which the ground at a marker may differ from the line's end there in rounding.</summary>
    const float Tie = 1e-4f;

    [Fact]
    public void NoSwellRisesOverTheWayFromALevelToTheNext()
    {
        List<string> over = [];
        float reach = ChapterTerrain.Step * MathF.Sqrt(2);
        foreach (var chapter in Campaign.Chapters)
        {
            var tile = new ChapterTerrain(chapter.Id);
            var centre = WorldLayout.ChapterCentre(chapter.Id);
            for (int level = 1; level < chapter.Missions.Count; level++)
            {
                var from = WorldLayout.LevelPlace(chapter.Id, level) - centre;
                var to = WorldLayout.LevelPlace(chapter.Id, level + 1) - centre;
                float fromHeight = tile.Surface(from.XZ),
                    toHeight = tile.Surface(to.XZ);
                var way = to.XZ - from.XZ;
                for (float x = -WorldLayout.TileHalf; x <= WorldLayout.TileHalf; x += ChapterTerrain.Step)
                for (float z = -WorldLayout.TileHalf; z <= WorldLayout.TileHalf; z += ChapterTerrain.Step)
                {
                    var corner = new Vector2(x, z);
                    float along = float.Clamp(Vector2.Dot(corner - from.XZ, way) / way.LengthSquared(), 0, 1);
                    if (Vector2.Distance(corner, from.XZ + way * along) > reach)
                        continue;
                    float line = fromHeight + (toHeight - fromHeight) * along;
                    if (tile.Surface(corner) > line + Tie)
                        over.Add($"{chapter.Id}-{level} to {level + 1}: the ground at {corner} stands over the arrow");
                }
            }
        }
        Assert.True(over.Count == 0, string.Join("\n", over.Take(20)));
    }
}
