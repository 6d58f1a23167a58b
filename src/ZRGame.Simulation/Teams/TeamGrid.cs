using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ZRGame.Simulation.Teams;

/// <summary>
/// The teams of one side filed by square of the field, for the searches that look only within a range. A search meets
/// the teams of the squares within its reach in the order in which they joined, as a walk of the whole side does, so it
/// answers as that walk does, ties included. Teams off the squares, or at a place that is no number, are met wherever
/// the search looks. A team is filed again whenever its place changes. Logic thread only.
/// </summary>
sealed class TeamGrid
{
    const float CellSize = 100;

    /// <summary>How far beyond the field's border the squares reach, for teams that stray or come on from beyond it.</summary>
    const float Margin = 200;

    const int Outside = -1;

    readonly Dictionary<Team, (long Order, int Cell)> entries = new(ReferenceEqualityComparer.Instance);
    readonly List<Filed> outside = [];

    /// <summary>The teams of each square, in the first of its slots; a search counts them without visiting them.</summary>
    readonly Filed[][] cells;
    readonly int[] counts;

    /// <summary>The joining order and the teams of a search that puts them in order, side by side for the sort.</summary>
    long[] metOrders = [];
    Team[] metTeams = [];

    /// <summary>The first and last square of each row that a search reaches, by the row's place among those it spans.</summary>
    readonly List<(int Left, int Right)> reach = [];
    readonly Vector2 origin;
    readonly int columns;
    readonly int rows;
    long joined;

    public TeamGrid(Rect border)
    {
        origin = new Vector2(border.XMin - Margin, border.YMin - Margin);
        columns = CellsAcross(border.Width);
        rows = CellsAcross(border.Height);
        cells = new Filed[columns * rows][];
        Array.Fill(cells, []);
        counts = new int[columns * rows];
    }

    public void Add(Team team)
    {
        var at = team.GetPosition();
        int cell = CellOf(at);
        entries[team] = (joined, cell);
        File(cell, new Filed(team, joined++, at));
    }

    public void Remove(Team team)
    {
        if (entries.Remove(team, out var entry))
            Unfile(entry.Cell, team);
    }

