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
}
