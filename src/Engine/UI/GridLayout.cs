namespace Engine.UI;

/// <summary>Equal cells from the top left: row by row, or column by column when the number of rows is fixed.</summary>
public class GridLayout : LayoutGroup
{
    [Authored]
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100, 100);

    [Authored]
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Zero for as many as fit.</summary>
    [Authored]
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Above zero, the grid grows sideways and <see cref="Columns"/> is not used.</summary>
    [Authored]
    public int Rows
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether a last line that is shorter than the others stands in their middle rather than at their start.</summary>
    [Authored]
    public bool CentersLastLine
    {
        get;
        set => Change(ref field, value);
    }

    Vector2 Pitch => CellSize + Spacing;

    /// <summary>The axis along which a line's cells follow each other.</summary>
    Axis Along => Rows > 0 ? Axis.Vertical : Axis.Horizontal;

    protected override LayoutSizes Measure(Axis axis, List<UIRect> items)
    {
        var length = (Extent(items.Count) + Padding.Total)[(int)axis];
        var canNarrow = axis == Axis.Horizontal && Rows <= 0 && Columns <= 0;
        return new(canNarrow ? CellSize.X + Padding.Total.X : length, length);
    }

    protected override void Arrange(Axis axis, List<UIRect> items)
    {
        var start = StartOf(axis, Math.Min(Room(axis), Extent(items.Count)[(int)axis]));
        var (lines, left) = (items.Count / CellsPerLine, items.Count % CellsPerLine);
        float shift =
            CentersLastLine && axis == Along && lines > 0 && left > 0
                ? (CellsPerLine - left) * Pitch[(int)axis] / 2
                : 0;
        for (var i = 0; i < items.Count; i++)
            items[i]
                .PlaceFromTopLeft(
                    axis,
                    start + (Cell(i) * Pitch)[(int)axis] + (i >= lines * CellsPerLine ? shift : 0),
                    CellSize[(int)axis]
                );
    }

    int CellsPerLine =>
        Rows > 0 ? Rows
        : Columns > 0 ? Columns
        : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / Pitch.X));

    Vector2 Cell(int index)
    {
        var (line, place) = Math.DivRem(index, CellsPerLine);
        return Rows > 0 ? new(line, place) : new(place, line);
    }

    Vector2 Extent(int count) =>
        count == 0
            ? Vector2.Zero
            : Vector2.Max(Cell(count - 1), Cell(Math.Min(count, CellsPerLine) - 1)) * Pitch + CellSize;
}
