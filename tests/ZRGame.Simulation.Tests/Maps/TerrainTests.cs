/*
 * Checks what terrain does to movement, sight, fire and planes, and how a map is loaded from a
 * pack. Most cases put one kind of terrain on hexagon 38 and look from its western neighbour to
 * its eastern one, so whatever changes on that line comes from the middle. Others need a running
 * battle, because the current map is reached through a static instance, or a grid four times as
 * wide.
 */
namespace ZRGame.Simulation.Tests.Maps;

public class TerrainTests
{
    /// <summary>
    /// Three neighbours in one row, 50 apart from centre to centre.
    /// </summary>
    static readonly Vector2 West = MapHexagon.Shared.GetGridCenter(37);
    static readonly Vector2 Middle = MapHexagon.Shared.GetGridCenter(38);
    static readonly Vector2 East = MapHexagon.Shared.GetGridCenter(39);

    [Fact]
    public void WoodsSlowAndCoverInfantryAndStopTanks()
    {
        var map = WithMiddle(MapObjectType.Wood);
        Assert.Equal((0.7f, 1f), (map.SpeedBuffInfantry(Middle), map.SpeedBuffInfantryIgnoreWoods(Middle)));
        Assert.Equal((0.75f, 1f), (map.BuffHitRate(West, Middle), map.BuffHitRateIgnoreWoods(West, Middle)));
        Assert.False(map.StuckInfantry(West, East, out _, out _));
        Assert.True(map.StuckTank(West, East, out var crossing, out _));
        // 28.87 is 50 / √3, the distance from centre to corner. The tank is therefore stopped a
        // little before the flat side of the hexagon, which is only 25 from the centre.
        Assert.Equal(Middle.X - 28.87f, crossing.X, 2);
        // Two points are just start and goal, a straight walk through the woods; the tank needs at
        // least one more to go round.
        Assert.Equal(2, map.PathFindInfantry(West, East)!.Length);
        Assert.True(map.PathFindTank(West, East)!.Length > 2);
    }

    [Fact]
    public void HillsStopSightAndLowFire()
    {
        var map = WithMiddle(MapObjectType.Hill);
        // The range of 200 is twice the distance, so only the hill can be the reason for a
        // refusal.
        Assert.False(map.CheckViewRange(West, East, 200));
        Assert.False(map.CheckAttackRange(West, East, 200, attackHeight: 0));
        Assert.True(map.CheckAttackRange(West, East, 200, attackHeight: 1));
        Assert.Equal(Middle.X - 25, map.CalcAttackRange(West, East, 0).X, 1);
    }

    [Fact]
    public void HighGroundShortensOnlyTheViewFromBelow()
    {
        var map = WithMiddle(MapObjectType.Highland);
        // West and East are 100 apart, yet 115 is too little and 120 enough. From the high ground
        // itself, 51 covers the 50 to East without any loss.
        Assert.False(map.CheckViewRange(West, East, 115));
        Assert.True(map.CheckViewRange(West, East, 120));
        Assert.True(map.CheckViewRange(Middle, East, 51));
        Assert.Equal(West.X + 85, map.CalcViewRange(West, East).X, 1);
    }

    [Fact]
    public void TheMarginOfTheFieldIsOnlyAtItsSides()
    {
        var map = WithMiddle(MapObjectType.City);
        // The field ends at -225. At the side, half a unit outside is still open to BlockInfantry,
        // while BlockInfantryBorder already closes half a unit inside; past the lower edge there
        // is no such allowance.
        Assert.False(map.BlockInfantry(new(-225.5f, 0)));
        Assert.True(map.BlockInfantryBorder(new(-224.5f, 0)));
        Assert.True(map.BlockInfantry(new(0, -225.5f)));
    }

