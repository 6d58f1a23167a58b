/*
 * Pins down the hexagon grid: which id a point falls in, where corners lie, in what order
 * neighbour rings are listed, and how a wider grid matches several usual ones side by side. The
 * cases start from the shared grid of 85 hexagons, in rows of nine and eight by turns, and hold
 * its lookups against each other or against ids written out here.
 */
namespace ZRGame.Simulation.Tests.Maps;

public class HexagonTests
{
    readonly MapHexagon grid = MapHexagon.Shared;

    [Theory]
    [InlineData(0, 0, 38)]
    [InlineData(225, 196.13f, 8)]
    [InlineData(-225, 225, -1)]
    [InlineData(0, -225, -1)]
    [InlineData(-225, 0, -1)]
    [InlineData(225.001f, 0, -1)]
    [InlineData(float.NaN, 0, -1)]
    public void FindsTheHexagonAtTheEdges(float x, float y, int expected) =>
        Assert.Equal(expected, grid.FindGrid(new Vector2(x, y)));

    [Fact]
    public void EveryPointInsideAHexagonBelongsToIt()
    {
        for (int id = 0; id < grid.GetGridCount(); id++)
        {
            var centre = grid.GetGridCenter(id);
            Assert.Equal(id, MapCell.GetInstance().PositionToCellId(centre));
            // A corner is shared with neighbouring hexagons and could be counted to any of them,
            // so the point tested is pulled 1% back towards the centre.
            Assert.All(
                grid.GetGridVertex(id),
                corner => Assert.Equal(id, grid.FindGrid(SimMath.Lerp(centre, corner, 0.99f)))
            );
        }
    }

    [Fact]
    public void RingsRunCounterClockwiseFromTheEast()
    {
        // Hexagon 0 sits in a corner of the grid: only its east and south-east neighbours exist,
        // and the missing four keep their places as -1, so a position in the ring still tells the
        // direction.
        Assert.Equal([1, -1, -1, -1, -1, 9], grid.GetNearGridA(0));
        Assert.Equal([40, 31, 22, 21, 20, 28, 36, 45, 54, 55, 56, 48], grid.GetNearGridB(38));
        Assert.Equal([41, 32, 23, 14, 13, 12, 11, 19, 27, 35, 44, 53, 62, 63, 64, 65, 57, 49], grid.GetNearGridC(38));
    }

    [Fact]
    public void AWiderGridIsTheUsualOneSideBySide()
    {
        var wide = new MapHexagon(4 * MapHexagon.DefaultWidth);
        Assert.Equal((1800f, 5 * (36 + 35)), (wide.FieldWidth, wide.GetGridCount()));
        Assert.Equal((-1, -1), (wide.FindGrid(new(-900.001f, 0)), wide.FindGrid(new(900.001f, 0))));
        for (int front = 0; front < 4; front++)
        {
            // The four fronts are centred on -675, -225, 225 and 675, which together fill the 1800
            // of the wide field.
            var shift = new Vector2((front - 1.5f) * 450, 0);
            int Shifted(int id) => wide.FindGrid(grid.GetGridCenter(id) + shift);
            for (int id = 0; id < grid.GetGridCount(); id++)
            {
                // A hexagon is 50.004 wide, so the eastern fields lie a little further east than their 450.
                Assert.InRange(
                    SimMath.Distance(grid.GetGridCenter(id) + shift, wide.GetGridCenter(Shifted(id))),
                    0,
                    0.04f * (front + 1)
                );
                // Each ring holds the same hexagons, and more where a neighbouring field goes on.
                foreach (
                    var ring in (Func<MapHexagon, int, int[]>[])
                        [(g, i) => g.GetNearGridA(i), (g, i) => g.GetNearGridB(i), (g, i) => g.GetNearGridC(i)]
                )
                {
                    var near = ring(grid, id);
                    var wideNear = ring(wide, Shifted(id));
                    for (int k = 0; k < near.Length; k++)
                        if (near[k] != MapHexagon.None)
                            Assert.Equal(Shifted(near[k]), wideNear[k]);
                }
            }
        }
    }
}
