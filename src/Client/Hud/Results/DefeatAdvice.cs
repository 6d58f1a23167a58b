using Client.Guide.Skipper;
using ZRGame.Flow;
using ZRGame.Simulation.Kernel;

namespace Client.Hud.Results;

/// <summary>
/// What a lost battle teaches, from the tables: the enemy's strongest kind of troop, and the kinds that beat it that
/// the player has, or can raise at the headquarters' level now, those in hand first. A kind out of reach is never
/// named: advice that cannot be followed only sends the player looking. While the guide holds the base, nothing can
/// be raised there, so only the player's own troops count; the advice sends the player to the base where the cash
/// buys a troop's next level, which the guide leads through, and back to the map where it buys none.
/// </summary>
public static class DefeatAdvice
{
    public const string Advice = "G_results_failed_counter";
    public const string GuidedAdvice = "G_results_failed_counter_guide";
    const string Plain = GameUISettlementDefeat.FailedReason;
    const string GuidedPlain = "G_results_failed_pve_guide";
    public const string GuidedStrengthen = "G_results_failed_counter_guide_base";
    const string GuidedPlainStrengthen = "G_results_failed_pve_guide_base";

    /// <summary>No more kinds are named than fit on the defeat's lines.</summary>
    const int NamedCounters = 2;

    /// <summary>The troop lists of the barracks, whose kinds a player raises in an empty bay.</summary>
    static readonly int[] TroopTrees = [1, 2, 3, 4];

    /// <summary>A troop of the enemy's as the battle ended: its kind, its level and whether it still stood.</summary>
    public readonly record struct Enemy(int UnitId, int Level, bool Standing);

    /// <summary>The reason that the battle just lost gives: the advice, or plain words where the tables name no counter.</summary>
    public static string ForThisBattle()
    {
        var enemies = BattleTeams
            .WithIds(BattleTeams.Snapshot.GetTeamsBySide(ArmySide.Enemy))
            .Select(team => new Enemy(team.unitId, team.unitLv, !team.IsDeath()))
            .ToList();
        // A save that some section has not reached yet, as before the first login's answer, gives the plain words.
        var save = DataCenter.GetInstance().GetDataSave();
        var own = save.troops?.Values.Select(troop => troop.unitId).ToHashSet() ?? [];
        bool guided = save.player is { } player && player.newbieStatus < ZRSkipNewbie.DoneStatus;
        var reach = guided ? own : Reach(own, save.building?.commandLevel ?? 0);
        // Cash that buys a level at the base is the first thing to spend before trying again.
        var spending = DefeatSpending.Find();
        var (counter, plain) = (guided, spending) switch
        {
            (false, _) => (Advice, Plain),
            (true, null) => (GuidedAdvice, GuidedPlain),
            (true, _) => (GuidedStrengthen, GuidedPlainStrengthen),
        };
        string advice = Text(enemies, own, reach, counter) ?? Language.GetInstance().GetText(plain);
        return DefeatSpending.Words(spending) is { } spend ? $"{advice} {spend}" : advice;
    }

    /// <summary>The kinds that the player has, and those that the barracks raises at this headquarters level.</summary>
    public static IReadOnlySet<int> Reach(IReadOnlySet<int> own, int headquarters)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        var reach = new HashSet<int>(own);
        foreach (int tree in TroopTrees)
        foreach (int unit in data.GetUnitCreateLine(tree))
            if (data.GetUnit2ConfItem(unit, 1, 0, 0).GetUnlockCommandLevel() <= headquarters)
                reach.Add(unit);
        return reach;
    }

    /// <summary>
    /// The advice in the words of a text that takes the enemy's kind and its counters, or null when no kind in the
    /// player's reach beats any of the enemy's kinds: the strongest kind that the player can answer is the one named.
    /// </summary>
    public static string? Text(
        IReadOnlyList<Enemy> enemies,
        IReadOnlySet<int> own,
        IReadOnlySet<int> reach,
        string textId = Advice
    )
    {
        foreach (int kind in KindsByStrength(enemies))
        {
            var counters = Counters(kind, own, reach);
            if (counters.Count == 0)
                continue;
            var texts = ZR.GetSingleton<ILanguageAdapter>();
            int level = enemies.Where(enemy => enemy.UnitId == kind).Max(enemy => enemy.Level);
            string enemy = $"{texts.GetUnitModelNameSim(kind, level)} ({texts.GetUnitTypeNameSim(kind, level)})";
            return Language.GetInstance().GetText(textId, enemy, string.Join(", ", counters));
        }
        return null;
    }

    /// <summary>
    /// The enemy's kinds, the strongest first: by what their troops cost at their levels, counting only those that
    /// still stand when any do, since they are what won. Headquarters are no troop to counter.
    /// </summary>
    public static IEnumerable<int> KindsByStrength(IReadOnlyList<Enemy> enemies)
    {
        var attributes = Conf.GetInstance().UnitAttribute;
        var counted = enemies.Where(enemy => enemy.UnitId is not (UnitIds.Headquarters or UnitIds.SecondHeadquarters));
        if (counted.Any(enemy => enemy.Standing))
            counted = counted.Where(enemy => enemy.Standing);
        return counted
            .GroupBy(enemy => enemy.UnitId)
            .OrderByDescending(kind => kind.Sum(enemy => attributes.Find(enemy.UnitId, enemy.Level)?.TroopCost ?? 0))
            .ThenBy(kind => kind.Key)
            .Select(kind => kind.Key);
    }

    /// <summary>
    /// The names of the kinds within the player's reach that beat a kind, each once: first those among the player's
    /// troops, then the others by the headquarters level that opens them.
    /// </summary>
    public static List<string> Counters(int kind, IReadOnlySet<int> own, IReadOnlySet<int> reach)
    {
        var tables = Conf.GetInstance();
        if (tables.UnitRestraint.UnitIdIndex.Find(kind) is not UnitRestraintItem row)
            return [];
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        return
        [
            .. row
                .AfraidId.Select(id => tables.UnitInfo.FindById(id))
                .OfType<UnitInfoItem>()
                .Where(unit => reach.Contains(unit.UnitId))
                .OrderBy(unit => own.Contains(unit.UnitId) ? 0 : 1)
                .ThenBy(unit => unit.NeedPlayerLevel)
                .ThenBy(unit => unit.UnitId)
                .Select(unit => texts.GetUnitTypeNameSim(unit.UnitId, Math.Max(unit.UnitMinLevel, 1)))
                .Distinct()
                .Take(NamedCounters),
        ];
    }
}
