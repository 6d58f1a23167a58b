using System.Globalization;

namespace ZRData.Texts;

/// <summary>
/// How the game writes a count, an amount of money and a level mark, on every screen and in the server's letters.
/// </summary>
public static class Amounts
{
    /// <summary>The letter after an amount of money: the game counts money in thousands.</summary>
    public const string MoneyUnit = "K";

    /// <summary>With group separators: "1,500".</summary>
    public static string Count(int count) => count.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Grouped, with the K of the thousands right after the digits: "1,500K".</summary>
    public static string Money(int amount) => Count(amount) + MoneyUnit;

    /// <summary>The letters of every level mark, before its number.</summary>
    public const string LevelLetters = "LV";

    /// <summary>What stands before a level on the cards, lists and result screens.</summary>
    public const string LevelPrefix = LevelLetters + ".";

    /// <summary>A unit's or a commander's level as the cards, lists and result screens mark it: "LV.3".</summary>
    public static string Level(int level) => LevelPrefix + Digits(level);

    /// <summary>A level close up to its letters, as the troop, building and deployment screens mark it: "LV3".</summary>
    public static string CloseLevel(int level) => LevelLetters + Digits(level);

    /// <summary>A level a space from its letters, as the chest kinds and the troop creation mark it: "LV 3".</summary>
    public static string SpacedLevel(int level) => LevelLetters + " " + Digits(level);

    /// <summary>A level in two digits at least, as the unit cards and the unlocks write it without letters: "07".</summary>
    public static string TwoDigitLevel(int level) => level.ToString("D2", CultureInfo.InvariantCulture);

    static string Digits(int level) => level.ToString(CultureInfo.InvariantCulture);
}
