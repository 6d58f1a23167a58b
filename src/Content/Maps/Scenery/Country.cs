/*
 * Works out the land round a battle map once, in the constructor, then answers lookups by cell or
 * point. The field's cells are copied first, rivers run outwards from its edge, roads are routed
 * with those rivers in view, and cells still unclaimed get their land from noise. These steps
 * share one table of lands and read what earlier ones left there, so their order matters.
 * Afterwards CoverAt blends nearby cells into smooth shares, and IsByRoad searches road points
 * filed by cell.
 */
namespace Content.Maps.Scenery;

/// <summary>A map's cells and roads, carried on past the field to where the haze hides them.</summary>
sealed class Country
{
    /// <summary>How far from the middle things stand on the ground.</summary>
    public const float Reach = 740;

    const float RoadStep = 6;
    const float RiverReach = 1000;

    readonly Dictionary<Cell, Land> lands;
    readonly HashSet<Cell> roadEnds = [];
    readonly Noise noise;
    readonly ILookup<Cell, Vector2> roadPoints;

    public Country(BattleMap map, Climate climate, Noise noise)
    {
        this.noise = noise;
        lands = Cell.Field.ToDictionary(cell => cell, cell => map[cell]);
        // The list is finished before any river grows, as new water outside the field would count
        // as a wet neighbour and could hide a later mouth.
        foreach (var mouth in Cell.Field.Where(IsRiverEnd).ToList())
            ContinueRiver(mouth);

        Roads = [.. map.Roads.Select(Route)];
        roadPoints = Roads.SelectMany(road => road).ToLookup(Cell.Nearest);
        // A river cell that holds a road point becomes a ford; other road cells outside the field
        // are cleared.
        foreach (var cell in roadPoints.Select(points => points.Key).Where(cell => !cell.IsInField))
            lands[cell] = this[cell] == Land.Water ? Land.Ford : Land.Open;

        int span = Scalar.CeilToInt(Reach / Cell.Radius);
        var rows = Enumerable.Range(-span, 2 * span);
        Cells =
        [
            .. rows.SelectMany(row => rows.Select(i => new Cell(row, i))).Where(cell => cell.Center.Length() < Reach),
        ];
        // TryAdd leaves field, river and road cells as they are. Invent never returns water or a
        // ford, so the order of cells does not change its results.
        foreach (var cell in Cells)
            lands.TryAdd(cell, Invent(cell, climate));
    }

    public Cell[] Cells { get; }

    /// <summary>Each road's middle line, in short steps.</summary>
    public Vector2[][] Roads { get; }

    public Land this[Cell cell] => lands.GetValueOrDefault(cell, Land.Open);

    /// <summary>How far a point lies outside the field; negative within it.</summary>
    public static float Beyond(Vector2 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) - BattleMap.Size / 2;

    /// <summary>
    /// Measures to the road's points, not the line between them, and only to those filed under this
    /// cell and its neighbours, so it suits distances well under a cell's width.
    /// </summary>
    public bool IsByRoad(Vector2 point, float distance)
    {
        var cell = Cell.Nearest(point);
        return cell
            .Neighbours.Append(cell)
            .Any(near => roadPoints[near].Any(step => Vector2.Distance(step, point) < distance));
    }

    public Cover CoverAt(Vector2 point)
    {
        const float Softness = 21,
            HillRadius = 36;
        var nearest = Cell.Nearest(point);
        Span<(Land Land, float Weight)> near = stackalloc (Land, float)[7];
        var cover = new Cover();
        float total = 0;
        for (int i = 0; i < near.Length; i++)
        {
            var cell = i == 6 ? nearest : nearest.Neighbour(i);
            float distance = Vector2.Distance(cell.Center, point);
            // A cell weighs 1 at its middle and about 0.37 at 21 units from it. Dividing by the
            // total below makes the seven shares sum to 1.
            near[i] = (this[cell], MathF.Exp(-distance * distance / (Softness * Softness)));
            total += near[i].Weight;
            if (near[i].Land == Land.Hill)
                cover.Summit +=
                    Scalar.InverseLerp(HillRadius, 0, distance) * (0.75f + noise.Roll(cell.Row, cell.Column) * 0.4f);
        }
        foreach (var (land, weight) in near)
            cover.Add(land, weight / total);
        return cover;
    }

