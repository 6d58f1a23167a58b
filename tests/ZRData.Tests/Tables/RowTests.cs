/*
 * Checks how cell texts become typed values, rows and indexes. Cell.Parse converts one text by
 * type and throws on a bad one; ConfTable catches that for each row, logs it and carries on.
 * Indexes are built afterwards from the cell texts, and one that can't be built is logged and left
 * null while the rows stay.
 */
using System.Text.Json;
using ZRData.Tables;

namespace ZRData.Tests.Tables;

public class RowTests
{
    /// <summary>
    /// The value is compared as JSON, which shows item types and order at once. An empty cell is an
    /// empty list, but a blank one holds a single empty text. Map entries without exactly one colon
    /// are skipped: "z" is dropped, and so is "a:b:c", which therefore doesn't clash with the
    /// earlier a.
    /// </summary>
    [Theory]
    [InlineData(typeof(int), "", "0")]
    [InlineData(typeof(int), " -7 ", "-7")]
    [InlineData(typeof(float), "1.5e1", "15")]
    [InlineData(typeof(string[]), "", "[]")]
    [InlineData(typeof(string[]), " ", """[""]""")]
    [InlineData(typeof(string[]), "a, b ,c", """["a","b","c"]""")]
    [InlineData(typeof(int[]), "1, 2", "[1,2]")]
    [InlineData(typeof(Dictionary<string, string>), "x : a", """{"x":"a"}""")]
    [InlineData(typeof(Dictionary<string, int>), "y:1, x:2, z", """{"y":1,"x":2}""")]
    [InlineData(typeof(Dictionary<string, string[]>), "a:b;c; d,a:b:c", """{"a":["b","c"," d"]}""")]
    [InlineData(typeof(List<float[]>), "1;2.5,3;4", "[[1,2.5],[3,4]]")]
    public void CellsAreReadByType(Type type, string text, string json) =>
        Assert.Equal(json, JsonSerializer.Serialize(Cell.Parse(type, text)));

    /// <summary>
    /// The common base type is used because bad numbers and repeated keys throw different
    /// exceptions.
    /// </summary>
    [Theory]
    [InlineData(typeof(int), "2.5")]
    [InlineData(typeof(float), "1,5")]
    [InlineData(typeof(float), "NaN")]
    [InlineData(typeof(int[]), "1,,2")]
    [InlineData(typeof(Dictionary<string, int>), "x:1,x:2")]
    public void BadCellsAreRefused(Type type, string text) =>
        Assert.ThrowsAny<SystemException>(() => Cell.Parse(type, text));

    [Fact]
    public void ABadRowStaysInItsTablePartlyFilled()
    {
        var table = new ConfTable<Sample>();

        var errors = ConfLog.CollectErrors(() => table.Initialize(Rows.Of("A|B|C", "1|2|3", "4|x|6", "7|8")));

        // Fields are read in order and the first failure ends the row: after x in B, C stays 0
        // although its cell holds 6. PreprocessItem is not reached, so Finished stays false.
        Assert.Equal(["Sample - B", "Sample - C"], errors);
        Assert.Equal(
            [(1, 2, 3, true), (4, 0, 0, false), (7, 8, 0, false)],
            table.GetItems().Select(row => (row.A, row.B, row.C, row.Finished))
        );
        Assert.Throws<FormatException>(() => table.GetItem(1).CopyFields(new Sample()));
    }

    [Fact]
    public void IndexesCompareCellTexts()
    {
        // The first two rows both join to "123" from A and B, so the composite index must keep the
        // parts separate.
        var table = new ConfTable<Sample>(Rows.Of("A|B|C", "1|23|5", "12|3|6", "07|0|5"));
        var unique = table.CreateUniqueIndex("A")!;
        var composite = table.CreateCompositeIndex("A", "B")!;
        var group = table.CreateGroupIndex("C")!;

        Assert.Same(table.GetItem(1), unique.Find(12));
        // The cell says "07", which is not the text "7", although the field itself parses to 7.
        Assert.Null(unique.Find(7));
        Assert.Null(unique.Find(int.MinValue));
        Assert.Same(table.GetItem(0), composite.Find(1, "23"));
        Assert.Same(table.GetItem(1), composite.Find(["12", "3"]));
        Assert.Same(table.GetItem(1), table.CreateCompositeIndex("A", "B", "C")!.Find(12, 3, 6));
        Assert.Equal([1, 7], group.Find(5).Select(row => row.A));
        Assert.Empty(group.Find(9));
    }

    [Theory]
    [InlineData("UnitId", "7", "7")]
    [InlineData("Other", "1", "2")]
    public void ARepeatedOrMissingKeyCostsOnlyTheIndex(string column, string first, string second)
    {
        TroopNameUnitTable table = null!;

        var errors = ConfLog.CollectErrors(() => table = new(Rows.Of(column, first, second)));

        Assert.Equal(2, errors.Count);
        Assert.Equal("CreateUniqueIndex error:TroopNameUnitTable", errors[0]);
        Assert.Null(table.IndexUnitId);
        Assert.Equal(2, table.Count());
    }

    sealed class Sample : ConfItem
    {
        public int A;
        public bool Finished;
        public int B;
        public int C;

        protected override void PreprocessItem() => Finished = true;
    }
}
