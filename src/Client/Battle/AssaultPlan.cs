using ZRGame.Simulation.Teams;

namespace Client.Battle;

/// <summary>The size of the army that is drawn by lot to attack a defence.</summary>
public sealed record AssaultPlan(string TroopName, int Level, int Star, int MostTeams, int Budget)
{
    const int CopiesOfEachUnit = 2;
    const int LeastBudget = 10;
    const float ExerciseShare = 0.7f;

    static readonly int[] BarredCategories =
    [
        UnitCategories.NeverDrawn,
        UnitCategories.DefenceBuilding,
        UnitCategories.Aircraft,
    ];
    static readonly int[] BarredTypes = [102, 103];

    public static AssaultPlan Of(MapChapterLevelsItem level) =>
        new(
            Language.GetInstance().GetText(level.TroopsDesignation),
            level.EnemyLevel,
            level.EnemyStar,
            level.EnemyCount,
            level.EnemyCost
        );

    /// <summary>The attack on which a garrison is tried out: no formation, so each team goes by its unit's name.</summary>
    public static AssaultPlan Exercise(int level, int supply) =>
        new("", level, Star: 0, MostTeams: 99, Math.Max(LeastBudget, (int)(supply * ExerciseShare)));

    /// <summary>The team that reaches the budget is still taken.</summary>
    public List<UnitAttributeItem> Draw(IEnumerable<int> bannedUnitIds, int spots)
    {
        var pool = Candidates()
            .Where(unit => !bannedUnitIds.Contains(unit.UnitId))
            .SelectMany(unit => Enumerable.Repeat(unit, CopiesOfEachUnit))
            .ToList();
        List<UnitAttributeItem> army = [];
        while (pool.Count > 0 && army.Count < Math.Min(MostTeams, spots) && army.Sum(unit => unit.TroopCost) < Budget)
        {
            int pick = Dice.Range(0, pool.Count);
            army.Add(pool[pick]);
            pool.RemoveAt(pick);
        }
        return army;
    }

    /// <summary>
    /// The strength that a draw brings on average, in the points of <see cref="DataSave.Strength(UnitAttributeItem)"/>:
    /// the budget, or as much of it as the most teams fill, at the mean strength for each point of cost.
    /// </summary>
    public int ExpectedStrength()
    {
        var pool = Candidates().Where(unit => unit.TroopCost > 0).ToList();
        if (pool.Count == 0)
            return 0;
        double cost = Math.Min(Budget, MostTeams * pool.Average(unit => unit.TroopCost));
        return (int)Math.Round(cost * pool.Average(unit => DataSave.Strength(unit) / unit.TroopCost));
    }

    IEnumerable<UnitAttributeItem> Candidates()
    {
        var tables = Conf.GetInstance();
        return tables
            .UnitInfo.GetItems()
            .Where(unit =>
                tables.UnitModel.Find(unit.UnitId, Level)?.Grade >= 1 && !BarredTypes.Contains(unit.UnitType)
            )
            .Where(unit =>
                !BarredCategories.Any(category => tables.UnitCategory.UnitCategoryMatch(category, unit.UnitType))
            )
            .Select(unit => tables.UnitAttribute.Find(unit.UnitId, Level))
            .OfType<UnitAttributeItem>();
    }
}