    /// <summary>
    /// The square reaches 350 from the middle on each axis. From (100, 0) towards (200, 100) the
    /// plane goes 250 along both axes until x is 350, which gives (350, 250).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, -5, 0, -350)]
    [InlineData(100, 0, 200, 100, 350, 250)]
    [InlineData(0, 100, 10, 200, 25, 350)]
    public void PlaneRoutesEndOnTheOuterSquare(float x, float y, float towardsX, float towardsY, float endX, float endY)
    {
        using var battle = new TestBattle();
        Assert.Equal(
            new Vector2(endX, endY),
            Map.GetInstance().GetOppositePosition(new(x, y), new(towardsX, towardsY))
        );
    }

    [Fact]
    public void ABattleWithoutAMapCarriesOnEmpty()
    {
        using var battle = new TestBattle("Nowhere");
        battle.Tasks.PostTaskLogicTeamCreate(TestBattle.Describe(Troop.Tank, ArmySide.Player, Vector2.Zero));
        battle.Step(10);
        Assert.Null(Map.GetInstance());
        Assert.Empty(battle.Teams.GetTeams());
        Assert.Equal("No mapConf : Nowhere.conf.bytes", battle.Errors[0]);

        // Destroying a map that was never made must add no further error, so the count is taken
        // first.
        int errors = battle.Errors.Count;
        battle.Tasks.PostTaskLogicMapDestroy();
        battle.Step();
        Assert.Equal(errors, battle.Errors.Count);
    }

    [Fact]
    public void AMapOnAWiderGridFindsItsWayAndItsTerrainAcrossIt()
    {
        var wide = new MapHexagon(4 * MapHexagon.DefaultWidth);
        // 675 is one and a half usual fields, the middle of the fourth, where a grid of the usual
        // width has no hexagons.
        var farEast = Middle + new Vector2(675, 0);
        var flags = new int[wide.GetGridCount()];
        flags[wide.FindGrid(farEast)] = MapObjectType.Wood.ToFlag();
        var map = new MapDataV2();
        map.Load(MapPack.Write(new Rect(-900, -225, 1800, 450), flags, wide.Width), 1);

        Assert.Equal(36, map.GetGrid().Width);
        Assert.True(map.IsInWoods(farEast));
        Assert.False(map.IsInWoods(Middle));
        Assert.True(
            map.StuckTank(farEast - new Vector2(100, 0), farEast + new Vector2(100, 0), out var crossing, out _)
        );
        Assert.Equal(wide.GetGridCenter(wide.FindGrid(farEast)).X - 28.87f, crossing.X, 2);
        var path = map.PathFindTank(new(-850, 0), farEast + new Vector2(100, 0))!;
        Assert.True(path.Length > 2);
        Assert.All(path, point => Assert.False(map.IsInWoods(point)));
        Assert.False(map.BlockInfantry(new(899, 0)));
        Assert.True(map.BlockInfantry(new(902, 0)));
    }

    [Fact]
    public void AMapPackWithoutAWidthHasTheUsualGrid()
    {
        var flags = new int[MapHexagon.GridCount];
        var rect = new Rect(-225, -225, 450, 450);
        Assert.Equal(MapHexagon.Shared, MapDataV2Loaded(MapPack.Write(rect, flags)).GetGrid());
        // The usual grid has 85 hexagons, so 86 flags are one too many.
        Assert.Throws<ArgumentOutOfRangeException>(() => MapPack.Write(rect, new int[86]));
    }

    static MapDataV2 MapDataV2Loaded(byte[] pack)
    {
        var map = new MapDataV2();
        map.Load(pack, 1);
        return map;
    }

    /// <summary>
    /// The 38 zeros put the flag at index 38. The list ends there, shorter than the grid, and the
    /// hexagons after it get no terrain.
    /// </summary>
    static MapDataV2 WithMiddle(MapObjectType kind)
    {
        var map = new MapDataV2();
        map.Load(MapPack.Write(new Rect(-225, -225, 450, 450), [.. new int[38], kind.ToFlag()]), 1);
        return map;
    }
}
