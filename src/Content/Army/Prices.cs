namespace Content.Army;

/// <summary>What it costs to raise a unit. A level's price is that of reaching it, so the first is the price of a new troop.</summary>
static class Prices
{
    const int MoneyPerCost = 40;

    // A chest spreads its points over every unit that the headquarters has opened, of both sides, so a troop's own
    // points come slowly: a level asks for as many as its number, and money is what a player mostly waits for.
    const int ResearchPointsPerLevel = 1;
    const int ElitePointsPerStar = 25;

    public static int Money(UnitLine unit, int level) =>
        level < unit.Unlock ? 0 : MoneyPerCost * unit.Class.Cost * level * (4 + unit.Quality) / 4;

    /// <summary>
    /// Every level of a troop's past the first costs points, and so does forming a unit that a higher headquarters
    /// opens: its points come from the supply centre. The first units, which the guide forms, cost none.
    /// </summary>
    public static int ResearchPoints(UnitLine unit, int level) =>
        level < unit.Unlock || level == 1 || !unit.IsTroop ? 0 : ResearchPointsPerLevel * level;

    public static int Blueprints(UnitLine unit, int level) =>
        unit.IsTroop && level >= unit.Unlock && unit.ReformAt(level) == 0 ? 1 : 0;

    public static int ElitePoints(UnitLine unit, int star) => ElitePointsPerStar * star * star * (2 + unit.Quality);

    /// <summary>A troop's blueprint breaks down into more points the rarer the unit; a defence's into none.</summary>
    public static int ReformPointsPerBlueprint(UnitLine unit) => unit.IsTroop ? 2 + unit.Quality : 0;

    public static int MedalsPerResearchPoint(UnitLine unit) => 1 + unit.Quality;

    /// <summary>Half of all the money spent on it.</summary>
    public static int Refund(UnitLine unit, int level) => Enumerable.Range(1, level).Sum(step => Money(unit, step)) / 2;
}
