using Content.Audio.Synthesis;

namespace Content.Audio.Recipes;

/// <summary>A piece for a small band in four-four time: strings on one chord a bar, a bass, a lead and drums.</summary>
/// <param name="Chords">One for each bar.</param>
public sealed record Piece(float BeatsPerMinute, string Chords, string Melody)
{
    const int BeatsPerBar = 4;

    public Timbre Lead { get; init; } = Timbre.Horn;

    /// <summary>One bar in even steps: 1, 3 and 5 are the notes of the chord, and "." is a rest.</summary>
    public string Bass { get; init; } = "1.5.";

    /// <summary>Written like <see cref="Bass"/>.</summary>
    public string Harp { get; init; } = "";

    /// <summary>One bar in even steps: "B" the bass drum, "S" the snare, "s" a soft snare and "." a rest.</summary>
    public string Drums { get; init; } = "";

    /// <summary>A loop goes through twice, once without its melody, so that it tires the ear less.</summary>
    public bool Loops { get; init; } = true;

    public bool OpensWithMelody { get; init; } = true;

    float Beat => 60 / BeatsPerMinute;

    float Bar => Beat * BeatsPerBar;

    public Track Perform(Track track)
    {
        var chords = Chords.Split(' ');
        int bars = chords.Length * (Loops ? 2 : 1);
        for (int bar = 0; bar < bars; bar++)
            Accompany(track, bar * Bar, chords[bar % chords.Length]);
        track.Play(
            Melody,
            Beat,
            Lead,
            Shape.Blown,
            gain: 0.55f,
            ring: 0.08f,
            at: OpensWithMelody ? 0 : chords.Length * Bar
        );
        track.LoopSeconds = Loops ? bars * Bar : 0;
        return track.Room(1.8f, 0.5f);
    }

    static float NoteOf(float[] chord, char degree) => chord[(degree - '1') / 2];

    void Accompany(Track track, float start, string chord)
    {
        // Two strings a little apart on each note shimmer like a section.
        foreach (float pitch in Notation.Chord(chord, "F3"))
        foreach (float detune in (float[])[0.998f, 1.002f])
            track.Tone(start, Bar + Shape.Bowed.Attack, Timbre.Strings, pitch * detune, 0.11f, Shape.Bowed);

        foreach (var (at, degree) in Steps(Bass, start))
            track.Tone(
                at,
                2 * Bar / Bass.Length,
                Timbre.Horn,
                NoteOf(Notation.Chord(chord, "C2"), degree),
                0.55f,
                Shape.Plucked
            );
        foreach (var (at, degree) in Steps(Harp, start))
            track.Tone(at, 1.2f, Timbre.Flute, NoteOf(Notation.Chord(chord, "D4"), degree), 0.22f, Shape.Struck);
        foreach (var (at, drum) in Steps(Drums, start))
            if (drum == 'B')
                track.Thump(at, 0.45f, 110, 0.7f);
            else
                track.Hiss(at, 0.13f, 2600, drum == 'S' ? 0.55f : 0.25f, Shape.Struck).Thump(at, 0.06f, 240, 0.12f);
    }

    IEnumerable<(float At, char Symbol)> Steps(string pattern, float start) =>
        pattern
            .Select((symbol, step) => (start + step * Bar / pattern.Length, symbol))
            .Where(step => step.symbol != '.');
}
