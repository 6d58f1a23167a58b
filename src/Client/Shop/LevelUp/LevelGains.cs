/*
 * Subtracts the values of the level below from those of a given level, so that the level-up
 * windows work from the same differences. Of builds the record from two configuration rows, and
 * the windows pass it CurrentLevel.
 */
namespace Client.Shop.LevelUp;

/// <summary>What the player's current level adds to the level below it.</summary>
public sealed record LevelGains(
    IPlayerConfItem Current,
    IPlayerConfItem Previous,
    int Supply,
    int AttackCost,
    int DefenceCost,
    IReadOnlyList<(int Quality, int Increase)> Qualities
)
{
    /// <summary>The qualities whose level limits can rise, lowest first.</summary>
    public static readonly int[] QualityAll = [0, 1, 2];

    /// <summary>
    /// Also fetches the row of level - 1. If the player cost goes from 10 to 12, Supply is 2. A
    /// quality whose limit does not rise is left out, so Qualities may be empty.
    /// </summary>
    public static LevelGains Of(int level)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        var (current, previous) = (data.GetPlayerConfItem(level), data.GetPlayerConfItem(level - 1));
        return new(
            current,
            previous,
            current.GetPlayerCost() - previous.GetPlayerCost(),
            current.GetPvPAttackCost() - previous.GetPvPAttackCost(),
            current.GetPvPDefenceCost() - previous.GetPvPDefenceCost(),
            [
                .. QualityAll
                    .Select(quality => (quality, current.GetMaxUnitLevel(quality) - previous.GetMaxUnitLevel(quality)))
                    .Where(rise => rise.Item2 > 0),
            ]
        );
    }

    public static int CurrentLevel => ZR.GetSingleton<IUIGetData>().GetPlayerLevel();

    /// <summary>
    /// A zero or negative difference does not count as a rise.
    /// </summary>
    public bool RaisesStamina => Supply > 0 || AttackCost > 0 || DefenceCost > 0;
}