    static float Outwards(Cell edge) =>
        Compass.BearingOf(
            edge.Neighbours.Where(cell => !cell.IsInField)
                .Aggregate(Vector2.Zero, (sum, cell) => sum + cell.Center - edge.Center)
        );

    /// <summary>
    /// Passes through b at t = 0 and c at t = 1; a and d only set the slope there, so successive
    /// segments join smoothly.
    /// </summary>
    static Vector2 Spline(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    bool IsWet(Cell cell) => this[cell] is Land.Water or Land.Ford;

    bool IsRiverEnd(Cell cell) => cell.IsOnEdge && IsWet(cell) && cell.Neighbours.Count(IsWet) <= 1;

    void ContinueRiver(Cell mouth)
    {
        float bearing = Outwards(mouth);
        // The assignment runs after the body, so the mouth keeps its own land and the cell just
        // stepped to turns to water.
        for (var cell = mouth; cell.Center.Length() < RiverReach; lands[cell] = Land.Water)
        {
            var heading = Compass.Heading(bearing + (noise.At(cell.Center, 130) - 0.5f) * 150);
            cell = cell.Neighbours.Where(next => !next.IsInField).MaxBy(next => Vector2.Dot(next.Center, heading));
        }
    }

    Vector2[] Route(Cell[] cells)
    {
        Vector2[] stops = [.. LeadOff(cells[0]).Reverse(), .. cells.Select(cell => cell.Center), .. LeadOff(cells[^1])];
        List<Vector2> points = [];
        for (int i = 0; i + 1 < stops.Length; i++)
        {
            var (before, after) = (stops[Math.Max(i - 1, 0)], stops[Math.Min(i + 2, stops.Length - 1)]);
            // A stretch of 70 units gives 70 / 6, rounded up to 12 points; two stops at one place
            // give none. Each stretch omits its end, so the last stop is added after the loop.
            int steps = Scalar.CeilToInt(Vector2.Distance(stops[i], stops[i + 1]) / RoadStep);
            for (int step = 0; step < steps; step++)
                points.Add(Spline(before, stops[i], stops[i + 1], after, step / (float)steps));
        }
        return [.. points, stops[^1]];
    }

    /// <summary>Where a road goes on from the edge of the field, keeping out of the rivers where it can.</summary>
    IEnumerable<Vector2> LeadOff(Cell end)
    {
        const float Stride = 70;
        // Roads that share an end cell are led on only once, by whichever is routed first.
        if (!end.IsOnEdge || this[end] == Land.Town || !roadEnds.Add(end))
            yield break;
        float bearing = Outwards(end);
        for (var point = end.Center; point.Length() < Lattice.IndexedReach - 2 * Stride; )
        {
            float wander = bearing + (noise.At(point, 90) - 0.5f) * 70;
            // Wetness is rounded to quarters and ties go to the first turn, so the road keeps
            // straight on unless a side is clearly drier: 0.1 rounds to 0, but 0.3 to 1.
            point = ((float[])[0, 35, -35])
                .Select(turn => point + Compass.Heading(wander + turn) * Stride)
                .MinBy(next => MathF.Round(CoverAt(next).Wet * 4));
            yield return point;
        }
    }

    Land Invent(Cell cell, Climate climate)
    {
        var point = cell.Center;

        // What touches the edge of the field spills over it, so that the edge is no straight cut.
        var inside = cell.Neighbours.Where(near => near.IsInField).Select(near => this[near]);
        if (inside.Any())
        {
            var spilt = inside.FirstOrDefault(
                land => land is Land.Wood or Land.Hill or Land.Highland or Land.Cliff,
                Land.Open
            );
            return noise.Roll(cell.Column, cell.Row) < 0.8f ? spilt : Land.Open;
        }
        // The road's own cells are already settled, so towns arise only beside it.
        if (cell.Neighbours.Any(roadPoints.Contains) && noise.At(point, 75) > 0.8f)
            return Land.Town;
        if (noise.At(point, 120) > (climate.IsArid ? 0.76f : 0.84f) && !cell.Neighbours.Any(IsWet))
            return Land.Hill;
        if (noise.At(point, 85) > (climate.IsArid ? 0.84f : 0.72f))
            return climate.IsArid ? Land.Cliff : Land.Wood;
        return Land.Open;
    }
}
