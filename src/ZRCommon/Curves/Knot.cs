namespace ZRCommon.Curves;

/// <summary>A point of a <see cref="CatmullRomSpline"/>, with the samples of the segment that ends at it.</summary>
public sealed class Knot(Vector3 position)
{
    public const float Unmeasured = -1;

    public readonly CatmullRomSpline.SubKnot[] subKnots = new CatmullRomSpline.SubKnot[
        CatmullRomSpline.NbSubSegmentPerSegment + 1
    ];
    public float distanceFromStart = Unmeasured;
    public Vector3 position = position;

    public void Invalidate() => distanceFromStart = Unmeasured;
}
