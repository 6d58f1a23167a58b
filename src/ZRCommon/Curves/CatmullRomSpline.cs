/*
 * Builds the curve from its knots and measures it for lookups by distance. Segment i runs from
 * knot i + 1 to knot i + 2, shaped by knots i and i + 3, and its samples and end distance are
 * stored on knot i + 2. Parametrize fills these in, each segment adding to the total of the one
 * before. GetPositionOnSegment and GetTangentOnSegment work from the knots alone and need no
 * measuring.
 */
using Engine.Maths;

namespace ZRCommon.Curves;

/// <summary>A smooth curve through its knots, but for the first and the last, which only shape it.</summary>
public sealed partial class CatmullRomSpline
{
    public const int NbSubSegmentPerSegment = 10;
    public const int MinimumKnotNb = 4;
    public const int FirstSegmentKnotIndex = 2;
    public const float Epsilon = 1f / NbSubSegmentPerSegment;

    /// <summary>After a change, call <see cref="Parametrize()"/> before asking by distance.</summary>
    public readonly List<Knot> knots = [];

    /// <summary>
    /// Four knots make 1 segment and six make 3.
    /// </summary>
    public int NbSegments => Math.Max(0, knots.Count - (MinimumKnotNb - 1));

    public static Vector3 ComputeBinormal(Vector3 tangent, Vector3 normal) => Vector3.Cross(tangent, normal).Normalized;

    public void Clear() => knots.Clear();

    public void Parametrize() => Parametrize(0, NbSegments - 1);

    /// <summary>Measures a range of segments. Those before it must have been measured.</summary>
    public void Parametrize(int fromSegmentIndex, int toSegmentIndex)
    {
        // The range is cut to the segments that exist, so a curve with none is left alone.
        for (var i = Math.Max(0, fromSegmentIndex); i <= Math.Min(toSegmentIndex, NbSegments - 1); i++)
        {
            var distance = i > 0 ? GetSegmentDistanceFromStart(i - 1) : 0;
            for (var j = 0; j <= NbSubSegmentPerSegment; j++)
            {
                var t = j * Epsilon;
                // At j = 0 both ends clamp to 0 and add nothing, so the first sample repeats the
                // end distance of the segment before.
                distance += ComputeLengthOfSegment(i, t - Epsilon, t);
                GetSegmentSubKnots(i)[j] = new(distance, GetPositionOnSegment(i, t), GetTangentOnSegment(i, t));
            }
            knots[i + FirstSegmentKnotIndex].distanceFromStart = distance;
        }
    }

    /// <summary>The length as last measured.</summary>
    public float Length() => NbSegments == 0 ? 0 : MathF.Max(0, GetSegmentDistanceFromStart(NbSegments - 1));

    /// <summary>
    /// Measures from the present knots and leaves the stored distances untouched.
    /// </summary>
    public float ComputeLength() => Enumerable.Range(0, NbSegments).Sum(i => ComputeLengthOfSegment(i, 0, 1));

    public float ComputeLengthOfSegment(int segmentIndex, float from, float to)
    {
        (from, to) = (Scalar.Clamp01(from), Scalar.Clamp01(to));
        var (last, length) = (GetPositionOnSegment(segmentIndex, from), 0f);
        // The half step of slack keeps rounding from losing the last point. A range is thus
        // measured to the nearest whole step: 0 to 0.16 is measured up to 0.2.
        for (var t = from + Epsilon; t < to + Epsilon / 2; t += Epsilon)
        {
            var point = GetPositionOnSegment(segmentIndex, t);
            length += Vector3.Distance(point, last);
            last = point;
        }
        return length;
    }

    public Vector3 GetPositionOnSegment(int segmentIndex, float t)
    {
        var (a, b, c, d) = Coefficients(segmentIndex);
        return a + (b + (c + d * t) * t) * t;
    }

    /// <summary>
    /// The derivative by t, so its length is not 1 in general.
    /// </summary>
    public Vector3 GetTangentOnSegment(int segmentIndex, float t)
    {
        var (_, b, c, d) = Coefficients(segmentIndex);
        return b + (2 * c + 3 * d * t) * t;
    }

    public float GetSegmentDistanceFromStart(int i) => knots[i + FirstSegmentKnotIndex].distanceFromStart;

    public SubKnot[] GetSegmentSubKnots(int i) => knots[i + FirstSegmentKnotIndex].subKnots;

    public bool IsSegmentValid(int i) =>
        knots.Skip(i).Take(MinimumKnotNb).All(knot => knot.distanceFromStart != Knot.Unmeasured);

    public bool OutOfBoundSegmentIndex(int i) => i < 0 || i >= NbSegments;

    (Vector3, Vector3, Vector3, Vector3) Coefficients(int i)
    {
        var (p0, p1, p2, p3) = (knots[i].position, knots[i + 1].position, knots[i + 2].position, knots[i + 3].position);
        // At t = 0 this gives p1 with slope (p2 - p0) / 2; at t = 1 the four terms add up to p2,
        // where the next segment begins.
        return (p1, (p2 - p0) / 2, (2 * p0 - 5 * p1 + 4 * p2 - p3) / 2, (3 * p1 - p0 - 3 * p2 + p3) / 2);
    }

    public readonly record struct SubKnot(float distanceFromStart, Vector3 position, Vector3 tangent);
}
