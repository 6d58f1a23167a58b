/*
 * Builds background sounds by layering many short, randomly varied noises on one track. Each
 * public recipe adds its layers to the track it is given and returns it, so recipes can be nested,
 * as Storm does with Rain and Wind. Their cycles share one length, so that the layers come round
 * together.
 */
using Content.Audio.Synthesis;
using static Content.Audio.Synthesis.Shape;

namespace Content.Audio.Recipes;

/// <summary>The loops that lie under a scene: wind, weather, birds and far guns.</summary>
public static class Ambiences
{
    const float Seconds = 12;

    public static Track Base(Track track) =>
        Wind(track, 380, 0.5f).Cycle(Seconds, 3, at => Bird(track, at + track.Between(0, 2.5f))).Room(0.8f, 0.4f);

    /// <summary>
    /// Four shots in 12 seconds, each delayed by up to 2 seconds and varied in strength, so that no
    /// steady beat is heard.
    /// </summary>
    public static Track Front(Track track) =>
        Wind(track, 260, 0.4f)
            .Cycle(
                Seconds,
                4,
                at => track.Rumble(at + track.Between(0, 2), 1.8f, 230, track.Between(0.5f, 1.1f), Plucked, to: 70)
            );

    /// <summary>
    /// A steady bed of noise lies under 180 separate drops, or 15 a second.
    /// </summary>
    public static Track Rain(Track track) =>
        track
            .Cycle(Seconds, 6, at => track.Hiss(at, Seconds / 3, 2600, 0.6f, Swell, focus: 0.5f))
            .Cycle(
                Seconds,
                180,
                at =>
                    track.Hiss(
                        at + track.Between(0, 0.1f),
                        0.02f,
                        track.Between(1200, 4000),
                        track.Between(0.2f, 0.8f),
                        Struck,
                        focus: 6
                    )
            );

    /// <summary>
    /// The single thunderclap runs from 3 to 8 seconds, well inside the loop.
    /// </summary>
    public static Track Storm(Track track) =>
        Wind(Rain(track), 420, 0.6f).Rumble(3, 5, 320, 2, new(0.3f, 3, 1), to: 70);

    public static Track Snow(Track track) => Wind(track, 620, 0.6f, focus: 5);

    public static Track Gale(Track track) => Wind(Wind(track, 800, 0.6f, focus: 9), 350, 0.8f);

    /// <summary>
    /// Six gusts of 4 seconds fill 12 seconds twice over, so about two sound at once and hide each
    /// other's rise and fall.
    /// </summary>
    static Track Wind(Track track, float pitch, float gain, float focus = 1.2f) =>
        track.Cycle(
            Seconds,
            6,
            at =>
                track.Hiss(
                    at,
                    Seconds / 3,
                    pitch * track.Between(0.7f, 1.3f),
                    gain * track.Between(0.6f, 1),
                    Swell,
                    to: pitch * track.Between(0.7f, 1.3f),
                    focus
                )
        );

    static void Bird(Track track, float start)
    {
        // One pitch serves the whole call. The cast drops the fraction, so a draw of 4.9 gives 4
        // notes.
        float pitch = track.Between(2400, 3300);
        track.Repeat(
            (int)track.Between(2, 5),
            0.13f,
            at => track.Tone(start + at, 0.08f, Timbre.Pure, pitch, 0.09f, Swell, to: pitch * track.Between(1.1f, 1.3f))
        );
    }
}
