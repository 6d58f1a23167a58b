/*
 * Compares FeatureBoxes, which walks the features near a line, with a plain scan of the whole
 * array. Touched is the test handed to the walk: it records the features that the line touches,
 * counts those it was offered and can end the walk early.
 */
namespace ZRGame.Simulation.Tests.Maps;

public class FeatureBoxesTests
{
    /// <summary>
    /// Must stay above Features, whose initializer reads it: static fields are set in the order
    /// they are written.
    /// </summary>
    static readonly MapHexagon Wide = new(4 * MapHexagon.DefaultWidth);

    /// <summary>Every third hexagon of a wide grid, and a feature without bounds, which every line touches, after them.</summary>
    static readonly TerrainFeature[] Features =
    [
        .. Enumerable
            .Range(0, Wide.GetGridCount())
            .Where(grid => grid % 3 == 0)
            .Select(grid => new MapDataV2.GridInfo(grid, MapObjectType.Hill.ToFlag(), Wide)),
        new Everywhere(),
    ];

    [Fact]
    public void ALineMeetsTheFeaturesItTouchesInTheirOrder()
    {
        var boxes = new FeatureBoxes(Features);
        foreach (var (from, to) in Lines())
        {
            var seen = new Touched(from, to);
            Assert.True(boxes.All(from, to, ref seen));
            Assert.Equal(Features.Where(feature => feature.Touches(from, to)), seen.Met);
        }
    }

    [Fact]
    public void AWalkStopsAtTheFirstFeatureThatFails()
    {
        var boxes = new FeatureBoxes(Features);
        var (from, to) = (new Vector2(-800, 0), new Vector2(800, 0));
        // The second touched feature is recorded before the walk is told to stop, so Met ends with
        // two.
        var stop = new Touched(from, to, stopAt: 2);
        Assert.False(boxes.All(from, to, ref stop));
        Assert.Equal(Features.Where(feature => feature.Touches(from, to)).Take(2), stop.Met);

        // A NaN coordinate rules out no box, so the test must be offered every feature, touched or
        // not.
        var nowhere = new Touched(new(float.NaN, 0), to);
        Assert.True(boxes.All(new(float.NaN, 0), to, ref nowhere));
        Assert.Equal(Features.Length, nowhere.Passed);
    }

    /// <summary>Lines of many lengths and headings from points all over the grid and beyond it.</summary>
    static IEnumerable<(Vector2 From, Vector2 To)> Lines()
    {
        // Gives 15 by 9 starting points with 16 headings and 5 lengths each, 10,800 lines in all.
        // Length 0 makes the line a single point.
        for (float x = -1000; x <= 1000; x += 137)
        for (float y = -300; y <= 300; y += 71)
        for (int heading = 0; heading < 16; heading++)
            foreach (float length in (float[])[0, 3, 40, 150, 420])
            {
                double angle = heading * Math.PI / 8;
                yield return (new(x, y), new(x + length * (float)Math.Cos(angle), y + length * (float)Math.Sin(angle)));
            }
    }

    /// <summary>
    /// Being last in Features, it also shows whether a feature without bounds keeps its place after
    /// the others.
    /// </summary>
    sealed class Everywhere : TerrainFeature
    {
        internal override bool Crosses(Vector2 from, Vector2 to, out Vector2 crossPoint)
        {
            crossPoint = from;
            return true;
        }
    }

    /// <summary>
    /// Passed by ref, because Passed is counted in the struct itself and a copy would lose it.
    /// </summary>
    struct Touched(Vector2 from, Vector2 to, int stopAt = int.MaxValue) : IFeatureTest
    {
        public List<TerrainFeature> Met { get; } = [];

        public int Passed { get; private set; }

        public bool Passes(TerrainFeature feature)
        {
            Passed++;
            if (feature.Touches(from, to))
                Met.Add(feature);
            // With stopAt 2 this is true at counts 0 and 1 and false at 2; the default is never
            // reached, so the walk runs to its end.
            return Met.Count < stopAt;
        }
    }
}
