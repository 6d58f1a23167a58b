/*
 * Builds the way points and route table for a map from its rectangle and obstacles. Candidates
 * come from a regular grid and from points along the obstacles' borders, and those inside an
 * obstacle are dropped. Pairs with a clear line between them get their distance, and
 * PathTable.Solve turns these into the table that Find later walks.
 */
namespace ZRGame.Simulation.Pathfinding;

public sealed partial class MapPathfinding
{
    const float GridMargin = 5;
    const float GridSpacing = 50;
    const float OutlineSpacing = 30;
    const float OutlineClearance = 0.5f;

    /// <summary>Places way points on a grid and round the obstacles, and computes the routes between them.</summary>
    public static MapPathfinding Create(Rect rect, IEnumerable<MapShape> obstacles)
    {
        MapShape[] shapes = [.. obstacles];
        var outlines = shapes.Select(shape => shape.CreateBorder(OutlineClearance)).OfType<MapShapePolygon>();
        Vector2[] points =
        [
            .. GridPoints(rect)
                .Concat(outlines.SelectMany(OutlinePoints).Where(point => rect.Contains(point)))
                .Where(point => !shapes.Any(shape => shape.PointInShape(point))),
        ];

        // From here on a way point is known by its index, which also addresses the table, so the
        // order of points must not change.
        int count = points.Length;
        var distances = PathTable.NoEdges(count);
        for (int i = 0; i < count; i++)
        {
            // Starting at i visits each pair once and includes the point paired with itself.
            for (int j = i; j < count; j++)
            {
                if (!shapes.Any(shape => shape.LineIntersect(points[i], points[j])))
                    distances[i * count + j] = distances[j * count + i] = SimMath.Distance(points[i], points[j]);
            }
        }
        return new MapPathfinding(shapes, points, PathTable.Solve(distances, count));
    }

    /// <summary>
    /// Rounds up from a fraction of about 0.3 and gives at least one step, so callers can divide by
    /// it: 120 at spacing 50 gives 3 steps of 40, but 110 gives 2 of 55.
    /// </summary>
    static int Steps(float length, float spacing) => int.Max((int)(length / spacing + 0.7f), 1);

    static IEnumerable<Vector2> GridPoints(Rect rect)
    {
        float width = rect.Width - 2 * GridMargin;
        float height = rect.Height - 2 * GridMargin;
        int columns = Steps(width, GridSpacing);
        int rows = Steps(height, GridSpacing);
        // One more point than steps puts points on both edges: a width of 200 leaves 190, so 4
        // columns and x offsets 5, 52.5, 100, 147.5 and 195.
        return from column in Enumerable.Range(0, columns + 1)
            from row in Enumerable.Range(0, rows + 1)
            select new Vector2(rect.X, rect.Y)
                + new Vector2(width / columns * column + GridMargin, height / rows * row + GridMargin);
    }

    static IEnumerable<Vector2> OutlinePoints(MapShapePolygon outline)
    {
        foreach (var (start, end) in outline.Edges())
        {
            yield return start;
            yield return end;
            int steps = Steps(SimMath.Distance(start, end), OutlineSpacing);
            for (int i = 1; i < steps; i++)
                yield return SimMath.Lerp(start, end, (float)i / steps);
        }
    }
}
