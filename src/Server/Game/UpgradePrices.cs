namespace Server.Game;

/// <summary>What raising a troop asks, worked out as the troop screens work it out.</summary>
public static class UpgradePrices
{
    /// <summary>The medals that make up a shortfall: the missing money by the money curve, each missing point at its unit's rate.</summary>
    public static int ShortfallMedals(Conf tables, int unitId, int missingMoney, int missingPoints) =>
        DataSave.CalcMoney2Medal(missingMoney, tables)
        + missingPoints * (tables.UnitInfo.FindById(unitId)?.BuyMedal ?? 0);

    /// <summary>The lowest headquarters level that opens a star; none opens a star that no level names.</summary>
    public static int StarCommandLevel(Conf tables, int star) =>
        tables
            .BuildingInfoCommand.GetItems()
            .Where(row => row.UnlockStar == star)
            .Select(row => row.Level)
            .DefaultIfEmpty(int.MaxValue)
            .Min();
}
