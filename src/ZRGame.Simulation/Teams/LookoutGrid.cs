namespace ZRGame.Simulation.Teams;

/// <summary>
/// The places from which one side looks, filed by square of the field for one look at the other side, so that a team
/// is asked about only by the observers that could be near enough to see it. Places off the squares, or that are no
/// number, are met wherever the look is. Logic thread only.
/// </summary>
sealed class LookoutGrid
{
    const float CellSize = 100;

    /// <summary>How far beyond the field's border the squares reach.</summary>
    const float Margin = 200;

    readonly List<int> outside = [];
    readonly int[][] cells;
    readonly int[] counts;
    readonly Vector2 origin;
    readonly int columns;
    readonly int rows;

    public LookoutGrid(Rect border)
    {
        origin = new Vector2(border.XMin - Margin, border.YMin - Margin);
        columns = CellsAcross(border.Width);
        rows = CellsAcross(border.Height);
        cells = new int[columns * rows][];
        Array.Fill(cells, []);
        counts = new int[columns * rows];
    }

    /// <summary>Files the places by their index, in that order, in place of those of the last look.</summary>
    public void File(ReadOnlySpan<Vector2> eyes)
    {
        Array.Clear(counts);
        outside.Clear();
        for (int index = 0; index < eyes.Length; index++)
        {
            int cell = CellOf(eyes[index]);
            if (cell < 0)
            {
                outside.Add(index);
                continue;
            }
            ref var slots = ref cells[cell];
            if (counts[cell] == slots.Length)
                Array.Resize(ref slots, Math.Max(4, 2 * slots.Length));
            slots[counts[cell]++] = index;
        }
    }

    /// <summary>
    /// Fills the list, in rising order, with the indices below <paramref name="below"/> of every place within the reach
    /// of the point, and some beyond it. False, with the list empty, where more than <paramref name="most"/> may be.
    /// </summary>
    public bool Near(Vector2 point, float reach, int below, int most, List<int> found)
    {
        found.Clear();
        int count = outside.Count;
        var (bottom, top) = (Row(point.Y - reach), Row(point.Y + reach));
        for (int row = bottom; row <= top; row++)
        {
            var (left, right) = ColumnsWithin(point, reach, row);
            for (int cell = row * columns + left; cell <= row * columns + right; cell++)
                count += counts[cell];
        }
        if (count > most)
            return false;

        for (int row = bottom; row <= top; row++)
        {
            var (left, right) = ColumnsWithin(point, reach, row);
            for (int cell = row * columns + left; cell <= row * columns + right; cell++)
                foreach (int index in cells[cell].AsSpan(0, counts[cell]))
                    if (index < below)
                        found.Add(index);
        }
        foreach (int index in outside)
            if (index < below)
                found.Add(index);
        found.Sort();
        return true;
    }

    /// <summary>The squares of the row that the circle may touch, measured from the edge of the row nearest to it.</summary>
    (int Left, int Right) ColumnsWithin(Vector2 point, float reach, int row)
    {
        float low = origin.Y + row * CellSize;
        float across =
            point.Y < low ? low - point.Y
            : point.Y > low + CellSize ? point.Y - low - CellSize
            : 0;
        // Rounding can only widen the span: half a unit more across, and the square root of a little more.
        float half = MathF.Sqrt(MathF.Max(reach * reach - across * across, 0) + 1) + 0.5f;
        return (Column(point.X - half), Column(point.X + half));
    }

    static int CellsAcross(float length) => Math.Clamp((int)MathF.Ceiling((length + 2 * Margin) / CellSize), 1, 1024);

    int CellOf(Vector2 position)
    {
        float x = (position.X - origin.X) / CellSize;
        float y = (position.Y - origin.Y) / CellSize;
        // Comparisons leave out what is no number.
        if (!(x >= 0 && x < columns && y >= 0 && y < rows))
            return -1;
        return (int)y * columns + (int)x;
    }

    int Column(float x) => Clamp((x - origin.X) / CellSize, columns);

    int Row(float y) => Clamp((y - origin.Y) / CellSize, rows);

    static int Clamp(float at, int count) => at >= 0 ? (int)MathF.Min(at, count - 1) : 0;
}
