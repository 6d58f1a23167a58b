/*
 * Rolls a chest's contents: money and medals first, then elite points, research points and
 * blueprints tied to units drawn at random from those the headquarters level gives. Raw draws may
 * be zero or repeat a unit, so Draw filters and merges them last. Nothing is credited to the save
 * here.
 */
namespace Server.Game;

/// <summary>Draws what a chest holds.</summary>
static class Chests
{
    const int FirstGrade = UnitModelTable.FirstGrade;

    /// <summary>Never empty, and with each kind and unit once.</summary>
    public static List<Reward> Draw(BoxInfoItem box, DataSave save, Conf tables)
    {
        var units = ChestQualities.Units(tables, save.building.commandLevel).ToList();
        // Money is at least 1, so one reward survives the zero filter below.
        List<Reward> drawn =
        [
            new(RewardType.Money, int.Max(Within(box.RewardMoney), 1)),
            new(RewardType.Medal, Within(box.RewardMedal)),
        ];
        // The unit draws call First, which throws on an empty list.
        if (units.Count > 0)
            drawn.AddRange(DrawForUnits(box, units));
        // Rewards equal in all but Count share a key, so two draws of 2 and 3 blueprints for one
        // unit become one of 5.
        return
        [
            .. drawn
                .Where(reward => reward.Count > 0)
                .GroupBy(
                    reward => reward with { Count = 0 },
                    (kind, all) => kind with { Count = all.Sum(one => one.Count) }
                ),
        ];
    }

    static IEnumerable<Reward> DrawForUnits(BoxInfoItem box, List<UnitInfoItem> units)
    {
        yield return new(RewardType.ElitePoint, Within(box.RewardElitePoint))
        {
            UnitGroup = units.Shuffle().First().UnitGroup,
        };
        for (int quality = 0; quality < ChestQualities.Count; quality++)
        {
            yield return new(RewardType.ResearchPoint, ByChance(box.ResearchPoints(quality)))
            {
                UnitId = Pick(units, quality),
            };
            yield return new(RewardType.Blueprint, ByChance(box.Blueprints(quality)))
            {
                UnitId = Pick(units, quality),
                Grade = FirstGrade,
            };
        }
    }

    /// <summary>A unit of the quality, or of the nearest one that the player has unlocked, as the chest's preview shows.</summary>
    static int Pick(List<UnitInfoItem> units, int quality)
    {
        int? landing = ChestQualities.Landing(quality, [.. units.Select(unit => unit.Quality).Distinct()]);
        return units.Where(unit => unit.Quality == landing).Shuffle().First().UnitId;
    }

    static int ByChance(float count) => BoxInfoItem.Draw(count, Random.Shared.NextDouble());

    /// <summary>
    /// Both ends are included: [3, 5] gives 3, 4 or 5, [4] gives 4, and a reversed range gives its
    /// first value.
    /// </summary>
    static int Within(float[] range) =>
        range is [] ? 0 : Random.Shared.Next((int)range[0], (int)float.Max(range[0], range[^1]) + 1);
}
