using System.IO;
using ZRGame.Simulation.Maps;

namespace Content.Maps;

/// <summary>A hexagon, by row from the north and column from the west. The scenery carries on past the field's.</summary>
public readonly record struct Cell(int Row, int Column)
{
    public const int Rows = MapCell.Rows;
    public const float Radius = MapHexagon.Edge;

    const int WideRow = MapCell.WideRow;
    const float Width = 50.004307f;
    const float RowStep = 1.5f * Radius;

    static readonly Vector2 FirstCenter = MapHexagon.Shared.GetGridCenter(0);
    static readonly MapCell ScriptCells = MapCell.GetInstance();

    /// <summary>The cells of the field, in the order of their ids.</summary>
    public static IReadOnlyList<Cell> Field { get; } =
    [.. Enumerable.Range(0, Rows).SelectMany(row => Enumerable.Range(0, LengthOf(row)).Select(i => new Cell(row, i)))];

    /// <summary>The id of the cell, which is also the index of its deploy spot.</summary>
    public int Id => Row * WideRow - Row / 2 + Column;

    /// <summary>Where its deploy spot lies, and where scripts place things.</summary>
    public Vector2 Position => ScriptCells.CellIdToPosition(Id);

    public bool IsInField => Row is >= 0 and < Rows && Column >= 0 && Column < LengthOf(Row);

    /// <summary>The centre of its terrain, up to a unit or so from <see cref="Position"/>.</summary>
    internal Vector2 Center => FirstCenter + new Vector2((Column + (Row & 1) / 2f) * Width, -Row * RowStep);

    internal bool IsOnEdge => IsInField && Neighbours.Any(cell => !cell.IsInField);

    internal IEnumerable<Cell> Neighbours => Enumerable.Range(0, 6).Select(Neighbour);

    /// <summary>A cell by its name on a map's grid: "A1" is the north-west corner and "E5" the middle.</summary>
    public static Cell At(string name) =>
        name is [var row, var column] && new Cell(row - 'A', column - '1') is { IsInField: true } cell
            ? cell
            : throw new InvalidDataException($"there is no cell {name}");

    public static implicit operator Cell(string name) => At(name);

    public override string ToString() => $"{(char)('A' + Row)}{Column + 1}";

    internal static int LengthOf(int row) => WideRow - (row & 1);

    internal static Cell Nearest(Vector2 point)
    {
        int above = Scalar.FloorToInt((FirstCenter.Y - point.Y) / RowStep);
        var (upper, lower) = (InRow(above), InRow(above + 1));
        return Vector2.Distance(upper.Center, point) <= Vector2.Distance(lower.Center, point) ? upper : lower;

        Cell InRow(int row) => new(row, Scalar.RoundToInt((point.X - FirstCenter.X) / Width - (row & 1) / 2f));
    }

    /// <summary>Sides count anticlockwise from the east.</summary>
    internal Cell Neighbour(int side) =>
        side switch
        {
            0 => new(Row, Column + 1),
            1 => new(Row - 1, Column + (Row & 1)),
            2 => new(Row - 1, Column + (Row & 1) - 1),
            3 => new(Row, Column - 1),
            4 => new(Row + 1, Column + (Row & 1) - 1),
            _ => new(Row + 1, Column + (Row & 1)),
        };

    /// <summary>From the centre to the corner at which a side begins.</summary>
    internal static Vector2 ToCorner(int side) => Compass.Heading(side * 60 - 30) * Radius;
}
