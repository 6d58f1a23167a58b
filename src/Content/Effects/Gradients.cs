/*
 * Splits a list of colours into red, green and blue curves, which emitters take separately; alpha
 * is left out.
 */
using ZRRender.Stage;

namespace Content.Effects;

static class Gradients
{
    public static (Series Red, Series Green, Series Blue) Channels(this Color[] colors) =>
        (Channel(colors, color => color.R), Channel(colors, color => color.G), Channel(colors, color => color.B));

    static Series Channel(Color[] colors, Func<Color, float> channel) => Series.Through([.. colors.Select(channel)]);
}
