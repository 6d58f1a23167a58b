namespace ZRData.Save;

/// <summary>
/// What a player's or a troop's chosen name may be: four to fifteen letters or digits of the plain alphabet. The
/// name windows let only such names through, and the server refuses any other.
/// </summary>
public static class NameRule
{
    public const int MinLength = 4;
    public const int MaxLength = 15;

    public static bool IsValid(string name) =>
        name.Length is >= MinLength and <= MaxLength && name.All(char.IsAsciiLetterOrDigit);
}
