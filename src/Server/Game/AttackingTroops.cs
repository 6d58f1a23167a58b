using Server.Battles;
using ZRGame.Simulation.Teams;

namespace Server.Game;

/// <summary>
/// Whether an attack's record fielded only the attacker's own troops, as the deploy screen offers them: each troop once,
/// at its level or below, with its stars or fewer, and no more men than its level holds. A plane comes without its
/// troop's id, so it stands for an owned plane of its unit that no other team of the battle stands for.
/// </summary>
static class AttackingTroops
{
    /// <summary>
    /// What the record fields that the save does not hold, in the server's words, to follow "which needs"; null when the
    /// attackers are the save's. A troop's id is the client's text, so it is never quoted.
    /// </summary>
    public static string? Disowned(IEnumerable<AttackingTeam> fielded, DataSave save, Conf tables)
    {
        var teams = fielded.ToList();
        HashSet<string> used = [];
        foreach (var (troopId, troop) in teams.Where(team => team.TroopId.Length > 0))
        {
            if (!used.Add(troopId))
                return "each of the attacker's troops fielded once";
            if (save.troops.GetValueOrDefault(troopId) is not { } own)
                return $"the attacker's own troops, not a unit {troop.UnitId} it lacks";
            if (Unlike(own, troop, tables) is { } unlike)
                return unlike;
        }
        // The highest first, so that a low plane does not take the only troop that a higher one could stand for.
        var troopless = teams
            .Where(team => team.TroopId.Length == 0)
            .Select(team => team.Troop)
            .OrderByDescending(troop => troop.Level)
            .ThenByDescending(troop => troop.Star);
        foreach (var troop in troopless)
        {
            var own = save
                .troops.Values.Where(candidate => !used.Contains(candidate.troopId) && Stands(candidate, troop, tables))
                .MinBy(candidate => (candidate.level, candidate.star, candidate.troopId));
            if (own is null)
                return $"an owned troop for each plane, not {Told(troop)}";
            used.Add(own.troopId);
        }
        return null;
    }

    static bool Stands(DataSave.Troop own, FieldedTroop fielded, Conf tables) => Unlike(own, fielded, tables) is null;

    /// <summary>How the fielded team differs from the troop that it names, as a reason; null when it may be that troop.</summary>
    static string? Unlike(DataSave.Troop own, FieldedTroop fielded, Conf tables) =>
        own.unitId != fielded.UnitId ? $"each troop as its own unit, not as unit {fielded.UnitId}"
        : fielded.Level > own.level ? $"each troop at most at its level, not at level {fielded.Level}"
        : fielded.Star > own.star ? $"each troop with at most its stars, not with {fielded.Star}"
        : fielded.Count > MostMen(fielded, tables) ? $"each troop with at most its level's men, not {fielded.Count}"
        : null;

    /// <summary>A decoy shows as many men as the unit that it imitates, which the record's own check bounds.</summary>
    static int MostMen(FieldedTroop fielded, Conf tables) =>
        tables.UnitInfo.FindById(fielded.UnitId)?.UnitType == UnitTypes.Ghost
            ? int.MaxValue
            : tables.UnitAttribute.Find(fielded.UnitId, fielded.Level)?.TroopCount ?? 0;

    static string Told(FieldedTroop troop) => $"unit {troop.UnitId} at level {troop.Level} with {troop.Star} stars";
}
