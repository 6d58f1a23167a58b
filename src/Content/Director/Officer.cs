using ZRGame.ScriptedEvents;

namespace Content.Director;

/// <summary>An officer who speaks in dialogues: four parts in the commander bundle, named after the prefix.</summary>
public sealed record Officer(string Prefix, Color Cloth, Color Band, Color Hair, GEDialogue.PositionType Side)
{
    public static readonly Officer Allied = new(
        "Officer_a",
        Cloth: Color.Hex(0x76824A),
        Band: Color.Hex(0xA5452A),
        Hair: Color.Hex(0x6A523C),
        GEDialogue.PositionType.BottomLeft
    );

    public static readonly Officer Enemy = new(
        "Officer_b",
        Cloth: Color.Hex(0x6E767E),
        Band: Color.Hex(0x2E3A4C),
        Hair: Color.Hex(0xC9C4B8),
        GEDialogue.PositionType.BottomRight
    );

    public string Body => $"{Prefix}_body";
    public string Hat => $"{Prefix}_hat";
    public string Head => $"{Prefix}_head";
    public string Hand => $"{Prefix}_hand";

    /// <summary>What a mood's two clips are called, before "_Emotion" and "_Idle".</summary>
    public static string ClipOf(Mood mood) => mood == Mood.Calm ? "@Face_a_Happy01" : $"@Face_a_{mood}01";

    /// <summary>The look and the mood in one word, for tables.</summary>
    public string IconId(Mood mood) => $"{Body}|{Hat}|{Head}|{Hand}:{ClipOf(mood)}_Emotion";

    public GEDialogue Line(Mood mood) =>
        new()
        {
            Position = Side,
            Body = Body,
            Hat = Hat,
            Head = Head,
            Hand = Hand,
            Emotion = $"{ClipOf(mood)}_Emotion",
            Voice = "vo_briefing",
        };
}
