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

    /// <summary>What stands before a level on the cards, lists and result screens.</summary>
    public const string LevelPrefix = "LV.";

    /// <summary>A unit's or a commander's level as the cards, lists and result screens mark it: "LV.3".</summary>
    public static string Level(int level) => LevelPrefix + level.ToString(CultureInfo.InvariantCulture);
}
