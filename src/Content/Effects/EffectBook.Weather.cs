/*
 * Designs the weather as looping sprays in a box around the view. Rain, Snow and Veil each
 * describe one particle and pass it through Falling, which adds the rate, the wind and the box.
 * Weather combines them under WeatherPrefix and a weather's name, the same text that BattleEffects
 * puts together to find them.
 */
namespace Content.Effects;

// csharpier-ignore
static partial class EffectBook
{
    /// <summary>How far in front of the eye the weather hangs: nearer than the camera ever comes to the ground.</summary>
    public const float WeatherDistance = 50;

    /// <summary>A weather's effect has this before the weather's name.</summary>
    public const string WeatherPrefix = "Weather_";

    /// <summary>
    /// A veil stands before the rain or snow so that the drops are drawn over the haze. The
    /// sandstorm is rain blown almost level, with sand colours and a shorter stretch.
    /// </summary>
    static Entry[] Weather() =>
        [
            new(WeatherPrefix + "Rain", Lasting(Rain(1500, new(6, -60, 0)))),
            new(WeatherPrefix + "Storm", Lasting(Veil(Color.Hex(0x56626E), 0.1f, 14), Rain(2600, new(26, -70, 6)))),
            new(WeatherPrefix + "Snow", Lasting(Snow(400, new(1.5f, -6, 0)))),
            new(
                WeatherPrefix + "Blizzard",
                Lasting(Veil(Color.White, 0.13f, 22), Snow(1500, new(26, -12, 5)) with { Life = 1.2f })
            ),
            new(WeatherPrefix + "Fog", Lasting(Veil(Mist, 0.28f, 2) with { Life = 12, PerSecond = 1.3f })),
            new(
                WeatherPrefix + "Sandstorm",
                Lasting(
                    Veil(Grit, 0.17f, 24),
                    Rain(1400, new(55, -5, 8)) with
                    {
                        Colors = [Soil.Sand.Dust],
                        Stretch = 12,
                    }
                )
            ),
        ];

    /// <summary>Fills the view. Lagging a little behind the camera makes it seem to hang over the land.</summary>
    static Spray Falling(Spray spray, float perSecond, Vector3 wind) =>
        spray with
        {
            PerSecond = perSecond,
            Wind = wind,
            At = wind * spray.Life * -0.4f,
            Area = new(48, 26, 48),
            Warm = true,
            Follow = 0.88f,
        };

    /// <summary>
    /// Falling starts the drops upwind by 0.4 of their path: with wind (6, -60, 0) and a life of
    /// 0.5 the offset is (-1.2, 12, 0), so they cross the view instead of leaving it at once.
    /// </summary>
    static Spray Rain(float perSecond, Vector3 wind) =>
        Falling(
            new(Picture.Streak, 0.16f, 0.5f, RainBlue) { Stretch = 20, Alpha = [0, 0.5f, 0.5f, 0.5f, 0] },
            perSecond,
            wind
        ) with
        {
            Speed = 3,
        };

    /// <summary>
    /// Alpha is zero at both ends, so flakes neither pop in nor vanish abruptly while in view.
    /// </summary>
    static Spray Snow(float perSecond, Vector3 wind) =>
        Falling(
            new(Picture.Flake, 0.36f, 3, Color.White)
            {
                Variety = 0.5f,
                Flutter = 2,
                Alpha = [0, 0.9f, 0.9f, 0.9f, 0],
            },
            perSecond,
            wind
        ) with
        {
            Speed = 2,
        };

    /// <summary>
    /// A few huge, faint sheets drift sideways: a speed of 14 gives wind (14, 0, 2.8). The outer
    /// values replace those set by Falling, for a flatter box that keeps closer to the camera.
    /// </summary>
    static Spray Veil(Color color, float alpha, float speed) =>
        Falling(
            new(Picture.Haze, 54, 3, color) { Spin = 8, Alpha = [0, alpha, alpha, 0] },
            5,
            new(speed, 0, speed / 5)
        ) with
        {
            Area = new(48, 10, 36),
            Speed = 0,
            Follow = 0.95f,
        };
}
