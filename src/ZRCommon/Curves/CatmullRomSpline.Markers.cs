/*
 * Finds places by distance along the curve, from the samples that Parametrize stored. PlaceMarker
 * turns a distance into a Marker, and GetPosition and GetTangent blend linearly between its two
 * samples. A caller that travels along the curve can keep one marker and move it, while the Find
 * methods search from the first segment each time.
 */
using Engine.Maths;

namespace ZRCommon.Curves;

public sealed partial class CatmullRomSpline
{
    /// <summary>Puts a marker at a distance from the start, searching on from another. False without a segment.</summary>
    public bool PlaceMarker(Marker result, float distance, Marker? from = null)
    {
        if (NbSegments == 0)
            return false;
        // Distances beyond either end are held at that end, so Search only gets distances inside
        // the curve.
        if (distance <= 0)
            result.Set(0, 1, 0);
        else if (distance >= Length())
            result.Set(NbSegments - 1, NbSubSegmentPerSegment, 1);
        else
            Search(result, distance, from?.segmentIndex ?? 0);
        return true;
    }

    /// <summary>
    /// The search starts at the marker's present segment and only goes forwards, so the distance
    /// must not lie before that segment.
    /// </summary>
    public void MoveMarker(Marker marker, float distance) => PlaceMarker(marker, distance, marker);

    public Vector3 GetPosition(Marker marker) => Between(marker, static sample => sample.position);

    public Vector3 GetTangent(Marker marker) => Between(marker, static sample => sample.tangent);

    public Vector3 FindPositionFromDistance(float distance) => GetPosition(MarkerAt(distance));

    public Vector3 FindTangentFromDistance(float distance) => GetTangent(MarkerAt(distance));

    Marker MarkerAt(float distance)
    {
        var marker = new Marker();
        PlaceMarker(marker, distance);
        return marker;
    }

    Vector3 Between(Marker marker, Func<SubKnot, Vector3> value)
    {
        if (NbSegments == 0)
            return Vector3.Zero;
        var samples = GetSegmentSubKnots(marker.segmentIndex);
        return Vectors.Lerp(
            value(samples[marker.subKnotAIndex]),
            value(samples[marker.subKnotBIndex]),
            marker.lerpRatio
        );
    }

    void Search(Marker result, float distance, int firstSegment)
    {
        for (var i = firstSegment; i < NbSegments; i++)
        {
            // The stored distance is that of the segment's end, so a whole segment is passed over
            // without reading its samples.
            if (GetSegmentDistanceFromStart(i) < distance)
                continue;
            var samples = GetSegmentSubKnots(i);
            for (var j = 1; j < samples.Length; j++)
            {
                var (before, after) = (samples[j - 1].distanceFromStart, samples[j].distanceFromStart);
                if (after < distance)
                    continue;
                // Between samples at 4 and 6, distance 5.5 gives 1 - 0.5 / 2 = 0.75. Samples at
                // the same distance would divide by zero, so they get 0.
                result.Set(i, j, after > before ? 1 - (after - distance) / (after - before) : 0);
                return;
            }
        }
    }

    /// <summary>A place between two neighbouring samples of a segment.</summary>
    public sealed class Marker
    {
        public int segmentIndex;
        public int subKnotAIndex;
        public int subKnotBIndex;
        public float lerpRatio;

        /// <summary>
        /// The sample given is the later of the pair, so it must be at least 1.
        /// </summary>
        internal void Set(int segment, int nextSample, float ratio) =>
            (segmentIndex, subKnotAIndex, subKnotBIndex, lerpRatio) = (segment, nextSample - 1, nextSample, ratio);
    }
}
