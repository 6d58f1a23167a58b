/*
 * Layers short tones, noises and bells into the sounds of menus and rewards. Each recipe writes
 * onto the track it is given and hands that track back, so one can build on another, as Chest does
 * on Latch. Gains only balance the layers within a sound, because Track.ToClip scales the whole
 * result. Room echoes just what is already on the track, so its place in a chain matters. Between
 * and the noises draw from one random sequence per track, so reordering calls changes the pitches
 * that follow.
 */
using Content.Audio.Synthesis;
using static Content.Audio.Synthesis.Shape;

namespace Content.Audio.Recipes;

/// <summary>The sounds of the screens: switches and paper for handling, bells for gains, brass for great moments.</summary>
public static class Screens
{
    public static Track Click(Track track) =>
        track.Hiss(0, 0.025f, 2400, 1, Struck, focus: 2).Thump(0, 0.05f, 620, 0.6f);

    public static Track Tick(Track track) => track.Clank(0, 0.03f, 1700, 1);

    public static Track Open(Track track) =>
        track.Hiss(0, 0.14f, 900, 0.5f, Swell, to: 2400).Play("D5 A5", 0.06f, Timbre.Flute, Struck, ring: 0.15f);

    public static Track Close(Track track) =>
        track.Hiss(0, 0.12f, 2000, 0.5f, Swell, to: 700).Play("A4 D4", 0.06f, Timbre.Flute, Struck, ring: 0.12f);

    public static Track Refuse(Track track) => track.Play("A3 -:.4 F3:1.5", 0.09f, Timbre.Reed, Keyed);

    public static Track Paper(Track track) =>
        track.Hiss(0, 0.1f, 1500, 0.7f, Swell, to: 3600).Hiss(0.08f, 0.09f, 2800, 1, Struck);

    public static Track Lift(Track track) => track.Tone(0, 0.1f, Timbre.Flute, 300, 1, Plucked, to: 560);

    public static Track Stamp(Track track) => track.Thump(0, 0.16f, 190, 1).Rumble(0, 0.08f, 1600, 1, Struck);

    public static Track Latch(Track track) =>
        track.Clank(0, 0.08f, 760, 0.7f).Clank(0.08f, 0.18f, 510, 1).Thump(0.08f, 0.1f, 170, 0.7f);

    public static Track Hammer(Track track) =>
        track.Repeat(3, 0.17f, at => track.Clank(at, 0.16f, track.Between(850, 950), 1).Thump(at, 0.07f, 230, 0.6f));

    /// <summary>
    /// The gain climbs with the start time: 1, 1.225, 1.45, 1.675. The thump at 0.3 lands where a
    /// fifth stroke would, 4 * 0.075.
    /// </summary>
    public static Track March(Track track) =>
        track.Repeat(4, 0.075f, at => track.Hiss(at, 0.11f, 2400, 1 + 3 * at, Struck)).Thump(0.3f, 0.35f, 120, 1);

    public static Track Coins(Track track) =>
        track.Repeat(5, 0.055f, at => track.Clank(at, 0.22f, track.Between(2000, 2900), 1));

    public static Track Gain(Track track) => track.Chime("A5 D6", 0.08f, ring: 0.45f);

    public static Track Chest(Track track) =>
        Latch(track).Hiss(0.15f, 0.35f, 500, 0.5f, Swell, to: 1800, focus: 4).Chime("D5 A5 D6", 0.08f, at: 0.35f);

    public static Track Unlock(Track track) =>
        track.Clank(0, 0.1f, 640, 0.8f).Chime("G5 B5 D6 G6", 0.08f, ring: 0.7f, at: 0.1f).Room(0.7f, 0.4f);

    public static Track Ping(Track track) => track.Tone(0, 0.5f, Timbre.Pure, 1175, 1, Struck).Room(1, 0.7f);

    public static Track Sweep(Track track) => Ping(track.Hiss(0, 1.1f, 400, 0.5f, Swell, to: 1800, focus: 8));

    /// <summary>
    /// A stroke starts less than 0.03 seconds late and lasts 0.03, so it ends before the next step
    /// at 0.085.
    /// </summary>
    public static Track Typing(Track track) =>
        track.Repeat(
            8,
            0.085f,
            at => track.Hiss(at + track.Between(0, 0.03f), 0.03f, track.Between(1800, 2800), 1, Struck, focus: 3)
        );

    public static Track Promotion(Track track) => Brass(track, "D4 F#4 A4 D5:4", "-:3 F#4:4");

    /// <summary>
    /// The upper voice rests two beats, 0.24 seconds, until the last stroke of the march has begun
    /// at 0.225. The lower voice joins on E5, at beat 5.5.
    /// </summary>
    public static Track Charge(Track track) => Brass(March(track), "-:2 G4:.7 G4:.7 C5:1.4 G4:.7 E5:4", "-:5.5 C4:4");

    /// <summary>
    /// The thump falls with the long D5 at beat 2, 2 * 0.12 = 0.24 seconds, and stays dry because
    /// Brass has already called Room.
    /// </summary>
    public static Track Triumph(Track track) =>
        Brass(track, "A4 A4 D5:5", "F#4 F#4 A4:5").Thump(0.24f, 0.5f, 110, 0.9f);

    public static Track Setback(Track track) => Brass(track, "F4:2 E4:2 D4:5", "A3:4 F3:5");

    /// <summary>A card turning over; the better it is, the longer its run of bells.</summary>
    public static Recipe Card(string notes) => track => Paper(track).Chime(notes, 0.07f, at: 0.1f).Room(0.6f, 0.3f);

    static Track Brass(Track track, string upper, string lower)
    {
        // On a one-beat note of 0.12 seconds, Shape.At cuts this release of 0.08 to half the note,
        // 0.06.
        var tongued = new Shape(0.02f, 0.8f, 0.08f);
        return track
            .Play(upper, 0.12f, Timbre.Horn, tongued, 0.7f)
            .Play(lower, 0.12f, Timbre.Horn, tongued, 0.4f)
            .Room(0.8f, 0.4f);
    }
}
