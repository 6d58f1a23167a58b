/*
 * Files trees by index into a fixed grid of cells, so that a range query tests nearby trees
 * instead of the whole list. The constructor sizes the cells from the trees' positions and fills
 * them once; later moves are not followed. GetTreeInRange turns the range into a number of rings,
 * gathers the indexes from those cells and then checks the exact distance.
 */
using Engine.Maths;
using Engine.Scenes;
using ZRLibrary;

namespace ZRGame.Maps.Trees;

/// <summary>A grid that finds the trees near a point. Rows count from the far edge.</summary>
public sealed class MapTreeSearch
{
    const int FewestLayers = 2;

    /// <summary>Keeps the cells from vanishing when all the trees stand in a line.</summary>
    const float SmallestCell = 0.01f;

    /// <summary>
    /// The caller's array itself, not a copy. Cells hold indexes into it, so its entries must not
    /// be reordered or set to null afterwards.
    /// </summary>
    readonly MapTreeItem?[] m_points;
    readonly SearchCell[] m_searchCellArray;
    readonly int m_cellX,
        m_cellY;
    readonly float m_minX,
        m_minY,
        m_maxX,
        m_maxY;

    /// <summary>A cell's width along x.</summary>
    readonly float m_cellRow;

    /// <summary>A cell's depth along z.</summary>
    readonly float m_cellColumn;

    public MapTreeSearch(MapTreeItem?[]? trees, int cellX, int cellY)
    {
        (m_points, m_cellX, m_cellY) = (trees ?? [], cellX, cellY);
        // Each cell needs a list of its own, as trees are added to them one by one.
        m_searchCellArray = [.. Enumerable.Range(0, cellX * cellY).Select(_ => new SearchCell([]))];
        foreach (var (index, tree) in m_points.Index().Skip(1))
        {
            if (tree is null)
            {
                ZROutput.LogError("Null tree with index : " + index);
                continue;
            }
            (m_minX, m_maxX) = (MathF.Min(m_minX, tree.Position.X), MathF.Max(m_maxX, tree.Position.X));
            (m_minY, m_maxY) = (MathF.Min(m_minY, tree.Position.Y), MathF.Max(m_maxY, tree.Position.Y));
        }
        m_cellRow = MathF.Max((m_maxX - m_minX) / cellX, SmallestCell);
        m_cellColumn = MathF.Max((m_maxY - m_minY) / cellY, SmallestCell);

        foreach (var (index, tree) in m_points.Index())
        {
            // Null entries are left out of the cells, which lets GetTreeInRange take each index it
            // gets as a tree.
            if (tree is { Position: var at })
                CellAt(GetPointRowIndex(at), GetPointColumnIndex(at)).PointsIndexList.Add(index);
        }
    }

    /// <summary>Null when no tree is nearer than the range.</summary>
    public MapTreeItem[]? GetTreeInRange(Vector2 point, float range)
    {
        // The smaller cell side gives enough rings in both directions: range 10 over cells of 4 by
        // 6 gives 2 + 2 = 4. A negative range gives fewer than two and finds nothing.
        int layer = Scalar.FloorToInt(range / MathF.Min(m_cellRow, m_cellColumn)) + FewestLayers;
        List<MapTreeItem> found = [];
        foreach (int index in GetArrayIndexsByLayer(point, layer) ?? [])
        {
            var tree = m_points[index]!;
            // A tree exactly at the range is left out.
            if (Vector2.DistanceSquared(tree.Position, point) >= range * range)
                continue;
            // Destroyed is not looked at, so wrecked trees can be returned too; Burn and Ruin turn
            // those down themselves.
            if (tree.Tree.IsAlive())
                found.Add(tree);
            else
                ZROutput.LogError("Tree SceneNode is Null!! " + index);
        }
        return found.Count == 0 ? null : [.. found];
    }

    /// <summary>The trees of the cells within so many rings of the point; null for fewer than two rings.</summary>
    public List<int>? GetArrayIndexsByLayer(Vector2 point, int layer)
    {
        if (layer < FewestLayers)
            return null;
        // The column is not clamped, so a point ten columns outside the grid reaches no cells with
        // four rings.
        var columns = Enumerable.Range(0, m_cellX).Where(column => Math.Abs(column - ColumnOf(point)) <= layer);
        var rows = Enumerable.Range(0, m_cellY).Where(row => Math.Abs(row - RowOf(point)) <= layer);
        return [.. rows.SelectMany(row => columns.SelectMany(column => CellAt(row, column).PointsIndexList))];
    }

    /// <summary>
    /// A point on the near edge works out as row 16 of 16, which the clamp brings back to 15.
    /// </summary>
    public int GetPointRowIndex(Vector2 point) => Math.Clamp(RowOf(point), 0, m_cellY - 1);

    public int GetPointColumnIndex(Vector2 point) => Math.Clamp(ColumnOf(point), 0, m_cellX - 1);

    /// <summary>
    /// Cells lie row after row: with 16 columns, row 2, column 3 is 35.
    /// </summary>
    public int GetArrayIndexByRowColumn(int row, int column) => column + row * m_cellX;

    /// <summary>How many rings round the point reach every cell.</summary>
    public int GetMaxDepthSearchLayers(Vector2 point)
    {
        // Row 3 and column 10 of a 16 by 16 grid give 12, the way to the last row.
        var (row, column) = (GetPointRowIndex(point), GetPointColumnIndex(point));
        return Math.Max(Math.Max(row, m_cellY - 1 - row), Math.Max(column, m_cellX - 1 - column));
    }

    public bool IsValidRow(int row) => row >= 0 && row < m_cellY;

    public bool IsValidColumn(int column) => column >= 0 && column < m_cellX;

    /// <summary>
    /// With the far edge at 100 and cells 5 deep, a point at 88 is in row 2.
    /// </summary>
    int RowOf(Vector2 point) => (int)((m_maxY - point.Y) / m_cellColumn);

    int ColumnOf(Vector2 point) => (int)((point.X - m_minX) / m_cellRow);

    SearchCell CellAt(int row, int column) => m_searchCellArray[GetArrayIndexByRowColumn(row, column)];

    /// <summary>
    /// Copies of this struct share the list, so adding through CellAt's result changes the stored
    /// cell.
    /// </summary>
    readonly record struct SearchCell(List<int> PointsIndexList);
}
