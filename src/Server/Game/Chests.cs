namespace Server.Game;

/// <summary>Draws what a chest holds.</summary>
static class Chests
{
    const int FirstGrade = 1;

    /// <summary>Never empty, and with each kind and unit once.</summary>
    public static List<Reward> Draw(BoxInfoItem box, DataSave save, Conf tables)
    {
        var units = tables
            .UnitInfo.GetItems()
            .Where(unit => unit.Quality >= 0 && unit.Level <= save.building.commandLevel)
            .ToList();
        List<Reward> drawn =
        [
            new(RewardType.Money, int.Max(Within(box.RewardMoney), 1)),
            new(RewardType.Medal, Within(box.RewardMedal)),
        ];
        if (units.Count > 0)
            drawn.AddRange(DrawForUnits(box, units));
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
        float[] points =
        [
            box.Count0A + box.Extra0A,
            box.Count1A + box.Extra1A,
            box.Count2A + box.Extra2A,
            box.Count3A + box.Extra3A,
        ];
        float[] blueprints =
        [
            box.Count0G + box.Extra0G,
            box.Count1G + box.Extra1G,
            box.Count2G + box.Extra2G,
            box.Count3G + box.Extra3G,
        ];
        yield return new(RewardType.ElitePoint, Within(box.RewardElitePoint))
        {
            UnitGroup = units.Shuffle().First().UnitGroup,
        };
        for (int quality = 0; quality < points.Length; quality++)
        {
            yield return new(RewardType.ResearchPoint, ByChance(points[quality])) { UnitId = Pick(units, quality) };
            yield return new(RewardType.Blueprint, ByChance(blueprints[quality]))
            {
                UnitId = Pick(units, quality),
                Grade = FirstGrade,
            };
        }
    }

    /// <summary>A unit of the quality, or of the nearest one that the player has unlocked.</summary>
    static int Pick(List<UnitInfoItem> units, int quality) =>
        units.Shuffle().MinBy(unit => int.Abs(unit.Quality - quality))!.UnitId;

    /// <summary>The fraction is the chance of one more.</summary>
    static int ByChance(float count) => (int)(count + Random.Shared.NextDouble());

    static int Within(float[] range) =>
        range is [] ? 0 : Random.Shared.Next((int)range[0], (int)float.Max(range[0], range[^1]) + 1);
}
