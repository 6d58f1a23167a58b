using Server.Battles;

namespace Server.Game;

/// <summary>
/// Whether an attack's record fielded no more than its deployment could: the deploy counter takes each troop's cost,
/// a plane's by its slot and a ground troop's as it stands, and places nothing past the attack's supply, which each
/// extra spot bought for the attack raises.
/// </summary>
static class AttackSupply
{
    /// <summary>
    /// What the record fields past the supply, in the server's words, to follow "which needs"; null when it is within.
    /// </summary>
    /// <param name="spotsBought">The extra deploy spots that the attack paid for.</param>
    public static string? Overdrawn(IEnumerable<AttackingTeam> fielded, DataSave save, int spotsBought, Conf tables)
    {
        int used = fielded.Sum(team => CostOf(team.Troop, tables));
        int allowed = save.GetPvPAttackSupply(spotsBought);
        return used > allowed ? $"the attackers within the attack's supply of {allowed}, not {used}" : null;
    }

    /// <summary>What the counter takes for the team, by its unit's row at the level that the battle fielded.</summary>
    static int CostOf(FieldedTroop troop, Conf tables) =>
        DataSave.DeployCost(tables.UnitAttribute.Find(troop.UnitId, troop.Level)?.TroopCost ?? 0, tables);
}
