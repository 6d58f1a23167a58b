using System.Globalization;

namespace Content.Audio.Synthesis;

/// <summary>Reads notes such as "F#4", chords such as "Bbm", and tunes such as "D4:1.5 A4:.5 | -:2 A4".</summary>
public static class Notation
{
    const string Letters = "C D EF G A B";
    const int ConcertA = 57;

    public static float Pitch(string note) => Hertz(Semitone(note) + 12 * (note[^1] - '0'));

    /// <summary>The root, third and fifth, each in the octave that starts at the given note, so that changes are smooth.</summary>
    public static float[] Chord(string name, string lowestNote)
    {
        int lowest = Semitone(lowestNote) + 12 * (lowestNote[^1] - '0');
        int[] steps = [0, name.EndsWith('m') ? 3 : 4, 7];
        return Array.ConvertAll(
            steps,
            step => Hertz(lowest + (Semitone(name) + step - Semitone(lowestNote) + 24) % 12)
        );
    }

    /// <summary>A note lasts one beat unless it says otherwise; "-" is a rest, and "|" is only for the eye.</summary>
    public static IEnumerable<(float Beat, float Beats, float Pitch)> Tune(string notes)
    {
        float beat = 0;
        foreach (
            var parts in notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(note => note.Split(':'))
        )
        {
            float beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            if (parts[0] != "-")
                yield return (beat, beats, Pitch(parts[0]));
            beat += beats;
        }
    }

    /// <param name="beat">The seconds of one beat.</param>
    /// <param name="ring">The seconds for which a note sounds on into the next.</param>
    public static Track Play(
        this Track track,
        string notes,
        float beat,
        Timbre timbre,
        Shape shape,
        float gain = 1,
        float ring = 0,
        float at = 0
    )
    {
        foreach (var note in Tune(notes))
            track.Tone(at + note.Beat * beat, note.Beats * beat + ring, timbre, note.Pitch, gain, shape);
        return track;
    }

    public static Track Chime(this Track track, string notes, float beat, float ring = 0.5f, float at = 0)
    {
        foreach (var note in Tune(notes))
            track.Bell(at + note.Beat * beat, ring, note.Pitch, 1);
        return track;
    }

    static int Semitone(string name) =>
        Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);

    static float Hertz(int semitone) => 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
}
