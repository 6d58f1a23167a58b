namespace Server.Battles;

/// <summary>One team as a battle created it. A unit without a quality fights without stars, as the client makes it.</summary>
public readonly record struct FieldedTroop(int UnitId, int Level, int Count, int Star = 0)
{
    /// <summary>A saved defence's troop as a battle must field it.</summary>
    public static FieldedTroop Defending(int unitId, int level, int star, Conf tables) =>
        new(unitId, level, 0, tables.UnitInfo.FindById(unitId)?.StarsInBattle(star) ?? 0);
}
