namespace ZRGame.Simulation.Pathfinding;

/// <summary>A grid of buckets over points, for finding one near a position. Row 0 is the top row.</summary>
public sealed class QTreeSearch
{
    /// <summary>One bucket.</summary>
    public sealed class SearchCell
    {
        public List<int> PointsIndexList { get; } = [];
    }

    readonly Vector2[] m_points;
    readonly SearchCell[] m_searchCellArray;
    readonly int m_cellX;
    readonly int m_cellY;
    readonly float m_minX;
    readonly float m_maxY;
    readonly float m_cellRow;
    readonly float m_cellColumn;

    public QTreeSearch(Vector2[] points, int cellX, int cellY)
    {
        if (points.Length == 0)
            throw new ArgumentException("There are no points to search", nameof(points));

        m_points = points;
        m_cellX = cellX;
        m_cellY = cellY;
        // Loops, not queries: a battle reads its map in its first tick, where the queries' iterators were compiled.
        var (least, most) = (points[0], points[0]);
        foreach (var point in points)
        {
            if (point.X < least.X)
                least.X = point.X;
            if (point.Y < least.Y)
                least.Y = point.Y;
            if (point.X > most.X)
                most.X = point.X;
            if (point.Y > most.Y)
                most.Y = point.Y;
        }
        m_minX = least.X;
        m_maxY = most.Y;
        m_cellRow = (most.X - m_minX) / cellX;
        m_cellColumn = (m_maxY - least.Y) / cellY;
        m_searchCellArray = new SearchCell[cellX * cellY];
        for (int cell = 0; cell < m_searchCellArray.Length; cell++)
            m_searchCellArray[cell] = new SearchCell();
        for (int i = 0; i < points.Length; i++)
            Bucket(GetPointRowIndex(points[i]), GetPointColumnIndex(points[i])).Add(i);
    }

    public int GetPointRowIndex(Vector2 point) => Slot(m_maxY - point.Y, m_cellColumn, m_cellY);

    public int GetPointColumnIndex(Vector2 point) => Slot(point.X - m_minX, m_cellRow, m_cellX);

    public int GetArrayIndexByRowColumn(int row, int column) => column + row * m_cellX;

    public bool IsValidRow(int row) => row >= 0 && row < m_cellY;

    public bool IsValidColumn(int column) => column >= 0 && column < m_cellX;

    public int GetMaxDepthSearchLayers(Vector2 point)
    {
        int row = GetPointRowIndex(point);
        int column = GetPointColumnIndex(point);
        return int.Max(int.Max(row, m_cellY - 1 - row), int.Max(column, m_cellX - 1 - column));
    }

    /// <summary>The points in the square ring of cells at that distance; the first ring includes the middle cell.</summary>
    public List<int> GetArrayIndexsByLayer(Vector2 point, int layer) =>
        [
            .. Ring(GetPointRowIndex(point), GetPointColumnIndex(point), layer)
                .Where(cell => IsValidRow(cell.Row) && IsValidColumn(cell.Column))
                .SelectMany(cell => Bucket(cell.Row, cell.Column)),
        ];

    /// <summary>The nearest point of the first ring that holds any, which is not always the nearest of all; or -1.</summary>
    /// <remarks>
    /// Walks the rings in place, since a path search asks this at every step of a team that stands off free ground.
    /// Of equally near points the first in ring order wins, as in <see cref="GetArrayIndexsByLayer"/>.
    /// </remarks>
    public int GetNearest(Vector2 point)
    {
        int depth = GetMaxDepthSearchLayers(point);
        int row = GetPointRowIndex(point);
        int column = GetPointColumnIndex(point);
        for (int layer = 1; layer <= depth; layer++)
        {
            var nearest = new Nearest(point);
            if (layer == 1)
                Visit(ref nearest, row, column);
            for (int i = -layer; i < layer; i++)
                Visit(ref nearest, row - layer, column + i);
            for (int i = -layer; i < layer; i++)
                Visit(ref nearest, row + i, column + layer);
            for (int i = 1 - layer; i <= layer; i++)
                Visit(ref nearest, row + layer, column + i);
            for (int i = 1 - layer; i <= layer; i++)
                Visit(ref nearest, row + i, column - layer);
            if (nearest.Index >= 0)
                return nearest.Index;
        }
        return -1;
    }

    void Visit(ref Nearest nearest, int row, int column)
    {
        if (!IsValidRow(row) || !IsValidColumn(column))
            return;
        foreach (int index in Bucket(row, column))
        {
            float distance = SimMath.DistanceSquared(m_points[index], nearest.Point);
            if (nearest.Index < 0 || distance < nearest.Distance)
                (nearest.Index, nearest.Distance) = (index, distance);
        }
    }

    static int Slot(float offset, float size, int count) =>
        size > 0 ? int.Clamp((int)(offset / size), 0, count - 1) : 0;

    // The order decides between points that are equally near.
    static IEnumerable<(int Row, int Column)> Ring(int row, int column, int layer)
    {
        if (layer == 1)
            yield return (row, column);
        for (int i = -layer; i < layer; i++)
            yield return (row - layer, column + i);
        for (int i = -layer; i < layer; i++)
            yield return (row + i, column + layer);
        for (int i = 1 - layer; i <= layer; i++)
            yield return (row + layer, column + i);
        for (int i = 1 - layer; i <= layer; i++)
            yield return (row + i, column - layer);
    }

    /// <summary>The best point of a ring so far; an index of -1 while there is none.</summary>
    struct Nearest(Vector2 point)
    {
        public readonly Vector2 Point = point;
        public int Index = -1;
        public float Distance;
    }

    List<int> Bucket(int row, int column) => m_searchCellArray[GetArrayIndexByRowColumn(row, column)].PointsIndexList;
}
