using ZRCommon.Curves;

namespace Client.Overlays;

// The newest point only bends the end of the curve until it is clear of the knots before it.
public abstract partial class SplineTrail
{
    /// <summary>Moves the last knot; adds one when the point is clear of the two knots before it.</summary>
    private protected void MoveHead(Vector3 position)
    {
        var knots = spline.knots;
        if (knots.Count < CatmullRomSpline.MinimumKnotNb)
        {
            knots.Add(new Knot(position));
            return;
        }
        Move(knots[^1], position);
        if (
            Vector3.Distance(position, knots[^3].position) > emissionDistance
            && Vector3.Distance(position, knots[^2].position) > emissionDistance
        )
            knots.Add(new Knot(position));
    }

    /// <summary>Moves the last two knots, as a trail that follows its object does; adds one when clear of the two before.</summary>
    private protected void FollowTo(Vector3 position)
    {
        var knots = spline.knots;
        if (knots.Count < CatmullRomSpline.MinimumKnotNb)
        {
            knots.Add(new Knot(position));
            return;
        }
        Move(knots[^1], position);
        Move(knots[^2], position);
        if (
            Vector3.Distance(position, knots[^3].position) > emissionDistance
            && Vector3.Distance(position, knots[^4].position) > emissionDistance
        )
            knots.Add(new Knot(position));
    }

    static void Move(Knot knot, Vector3 position)
    {
        knot.position = position;
        knot.Invalidate();
    }
}
