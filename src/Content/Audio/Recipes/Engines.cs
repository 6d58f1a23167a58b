/*
 * Builds engine sounds in two ways: loops made of many single firings, and one-off sounds made of
 * a few long, falling tones. Motor gives the loop that Tracks lays its clanks over, while Halt and
 * FlyOver each run once from start to end.
 */
using Content.Audio.Synthesis;
using static Content.Audio.Synthesis.Shape;

namespace Content.Audio.Recipes;

/// <summary>Vehicles on the move and coming to a halt, and aircraft passing over.</summary>
public static class Engines
{
    /// <summary>
    /// Shared by Motor and Tracks, so that a tank's engine and tracks repeat together.
    /// </summary>
    const float LoopSeconds = 2;

    public static Track LightTank(Track track) => Tracks(Motor(track, firings: 68, pitch: 130), links: 22);

    public static Track HeavyTank(Track track) => Tracks(Motor(track, firings: 46, pitch: 95), links: 14);

    public static Track Car(Track track) => Motor(track, firings: 116, pitch: 175);

    public static Track Motorcycle(Track track) => Motor(track, firings: 84, pitch: 290);

    public static Track LightHalt(Track track) => Halt(track, 68);

    public static Track HeavyHalt(Track track) => Halt(track, 46);

    public static Track Fighter(Track track) => FlyOver(track, seconds: 2.4f, pitch: 165, engines: 1);

    public static Track Bomber(Track track) => FlyOver(track, seconds: 3.6f, pitch: 88, engines: 3);

    /// <summary>
    /// Firings are counted per loop, not per second: 68 in 2 seconds is 34 a second. Each lasts
    /// 0.05 seconds, longer than the gap of 0.029, so they blur into a hum.
    /// </summary>
    static Track Motor(Track track, int firings, float pitch) =>
        track.Cycle(
            LoopSeconds,
            firings,
            at =>
                track
                    .Tone(at, 0.05f, Timbre.Horn, pitch, track.Between(0.7f, 1), Struck, to: pitch * 0.7f)
                    .Rumble(at, 0.05f, pitch * 5, 0.6f, Struck)
        );

    static Track Tracks(Track track, int links) =>
        track.Cycle(LoopSeconds, links, at => track.Clank(at, 0.05f, track.Between(900, 1400), 0.16f));

    /// <summary>
    /// Here 68 is a pitch that sinks to 34. The squeal ends at 0.4 seconds, just after the clank
    /// begins at 0.38.
    /// </summary>
    static Track Halt(Track track, float pitch) =>
        track
            .Tone(0, 0.6f, Timbre.Buzz, pitch, 0.6f, Plucked, to: pitch / 2)
            .Hiss(0.05f, 0.35f, pitch * 30, 0.25f, Swell, focus: 20)
            .Clank(0.38f, 0.2f, pitch * 8, 0.25f);

    static Track FlyOver(Track track, float seconds, float pitch, int engines)
    {
        // Engines that are slightly out of step throb.
        for (int engine = 0; engine < engines; engine++)
        {
            // A bomber's three engines sound at 88, 89.76 and 91.52, and each falls to 72 percent
            // of its pitch.
            float own = pitch * (1 + 0.02f * engine);
            track.Tone(0, seconds, Timbre.Buzz, own, 0.4f, Swell, to: own * 0.72f);
        }
        return track.Rumble(0, seconds, pitch * 9, 0.6f, Swell, to: pitch * 4);
    }
}
