namespace ZRData.Save;

/// <summary>
/// What a player's or a troop's chosen name may be: four to fifteen letters or digits of the plain alphabet. The
/// name windows let only such names through, and the server refuses any other.
/// </summary>
public static class NameRule
{
    public const int MinLength = 4;
    public const int MaxLength = 15;

    /// <summary>How the texts that tell the rule name its letters, so that no player takes them for any alphabet's.</summary>
    public const string Letters = "A–Z";

    public static bool IsValid(string name) =>
        name.Length is >= MinLength and <= MaxLength && name.All(char.IsAsciiLetterOrDigit);
}
