namespace ZRGame.Simulation.Maps;

/// <summary>
/// The pointy-top hexagons that cover the field, numbered row by row from the top left: ten rows, 450 deep, centred on
/// the origin. The long rows hold <see cref="Width"/> hexagons, 50 wide each, and the short rows between them one fewer.
/// Every map has the 85 of a field 450 wide unless its pack gives another width.
/// </summary>
public sealed class MapHexagon : Singleton<MapHexagon>
{
    /// <summary>The hexagons of the usual field, nine in a long row.</summary>
    public const int GridCount = 85;
    public const int None = -1;

    /// <summary>The hexagons in a long row of the usual field.</summary>
    public const int DefaultWidth = 9;

    /// <summary>The fewest hexagons that a long row may have, and the most.</summary>
    public const int MinWidth = 2;
    public const int MaxWidth = 64;

    /// <summary>The field's width for each hexagon of a long row; a hexagon itself is 50.004 wide, and its last sliver off the field.</summary>
    public const float CellWidth = 50;

    const int LastHalfBand = 20;

    const float m_mapHeight = 450;
    const float m_mapHeightHalf = m_mapHeight / 2;

    /// <summary>A hexagon's edge, which is also its radius: the battle's grid, the maps and their previews share it.</summary>
    public const float Edge = 28.87f;

    const float m_edge = Edge;
    const float m_edgeHalf = 14.435f;
    const float m_edgeCos30 = m_edge * 0.8660254f;
    const float m_edgeSin30 = m_edge * 0.5f;
    const float m_radiusA = m_edgeSin30;
    const float m_radiusB = m_edgeCos30;
    const float m_radiusC = 2 * m_edgeSin30;
    const float m_tan30 = 0.57735026f;
    const float RowPitch = m_edge + m_edgeSin30;

    readonly int m_longRow;
    readonly int m_rowPair;
    readonly int m_lastColumn;
    readonly float m_mapWidth;
    readonly float m_mapWidthHalf;
    readonly Vector2[] m_gridCenter;
    readonly Vector2[][] m_gridVertex;
    readonly int[][] m_nearGridA;
    readonly int[][] m_nearGridB;
    readonly int[][] m_nearGridC;

    /// <summary>The usual grid.</summary>
    public MapHexagon()
        : this(DefaultWidth) { }

