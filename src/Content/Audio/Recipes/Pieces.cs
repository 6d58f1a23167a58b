/*
 * Holds the scores as data, which Piece.Perform turns into sound. Chords has one entry for each
 * bar, while Melody is one run of notes whose lengths are in beats, 1 where none is given. Each
 * melody bar before the last must add up to four beats, or the later notes drift away from their
 * chords.
 */
using Content.Audio.Synthesis;

namespace Content.Audio.Recipes;

/// <summary>The game's pieces.</summary>
public static class Pieces
{
    /// <summary>
    /// A bar lasts 4 * 60 / 80 = 3 seconds, so eight chords played twice make 48 seconds.
    /// </summary>
    public static readonly Piece Title = new(
        80,
        "Dm Bb F C Dm Bb Gm A",
        "D4:1.5 A4:.5 A4:2 | Bb4 A4:.5 G4:.5 F4:2 | A4:1.5 C5:.5 C5:2 | G4:3 - | "
            + "D5:1.5 C5:.5 A4:2 | Bb4 D5 F4:2 | G4:1.5 A4:.5 Bb4:2 | A4:3"
    )
    {
        Drums = "B.......s.s.S.ss",
        Harp = "1.5.3.5.",
    };

    /// <summary>The home scene starts it anew every 165 seconds, which is three times through.</summary>
    public static readonly Piece Base = new(
        64 * 60 / 55f,
        "G Em C D G Bm C D",
        "B4:1.5 A4:.5 G4 D4 | E4 G4 B4:2 | C5:1.5 B4:.5 A4 G4 | A4:3 - | "
            + "B4 D5 G5:1.5 F#5:.5 | D5:2 B4:2 | E5 C5 G4 B4 | A4:3"
    )
    {
        Lead = Timbre.Reed,
        Harp = "15351535",
        OpensWithMelody = false,
    };

    /// <summary>
    /// The melody waits for the second pass, after 8 * 4 * 60 / 88 = 21.8 seconds.
    /// </summary>
    public static readonly Piece Map = new(
        88,
        "Am F Dm Em Am F Dm E",
        "E5:3 D5:.5 C5:.5 | A4:3 - | F5:2 E5 D5 | B4:3 - | C5 E5 A5:2 | G5 F5 C5:2 | D5:1.5 E5:.5 F5:2 | E5:3"
    )
    {
        Lead = Timbre.Flute,
        Bass = "1..1..5.",
        Harp = "..5...3.",
        Drums = "B...........s.s.",
        OpensWithMelody = false,
    };

    /// <summary>
    /// Eight bass steps make eighth notes, and sixteen drum steps make sixteenths.
    /// </summary>
    public static readonly Piece Battle = new(
        116,
        "Cm Cm Ab Bb Cm Eb Fm G",
        "C4:.75 C4:.25 G4:3 | Eb4 F4 G4:2 | Ab4:1.5 G4:.5 Eb4:2 | F4:3 - | "
            + "G4:.75 G4:.25 C5:3 | Bb4 G4 Eb4:2 | F4 Ab4 C5:2 | B4:2 G4"
    )
    {
        Bass = "11151115",
        Drums = "B.ssS.s.B.ssS.ss",
        OpensWithMelody = false,
    };

    /// <summary>
    /// Opens with its melody by default, so the second pass is the one without it.
    /// </summary>
    public static readonly Piece Training = new(
        108,
        "F Bb F C F Bb C F",
        "C5:.75 C5:.25 F5 C5 A4 | Bb4 D5 F5:2 | C5:.75 D5:.25 C5 A4 F4 | G4:3 - | "
            + "A4:.75 Bb4:.25 C5 F5 A5 | G5 F5 D5:2 | E5 G5 C5 E5 | F5:3"
    )
    {
        Lead = Timbre.Flute,
        Drums = "B...S.ssB...S.s.",
    };

    /// <summary>
    /// The pickup of .33, .33 and .34 fills exactly one beat.
    /// </summary>
    public static readonly Piece Victory = new(
        132,
        "D G D",
        "A3:.33 D4:.33 F#4:.34 A4:1.5 F#4:.5 A4 | B4:1.5 G4:.5 B4 C#5 | D5:4"
    )
    {
        Loops = false,
        Drums = "B.ssS.ss",
        Harp = "1351",
    };

    /// <summary>
    /// A piece that plays once must open with its melody, or it would enter after the last chord.
    /// </summary>
    public static readonly Piece Defeat = new(96, "Gm A Dm", "Bb4:2 A4 G4 | E4:2 C#4:2 | D4:4")
    {
        Loops = false,
        Bass = "1.",
        Drums = "B...",
    };
}
