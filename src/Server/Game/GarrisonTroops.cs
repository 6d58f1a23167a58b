namespace Server.Game;

/// <summary>
/// What a player may leave to defend the base, as the layout screen offers it: each of their own troops once, at its
/// level or at a lower shape of a decoy, their defences as often as the supply allows, and their headquarters once,
/// all within the defence supply of their headquarters' level.
/// </summary>
static class GarrisonTroops
{
    const string Repeatable = "";

    /// <summary>
    /// The troops of <paramref name="layout"/> that may stand, in its order: one that the player does not have, a second
    /// placing of one troop, and every troop past the supply are left out.
    /// </summary>
    public static List<DataSave.PvPTroop> Allowed(DataSave save, IEnumerable<DataSave.PvPTroop> layout, Conf tables)
    {
        int supply = save.GetPvPDefenceCost();
        HashSet<string> placed = [];
        List<DataSave.PvPTroop> allowed = [];
        foreach (var troop in layout)
        {
            int cost = DataSave.DeployCost(
                tables.UnitAttribute.Find(troop.unitId, troop.unitLevel)?.TroopCost ?? 0,
                tables
            );
            if (
                troop.unitLevel > 0
                && tables.UnitModel.Find(troop.unitId, troop.unitLevel) != null
                && KindOf(save, troop) is { } kind
                && (kind == Repeatable || placed.Add(kind))
                && cost <= supply
            )
            {
                supply -= cost;
                allowed.Add(troop);
            }
        }
        return allowed;
    }

    /// <summary>What the troop is of the player's: a troop by its id, the headquarters, or a defence; null for nothing.</summary>
    static string? KindOf(DataSave save, DataSave.PvPTroop placed)
    {
        if (
            save.troops.GetValueOrDefault(placed.troopId) is { } troop
            && troop.unitId == placed.unitId
            && troop.level >= placed.unitLevel
            && troop.star >= placed.unitStar
        )
            return $"troop {troop.troopId}";
        if (placed.unitId == UnitIds.Headquarters)
            return placed.unitLevel <= save.building.commandLevel ? "headquarters" : null;
        return save.defences.GetValueOrDefault(placed.unitId)?.level >= placed.unitLevel && placed.unitStar <= 0
            ? Repeatable
            : null;
    }
}
