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

    /// <summary>The most teams that a search puts in order rather than walk the whole side.</summary>
    const int MostToOrder = 48;

    static readonly Comparison<Filed> ByJoining = static (a, b) => a.Order.CompareTo(b.Order);

    readonly Dictionary<Team, (long Order, int Cell)> entries = new(ReferenceEqualityComparer.Instance);
    readonly List<Filed> outside = [];
    readonly List<Filed> met = [];
    readonly List<Filed>[] cells;
    readonly Vector2 origin;
    readonly int columns;
    readonly int rows;
    long joined;

    public TeamGrid(Rect border)
    {
        origin = new Vector2(border.XMin - Margin, border.YMin - Margin);
        columns = CellsAcross(border.Width);
        rows = CellsAcross(border.Height);
        cells = new List<Filed>[columns * rows];
        for (int cell = 0; cell < cells.Length; cell++)
            cells[cell] = [];
    }

    public void Add(Team team)
    {
        int cell = CellOf(team.GetPosition());
        entries[team] = (joined, cell);
        ListOf(cell).Add(new Filed(team, joined++));
    }

    public void Remove(Team team)
    {
        if (entries.Remove(team, out var entry))
            Unfile(ListOf(entry.Cell), team);
    }

    /// <summary>Files the team by its place now; false if the side does not hold it.</summary>
    public bool Moved(Team team)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, team);
        if (Unsafe.IsNullRef(ref entry))
            return false;
        int cell = CellOf(team.GetPosition());
        if (cell != entry.Cell)
        {
            Unfile(ListOf(entry.Cell), team);
            ListOf(cell).Add(new Filed(team, entry.Order));
            entry.Cell = cell;
        }
        return true;
    }

    /// <summary>
    /// Fills the list with every team that stands within the range of the point, and some beyond it, in the order in
    /// which they joined if <paramref name="ordered"/>. False, with the list empty, where the squares within reach hold
    /// more than half the side, or, to be put in order, more than a few and a quarter of the side: a walk of the whole
    /// side then costs no more.
    /// </summary>
    public bool Near(Vector2 point, float range, List<Team> found, bool ordered)
    {
        found.Clear();
        met.Clear();
        var (left, right) = (Column(point.X - range), Column(point.X + range));
        var (bottom, top) = (Row(point.Y - range), Row(point.Y + range));
        int count = outside.Count;
        for (int row = bottom; row <= top; row++)
        for (int column = left; column <= right; column++)
            count += cells[row * columns + column].Count;
        if (ordered ? count > MostToOrder || 4 * count > entries.Count : 2 * count > entries.Count)
            return false;

        for (int row = bottom; row <= top; row++)
        for (int column = left; column <= right; column++)
            met.AddRange(cells[row * columns + column]);
        met.AddRange(outside);
        if (ordered)
            met.Sort(ByJoining);
        foreach (var filed in met)
            found.Add(filed.Team);
        return true;
    }

    static int CellsAcross(float length) => Math.Clamp((int)MathF.Ceiling((length + 2 * Margin) / CellSize), 1, 1024);

    static void Unfile(List<Filed> list, Team team)
    {
        int at = 0;
        while (list[at].Team != team)
            at++;
        list[at] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    List<Filed> ListOf(int cell) => cell == Outside ? outside : cells[cell];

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

    readonly record struct Filed(Team Team, long Order);
}