    /// <summary>Files the team by its place now; false if the side does not hold it.</summary>
    public bool Moved(Team team)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, team);
        if (Unsafe.IsNullRef(ref entry))
            return false;
        var at = team.GetPosition();
        int cell = CellOf(at);
        if (cell != entry.Cell)
        {
            Unfile(entry.Cell, team);
            File(cell, new Filed(team, entry.Order, at));
            entry.Cell = cell;
        }
        else
            FiledIn(cell, team).At = at;
        return true;
    }

    /// <summary>
    /// Fills the list, in the order in which they joined, with every team that stands within the range of the point and
    /// passes the test, and maybe some beyond the range that pass it. False, with the list empty, where the squares
    /// within reach hold more than a quarter of the side: a walk of the whole side then costs no more. Only the squares
    /// that the circle of the range touches are within reach.
    /// </summary>
    public bool Near<TTest>(Vector2 point, float range, List<Team> found, ref TTest test)
        where TTest : struct, ITeamTest
    {
        found.Clear();
        var (bottom, top) = (Row(point.Y - range), Row(point.Y + range));
        int count = outside.Count;
        reach.Clear();
        for (int row = bottom; row <= top; row++)
        {
            var (left, right) = ColumnsWithin(point, range, row);
            reach.Add((left, right));
            for (int column = left; column <= right; column++)
                count += counts[row * columns + column];
        }
        if (4 * count > entries.Count)
            return false;

        if (metTeams.Length < count)
            (metOrders, metTeams) = (new long[count], new Team[count]);
        int met = 0;
        for (int row = bottom; row <= top; row++)
        {
            var (left, right) = reach[row - bottom];
            for (int cell = row * columns + left; cell <= row * columns + right; cell++)
                foreach (ref readonly var filed in cells[cell].AsSpan(0, counts[cell]))
                    Meet(filed, ref met, ref test);
        }
        foreach (var filed in outside)
            Meet(filed, ref met, ref test);
        // No two teams share a place in the order, so the sort needs no tie rule.
        metOrders.AsSpan(0, met).Sort(metTeams.AsSpan(0, met));
        found.AddRange(metTeams.AsSpan(0, met));
        Array.Clear(metTeams, 0, met);
        return true;
    }

    void Meet<TTest>(in Filed filed, ref int met, ref TTest test)
        where TTest : struct, ITeamTest
    {
        Check(filed);
        if (!test.Passes(filed.Team, filed.At))
            return;
        metOrders[met] = filed.Order;
        metTeams[met++] = filed.Team;
    }

    /// <summary>
    /// Whether any team filed where it may stand within the range of the point, or off the squares, passes the test. The
    /// squares are walked in no set order, up to the first team that passes, so the test must hold of a team whatever
    /// else is met; a team within the range is always met.
    /// </summary>
    public bool Any<TTest>(Vector2 point, float range, ref TTest test)
        where TTest : struct, ITeamTest
    {
        foreach (var filed in outside)
            if (test.Passes(filed.Team, filed.At))
                return true;
        var (bottom, top) = (Row(point.Y - range), Row(point.Y + range));
        for (int row = bottom; row <= top; row++)
        {
            var (left, right) = ColumnsWithin(point, range, row);
            for (int cell = row * columns + left; cell <= row * columns + right; cell++)
                foreach (ref readonly var filed in cells[cell].AsSpan(0, counts[cell]))
                    if (test.Passes(filed.Team, filed.At))
                        return true;
        }
        return false;
    }

    /// <summary>
    /// The squares of the row that the circle may touch: those whose columns come within the range of the point across,
    /// measured from the edge of the row nearest to it. A reach that is no number takes the whole row.
    /// </summary>
    (int Left, int Right) ColumnsWithin(Vector2 point, float range, int row)
    {
        float low = origin.Y + row * CellSize;
        float across =
            point.Y < low ? low - point.Y
            : point.Y > low + CellSize ? point.Y - low - CellSize
            : 0;
        // Rounding can only widen the span: half a unit more across, and the square root of a little more.
        float half = MathF.Sqrt(MathF.Max(range * range - across * across, 0) + 1) + 0.5f;
        if (!float.IsFinite(half) || !float.IsFinite(point.X))
            return (0, columns - 1);
        return (Column(point.X - half), Column(point.X + half));
    }

    static int CellsAcross(float length) => Math.Clamp((int)MathF.Ceiling((length + 2 * Margin) / CellSize), 1, 1024);

    void File(int cell, Filed filed)
    {
        if (cell == Outside)
        {
            outside.Add(filed);
            return;
        }
        ref var slots = ref cells[cell];
        if (counts[cell] == slots.Length)
            Array.Resize(ref slots, Math.Max(4, 2 * slots.Length));
        slots[counts[cell]++] = filed;
    }

    /// <summary>In a debug build, that the place filed is where the team stands.</summary>
    [System.Diagnostics.Conditional("DEBUG")]
    static void Check(in Filed filed)
    {
        if (!filed.At.Equals(filed.Team.GetPosition()))
            throw new InvalidOperationException("A team stands elsewhere than where it is filed");
    }

    /// <summary>The team's entry among those filed in the square, or off the squares.</summary>
    ref Filed FiledIn(int cell, Team team)
    {
        var slots = cell == Outside ? CollectionsMarshal.AsSpan(outside) : cells[cell].AsSpan(0, counts[cell]);
        int at = 0;
        while (slots[at].Team != team)
            at++;
        return ref slots[at];
    }

    void Unfile(int cell, Team team)
    {
        if (cell == Outside)
        {
            int index = 0;
            while (outside[index].Team != team)
                index++;
            outside[index] = outside[^1];
            outside.RemoveAt(outside.Count - 1);
            return;
        }
        var slots = cells[cell];
        int at = 0;
        while (slots[at].Team != team)
            at++;
        slots[at] = slots[--counts[cell]];
        slots[counts[cell]] = default;
    }

    int CellOf(Vector2 position)
    {
        float x = (position.X - origin.X) / CellSize;
        float y = (position.Y - origin.Y) / CellSize;
        // Comparisons leave out what is no number.
        if (!(x >= 0 && x < columns && y >= 0 && y < rows))
            return Outside;
        return (int)y * columns + (int)x;
    }

    // A reach beyond the squares, or no number, is clamped to them: the teams beyond them are met in any case.
    int Column(float x) => Clamp((x - origin.X) / CellSize, columns);

    int Row(float y) => Clamp((y - origin.Y) / CellSize, rows);

    static int Clamp(float at, int count) => at >= 0 ? (int)MathF.Min(at, count - 1) : 0;

    /// <summary>A team, its place in the joining order, and where it stands, which a search reads without a visit.</summary>
    record struct Filed(Team Team, long Order, Vector2 At);
}

/// <summary>A test of one team, for a search that asks only whether any team passes it.</summary>
interface ITeamTest
{
    /// <param name="at">Where the team stands, as it says itself.</param>
    bool Passes(Team team, Vector2 at);
}
