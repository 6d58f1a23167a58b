/*
 * Samples three curves at one time, each axis with its own mix.
 */
using static ZRRender.Interface;

namespace ZRRender.Simulation;

readonly record struct VectorSeries(Series X, Series Y, Series Z)
{
    public Vector3 At(float t, Vector3 mix) => new(X.At(t, mix.X, 0), Y.At(t, mix.Y, 0), Z.At(t, mix.Z, 0));
}
