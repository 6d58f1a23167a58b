namespace Client.Overlays;

/// <summary>A ribbon for paths on the ground: it thins its points, limits its turns and rounds its corners.</summary>
public abstract class GroundRibbon : Ribbon
{
    const float CornerV = 0.375f;
    const float FanStepDegrees = 5;

    /// <summary>Degrees. A sharper corner's mitre would reach past the middle of the shortest segment.</summary>
    float turnAngleMax;
    Block block;

    protected override void OnCreate()
    {
        base.OnCreate();
        turnAngleMax = 180 - 2 * MathF.Atan2(pathWidth, pathDistance / 2) * Scalar.Rad2Deg;
    }

    protected bool IsFarEnoughToBegin(Vector3 point) =>
        Vector3.Distance(path[0], point) >= Math.Max(pathDistanceFirst, Vectors.Tiny);

    protected void Begin(Vector3 point)
    {
        var (direction, distance) = ((point - path[0]).Normalized, Vector3.Distance(path[0], point));
        DiscardGeometry();
        block = new Block(direction, CreatePath(path[0], point, direction, Math.Max(distance - pathDistance, 0)));
        Accept(point, distance);
    }

    /// <summary>Adds a segment towards a point, which falls short of it when the turn is too sharp.</summary>
    protected Step StepTowards(Vector3 point)
    {
        var last = path[^1];
        float distance = Vector3.Distance(last, point);
        if (totalLength > maxLength || distance < Math.Max(pathDistance, Vectors.Tiny))
            return Step.Refused;

        var direction = (point - last) / distance;
        float angle = Vectors.Angle(block.Direction.XZ, direction.XZ);
        float sign = IsLeft(path[^2], last, point) ? -1 : 1;
        bool limited = angle > turnAngleMax;
        if (limited)
        {
            (angle, distance) = (turnAngleMax, pathDistance);
            direction = Rotation.Euler(0, sign * angle, 0) * block.Direction;
            point = last + direction * distance;
        }

        UpdatePath(last, point, direction, sign * angle);
        UpdateArrow(point, direction);
        Accept(point, distance);
        return limited ? Step.Turned : Step.Reached;
    }

    /// <summary>A point on the line counts as left.</summary>
    static bool IsLeft(Vector3 from, Vector3 to, Vector3 point) =>
        (to.X - from.X) * (point.Z - from.Z) - (to.Z - from.Z) * (point.X - from.X) >= 0;

    /// <summary>Adds a segment that turns right by <paramref name="turnAngle"/>: round outside, mitred inside.</summary>
    void UpdatePath(Vector3 corner, Vector3 pointTo, Vector3 direction, float turnAngle)
    {
        bool turnsLeft = turnAngle <= 0;
        var (inner, outer, outwards) = turnsLeft ? (LeftOfRow, RightOfRow, -1) : (RightOfRow, LeftOfRow, 1);
        var (outerBefore, outerAfter) = (LeftOf(block.Direction) * outwards, LeftOf(direction) * outwards);
        var mitre = -(outerBefore + outerAfter).Normalized / MathF.Cos(turnAngle * Scalar.Deg2Rad / 2);

        int row = AddSegment(corner, pointTo, LeftOf(direction));
        AddFan(corner, outerBefore, turnAngle);
        PlaceSide(block.EndRow + outer, corner, outerBefore, totalLength);
        PlaceSide(row + outer, corner, outerAfter, totalLength);
        PlaceSide(block.EndRow + inner, corner, mitre, totalLength);
        PlaceSide(row + inner, corner, mitre, totalLength);
        block = new Block(direction, row + RowSize);
    }

    void AddFan(Vector3 corner, Vector3 firstSide, float turnAngle)
    {
        bool turnsLeft = turnAngle <= 0;
        int steps = (int)(MathF.Abs(turnAngle) / FanStepDegrees) + 1;
        int pivot = AddVertex(corner, 0.5f, CornerV);
        for (int i = 0; i <= steps; i++)
        {
            int rim = AddVertex(corner, turnsLeft ? 1 : 0, CornerV);
            PlaceSide(rim, corner, Rotation.Euler(0, turnAngle * i / steps, 0) * firstSide, totalLength);
            if (i > 0)
                AddTriangle(pivot, turnsLeft ? rim : rim - 1, turnsLeft ? rim - 1 : rim);
        }
    }

    protected enum Step
    {
        Refused,
        Turned,
        Reached,
    }

    /// <summary>The last segment, which the next corner joins.</summary>
    readonly record struct Block(Vector3 Direction, int EndRow);
}
