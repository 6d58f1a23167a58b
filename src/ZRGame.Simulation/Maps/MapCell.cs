namespace ZRGame.Simulation.Maps;

/// <summary>The cells of scripted events: the ids of <see cref="MapHexagon"/>, but laid out symmetrically about the origin.</summary>
public sealed class MapCell : SingletonAuto<MapCell>
{
    const float m_mapWidth = 450;
    const float m_cellSize = 28.86f;

    /// <summary>The rows of cells, from the north; the first and every other row hold <see cref="WideRow"/> cells, the rest one fewer.</summary>
    public const int Rows = 10;

    public const int WideRow = (int)(m_mapWidth / (m_cellSize * 1.732f));
    const float RowPitch = 43.29f;
    const float TopRow = 194.805f;

    static readonly Vector2[] Corners =
    [
        new(0, 1),
        new(0.866f, 0.5f),
        new(0.866f, -0.5f),
        new(0, -1),
        new(-0.866f, -0.5f),
        new(-0.866f, 0.5f),
    ];

    readonly Vector2[] m_dict = [.. PlaceCentres()];

    public float GetCellSize() => m_cellSize;

    public Vector2 CellIdToPosition(int cellId)
    {
        if (cellId >= 0 && cellId < m_dict.Length)
            return m_dict[cellId];

        ZROutput.LogError("cellId is out of index!!");
        return Vector2.Zero;
    }

    /// <summary>The lowest id whose cell holds the point, or -1.</summary>
    public int PositionToCellId(Vector2 point) =>
        Array.FindIndex(m_dict, centre => Contains(centre, m_cellSize, point));

    /// <summary>Whether the point is in, or on the edge of, a pointy-top hexagon.</summary>
    public static bool Contains(Vector2 center, float radius, Vector2 point)
    {
        for (int i = 0; i < Corners.Length; i++)
        {
            var corner = center + Corners[i] * radius;
            var next = center + Corners[(i + 1) % Corners.Length] * radius;
            if (SimMath.Cross(point - corner, next - corner) < 0)
                return false;
        }
        return true;
    }

    static IEnumerable<Vector2> PlaceCentres()
    {
        const float pitch = m_cellSize * 1.732f;
        const float left = pitch * 0.5f + pitch * -WideRow * 0.5f;
        for (int row = 0; row < Rows; row++)
        {
            float x = row % 2 == 0 ? left : pitch * 0.5f + left;
            for (int i = 0; i < WideRow - row % 2; i++, x += pitch)
                yield return new Vector2(x, row * -RowPitch + TopRow);
        }
    }
}
