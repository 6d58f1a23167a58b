/*
 * Hands a line renderer its points: the positions of given nodes, the two ends of a straight line,
 * or samples of an arch between two ends. The renderer is found or added at first use and then
 * kept.
 */
using ZRCommon.Curves;

namespace Client.Effects;

/// <summary>Draws a straight or arched line with the line renderer beside it.</summary>
public sealed class AttackPath : SceneComponent
{
    const int ArchSteps = 20;

    /// <summary>The arch rises half of this.</summary>
    [Authored]
    public float height = 60;

    [Authored]
    public EPathType pathType = EPathType.Curve_Line;

    LineRenderer? lineRenderer;

    public enum EPathType
    {
        Straight_Line,
        Curve_Line,
    }

    LineRenderer Line => lineRenderer ??= SceneObject.GetOrAddComponent<LineRenderer>();

    public void Clear() => Line.SetPoints();

    public void Set(IEnumerable<SceneObject> transforms) =>
        Line.SetPoints([.. transforms.Select(node => node.Position)]);

    public void Set(Vector3 pos1, Vector3 pos2, EPathType type)
    {
        if (type == EPathType.Straight_Line)
            Line.SetPoints(pos1, pos2);
        else if (type == EPathType.Curve_Line)
            SetArch(pos1, pos2);
    }

    void SetArch(Vector3 from, Vector3 to)
    {
        var curve = new Bezier3(from, (from + to) / 2 + Vector3.UnitY * height, to);
        // Slots 1 to 20 take times 0 to 0.95, and both ends are then written outright, so the line
        // reaches its target although the loop stops short of time 1.
        Span<Vector3> points = stackalloc Vector3[ArchSteps + 2];
        for (var i = 0; i < ArchSteps; i++)
            points[i + 1] = curve.GetPointAtTime(i / (float)ArchSteps);
        (points[0], points[^1]) = (from, to);
        Line.SetPoints(points);
    }
}
