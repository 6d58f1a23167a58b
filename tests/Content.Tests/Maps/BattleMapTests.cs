using System.IO;
using Content.Maps;
using Content.Maps.Scenery;
using ZRGame.Simulation.Maps;
using Cell = Content.Maps.Cell;

namespace Content.Tests.Maps;

public sealed class BattleMapTests
{
    [Fact]
    public void CellsAgreeWithTheBattlesHexagons()
    {
        foreach (var (id, cell) in Cell.Field.Index())
        {
            Assert.Equal(id, Cell.At($"{cell}").Id);
            Assert.Equal(id, MapHexagon.Shared.FindGrid(cell.Position));
            Assert.Equal(cell, Cell.Nearest(MapHexagon.Shared.GetGridCenter(id)));
            Assert.Equal(
                MapHexagon.Shared.GetNearGridA(id),
                cell.Neighbours.Select(near => near.IsInField ? near.Id : -1)
            );
        }
    }

    [Theory]
    [InlineData("=", "~", "is closed to Infantry")]
    [InlineData("=", "T", "is closed to Tank")]
    [InlineData(".r", ". ", "fewer than 3 red spots")]
    [InlineData("^", "?", "unknown sign ?")]
    [InlineData("^", "", "row J needs 8 cells")]
    [InlineData("PvE_A00", "PvE_Z00", "no terrain group")]
    [InlineData("road: J3", "road: J9", "no cell J9")]
    [InlineData("scene:", "shelter: 9\nscene:", "needs a headquarters")]
    public void AnUnplayableMapIsRefused(string from, string to, string fault)
    {
        var river = SourceFile.At("Maps/Grids/PvE_1_2.txt");
        var error = Assert.Throws<InvalidDataException>(() =>
            BattleMap.Read(river with { Text = river.Text.Replace(from, to) })
        );
        Assert.StartsWith(river.Path, error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void TheGroundShowsEachCellsLand()
    {
        foreach (var map in BattleMaps.All)
        {
            var land = new Landscape(map);
            Assert.All(
                Cell.Field,
                cell =>
                {
                    var (low, high) = map[cell] switch
                    {
                        Land.Water => (-10f, Landscape.WaterLevel),
                        Land.Ford => (-4f, -1f),
                        Land.Hill => (10f, 45f),
                        Land.Highland or Land.WoodedHighland => (4f, 12f),
                        _ => (-2f, 6f),
                    };
                    Assert.InRange(land.Surface(cell.Position).Y, low, high);
                }
            );
        }
    }
}
