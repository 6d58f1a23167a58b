namespace Server.Game;

/// <summary>What forming a troop costs, by the same rules as the troop-creation screen.</summary>
public static class TroopPrices
{
    /// <summary>The money of every level up to <paramref name="level"/>, and the research points of that level.</summary>
    public static (int Money, int Points) Creation(Conf tables, int unitId, int level) =>
        (
            Enumerable.Range(1, int.Max(0, level)).Sum(step => tables.UnitCost.Find(unitId, step)?.UpgradeMoney ?? 0),
            tables.UnitCost.Find(unitId, level)?.UpgradeReformPoint ?? 0
        );

    /// <summary>The medals that make up the money a player lacks; points are never bought.</summary>
    public static int CreationMedals(int heldMoney, int money, Conf tables) =>
        DataSave.CalcMoney2Medal(int.Max(0, money - heldMoney), tables);
}
