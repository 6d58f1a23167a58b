namespace Content.Interface;

/// <summary>Small counts as the texts spell them out, so that a text can say a count that the code holds.</summary>
public static class NumberWords
{
    static readonly string[] Words = ["none", "one", "two", "three", "four", "five", "six"];

    /// <summary>The highest count that has a word.</summary>
    public static int Most => Words.Length - 1;

    /// <summary>The word of a count from none to <see cref="Most"/>; null for any other.</summary>
    public static string? Of(int count) => Words.ElementAtOrDefault(count) is { } word && count >= 0 ? word : null;

    /// <summary>The word with its first letter raised, to begin a sentence.</summary>
    public static string? Opening(int count) =>
        Of(count) is { } word ? char.ToUpperInvariant(word[0]) + word[1..] : null;

    /// <summary>A time to the nearest half minute, as the officers say it: "half a minute" up to "six minutes".</summary>
    public static string Minutes(float seconds)
    {
        int halves = Math.Clamp((int)MathF.Round(seconds / 30), 1, 2 * Most);
        var (whole, half) = (halves / 2, halves % 2 == 1);
        return (whole, half) switch
        {
            (0, _) => "half a minute",
            (1, false) => "a minute",
            (1, true) => "a minute and a half",
            (_, false) => $"{Of(whole)} minutes",
            _ => $"{Of(whole)} and a half minutes",
        };
    }
}
