/*
 * Checks the battle maps from three sides: the cell grid against the hexagons that the battle
 * uses, the reader's refusal of spoilt map texts, and the height of the landscape built from each
 * map. The grid and landscape tests go through every cell of the field, while the refusal test
 * alters one real map in memory and reads it again.
 */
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
            // The order of the neighbours counts as well as their ids, and a neighbour outside the
            // field stands as -1, as in the battle's own list.
            Assert.Equal(
                MapHexagon.Shared.GetNearGridA(id),
                cell.Neighbours.Select(near => near.IsInField ? near.Id : -1)
            );
        }
    }

    // A fault of one line names that line, the first that holds the changed text; one of the whole map names the file.
    [Theory]
    [InlineData("=", "~", "is closed to Infantry", false)]
    [InlineData("=", "T", "is closed to Tank", false)]
    [InlineData(".r", ". ", "fewer than 3 red spots", false)]
    [InlineData("^", "?", "unknown sign ?", true)]
    [InlineData("^", "", "row J needs 8 cells", true)]
    [InlineData("PvE_A00", "PvE_Z00", "no terrain group", false)]
    [InlineData("road: J3", "road: J9", "no cell J9", true)]
    [InlineData("scene:", "shelter: 9\nscene:", "needs a headquarters", false)]
    public void AnUnplayableMapIsRefused(string from, string to, string fault, bool onItsLine)
    {
        // The copy keeps the file's path and changes only its text, so the error must name the
        // real file. Replace alters every occurrence of the sign, not just the first.
        var river = SourceFile.At("Maps/Grids/PvE_1_2.txt");
        var error = Assert.Throws<SourceFaultException>(() =>
            BattleMap.Read(river with { Text = river.Text.Replace(from, to) })
        );
        // The line is sought in the unspoilt text, since the changed one may no longer hold the
        // sign. Index counts from 0 and the message from 1.
        int line = river.Text.Split('\n').Index().First(entry => entry.Item.Contains(from)).Index + 1;
        Assert.StartsWith(onItsLine ? $"{river.Path}:{line}: " : $"{river.Path}: ", error.Message);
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
                    // Heights allowed at a cell's centre. The ranges overlap, so this catches land
                    // of a plainly wrong height but does not tell every kind apart: 11 would pass
                    // for a hill and for highland.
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