    /// <param name="width">The hexagons of a long row, from <see cref="MinWidth"/> to <see cref="MaxWidth"/>.</param>
    public MapHexagon(int width)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, MinWidth);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, MaxWidth);
        m_longRow = width;
        m_rowPair = 2 * width - 1;
        m_lastColumn = 2 * width - 1;
        m_mapWidth = width * CellWidth;
        m_mapWidthHalf = m_mapWidth / 2;
        m_gridCenter = PlaceCentres();
        m_gridVertex = [.. m_gridCenter.Select(CornersAround)];
        m_nearGridA = FindRings(1);
        m_nearGridB = FindRings(2);
        m_nearGridC = FindRings(3);
    }

    /// <summary>The usual grid, made now if start-up has not made it. It never changes, so any copy will do.</summary>
    public static MapHexagon Shared => GetInstance() ?? CreateInstance();

    /// <summary>The hexagons of a long row.</summary>
    public int Width => m_longRow;

    /// <summary>From the west edge to the east, centred on the origin.</summary>
    public float FieldWidth => m_mapWidth;

    public int GetGridCount() => m_gridCenter.Length;

    public Vector2 GetGridCenter(int grid) => m_gridCenter[grid];

    /// <summary>Counter-clockwise from the upper right corner.</summary>
    public Vector2[] GetGridVertex(int gridId) => m_gridVertex[gridId];

    /// <summary>The six neighbours, counter-clockwise from the east; <see cref="None"/> where the grid ends.</summary>
    public int[] GetNearGridA(int gridId) => m_nearGridA[gridId];

    /// <summary>The twelve hexagons two steps away.</summary>
    public int[] GetNearGridB(int gridId) => m_nearGridB[gridId];

    /// <summary>The eighteen hexagons three steps away.</summary>
    public int[] GetNearGridC(int gridId) => m_nearGridC[gridId];

    public float GetGridRadiusA() => m_radiusA;

    /// <summary>From the centre to a side.</summary>
    public float GetGridRadiusB() => m_radiusB;

    /// <summary>From the centre to a corner.</summary>
    public float GetGridRadiusC() => m_radiusC;

    public float GetDistance(int gridId1, int gridId2) =>
        SimMath.Distance(m_gridCenter[gridId1], m_gridCenter[gridId2]);

    public int LTorRB(float x, float y) => RisingSlope(x, y) < m_tan30 ? 1 : -1;

    public int LBorRT(float x, float y) => FallingSlope(x, y) > m_tan30 ? 1 : -1;

    /// <summary>The hexagon that holds the point, or <see cref="None"/>.</summary>
    public int FindGrid(Vector2 position)
    {
        float x = position.X + m_mapWidthHalf;
        float y = m_mapHeightHalf - position.Y;
        if (!(x >= 0 && x <= m_mapWidth) || y is not (>= 0 and <= m_mapHeight))
            return None;

        // Each row is a zig-zag strip, shared with the row above, over a body of its own.
        // Columns are half a hexagon wide.
        int row = (int)(y / RowPitch);
        int column = System.Math.Min((int)(x / m_edgeCos30), m_lastColumn);
        float dy = y - RowPitch * row;
        if (dy >= m_edgeSin30 && 2 * row < LastHalfBand)
            return InRow(row, column);

        float dx = x - m_edgeCos30 * column;
        return InRow(IsInRowAbove(row, column, dx, dy) ? row - 1 : row, column);
    }

    int InRow(int row, int column)
    {
        if (row < 0 || 2 * row >= LastHalfBand)
            return None;

        int first = m_rowPair * (row / 2);
        if (row % 2 == 0)
            return first + column / 2;
        return column == 0 || column == m_lastColumn ? None : first + m_longRow + (column - 1) / 2;
    }

    // A point on a rising edge belongs to the row above, one on a falling edge to the row below.
    static bool IsInRowAbove(int row, int column, float dx, float dy) =>
        (row + column) % 2 == 0 ? RisingSlope(dx, dy) >= m_tan30 : FallingSlope(dx, dy) > m_tan30;

    static float RisingSlope(float dx, float dy) => (m_edgeSin30 - dy) / dx;

    static float FallingSlope(float dx, float dy) => (m_edgeSin30 - dy) / (m_edgeCos30 - dx);

    // Each centre is derived from an earlier one; the path tables depend on the rounding this gives.
    Vector2[] PlaceCentres()
    {
        var centres = new Vector2[m_rowPair * LastHalfBand / 4];
        var first = new Vector2(m_edgeCos30 - m_mapWidthHalf, m_mapHeightHalf - (m_edgeSin30 + m_edge * 0.5f));
        for (int i = 0; i < centres.Length; i++)
        {
            if (i < m_longRow)
                centres[i] = first + new Vector2(2 * m_edgeCos30, 0) * i;
            else if (i < m_rowPair)
                centres[i] = centres[i - m_longRow] + new Vector2(m_edgeCos30, -RowPitch);
            else
                centres[i] = centres[i - m_rowPair] + new Vector2(0, -2 * RowPitch);
        }
        return centres;
    }

    static Vector2[] CornersAround(Vector2 centre) =>
        [.. Enumerable.Range(0, 6).Select(i => centre + Direction(30 + 60 * i) * (m_edgeHalf + m_edgeSin30))];

    int[][] FindRings(int steps)
    {
        int count = 6 * steps;
        var probes = Enumerable
            .Range(0, count)
            .Select(i => Direction(i * 360 / count) * (m_edgeCos30 * 2 * steps))
            .ToArray();
        return [.. m_gridCenter.Select(centre => probes.Select(probe => FindGrid(centre + probe)).ToArray())];
    }

    static Vector2 Direction(int degrees)
    {
        float radians = degrees * SimMath.PI / 180;
        return new Vector2(SimMath.Cos(radians), SimMath.Sin(radians));
    }
}
