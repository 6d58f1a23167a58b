/*
 * Samples four curves with one shared mix; an empty channel reads 1.
 */
using static ZRRender.Interface;

namespace ZRRender.Simulation;

readonly record struct ColorSeries(Series R, Series G, Series B, Series A)
{
    public Color At(float t, float mix) => new(R.At(t, mix, 1), G.At(t, mix, 1), B.At(t, mix, 1), A.At(t, mix, 1));
}
