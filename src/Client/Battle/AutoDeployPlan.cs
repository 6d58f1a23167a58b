using ZRGame.Simulation.Teams;
using Troop = Client.Battle.GameUIBase.Troop;

namespace Client.Battle;

/// <summary>Chooses an army within a cost: planes first, then a counter for each enemy, then the best of the rest.</summary>
public sealed class AutoDeployPlan(IEnumerable<Troop> offered, int used, int allowed)
{
    /// <summary>How many enemies of one kind a kind of counter is sent against.</summary>
    const int UsesOfACounter = 2;

    // The highest level first, and among equals the later troop.
    readonly List<Troop> reserve = [.. offered.Reverse().OrderByDescending(troop => troop.unitLv)];
    int used = used;

    static Conf Tables => Conf.GetInstance();

    /// <summary>A bomber and a fighter, or two of the one kind there is, for the slots that are free.</summary>
    public List<(int Slot, Troop Plane)> ChoosePlanes(Func<int, bool> isSlotFree)
    {
        var (bombers, fighters) = (TakeAll(UnitTypes.Bomber), TakeAll(UnitTypes.Fighter));
        List<Troop> wanted =
            bombers.Count > 0 && fighters.Count > 0 ? [bombers[0], fighters[0]] : [.. bombers, .. fighters];
        List<(int, Troop)> chosen = [];
        foreach (var (slot, plane) in wanted.Take(GameUIPre_SkillAircraftManager.SlotCount).Index())
        {
            if (!isSlotFree(slot) || used + plane.troopCost > allowed)
                continue;
            used += plane.troopCost;
            chosen.Add((slot, plane));
        }
        return chosen;
    }

    /// <summary>Call it after <see cref="ChoosePlanes"/>, which sets the planes aside.</summary>
    public List<Troop> ChooseTroops(IEnumerable<(int UnitId, int Level)> enemies, int spots)
    {
        List<Troop> chosen = [];
        Dictionary<int, List<int>> countersOf = [];
        int slack = Tables.GlobalValueInt("AutoBattleUnitLv");
        foreach (var (unitId, level) in enemies)
        {
            var counters = countersOf[unitId] = countersOf.GetValueOrDefault(unitId) ?? CountersOf(unitId);
            var counter = reserve.Find(troop => troop.unitLv >= level - slack && counters.Contains(troop.unitId));
            if (counter is null || chosen.Count >= spots || used + counter.troopCost >= allowed)
                continue;
            counters.Remove(counter.unitId);
            Enlist(counter);
        }
        foreach (
            var troop in reserve.ToList().Where(troop => chosen.Count < spots && used + troop.troopCost <= allowed)
        )
            Enlist(troop);
        return chosen;

        void Enlist(Troop troop)
        {
            used += troop.troopCost;
            reserve.Remove(troop);
            chosen.Add(troop);
        }
    }

    static List<int> CountersOf(int unitId) =>
        [
            .. (Tables.AutoDeployAdvantageUnit.Find(unitId)?.StrenghtId ?? []).SelectMany(id =>
                Enumerable.Repeat(id, UsesOfACounter)
            ),
        ];

    List<Troop> TakeAll(int unitType)
    {
        var taken = reserve.FindAll(troop => Tables.UnitInfo.FindById(troop.unitId)?.UnitType == unitType);
        reserve.RemoveAll(taken.Contains);
        return taken;
    }
}
