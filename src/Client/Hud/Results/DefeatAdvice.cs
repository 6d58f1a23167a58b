using System.Collections;
using Client.Battle;
using Client.Guide.Skipper;
using Client.Technology.Creation;
using Client.Technology.Shortage;
using ZRGame.Flow;
using ZRGame.Simulation.Kernel;

namespace Client.Hud.Results;

/// <summary>
/// What a lost battle teaches, from the tables and the battle's own record: the enemy's kind that took the player's
/// headquarters, or else the one that destroyed the most of the player's troops, or else its strongest kind; and the
/// kinds that beat it that the player has, or can raise in an empty bay now, those in hand first. Where no kind in
/// reach beats it, the advice says so plainly and why, naming the kinds that will: advice that names what cannot be had
/// only sends the player looking. While the guide holds the base, nothing can be raised there, so only the player's own
/// troops count; the advice sends the player to the base where the cash buys troops' next levels, which the guide leads
/// through, and back to the map where it buys none.
/// </summary>
public static class DefeatAdvice
{
    public const string Advice = "G_results_failed_counter";
    public const string GuidedAdvice = "G_results_failed_counter_guide";
    public const string GuidedStrengthen = "G_results_failed_counter_guide_base";
    public const string GuidedStrengthenOthers = "G_results_failed_counter_guide_others";
    public const string Later = "G_results_failed_counter_later";
    public const string GuidedLater = "G_results_failed_counter_later_guide";
    public const string GuidedStrengthenLater = "G_results_failed_counter_later_guide_base";

    /// <summary>In the guide, for counters not yet in reach where the troops that the player has can rise no more.</summary>
    public const string GrowsLater = "G_results_failed_counter_later_grow";

    /// <summary>Past the guide, for counters that the player has none of yet but can form at the base now.</summary>
    public const string Form = "G_results_failed_counter_form";

    /// <summary>
    /// Past the guide, for counters that the player has, each of them as high as the headquarters' level lets it rise:
    /// the headquarters' next level, and not cash, is what strengthens them. The second is for a headquarters whose
    /// level that lifts them is being built.
    /// </summary>
    public const string Capped = "G_results_failed_counter_capped";
    public const string CappedBuilding = "G_results_failed_counter_capped_building";

    /// <summary>
    /// For capped counters where a level of the headquarters on the way asks for what the player does not have yet:
    /// the advice says what that is, and not to build what cannot be built.
    /// </summary>
    public const string CappedLocked = "G_results_failed_counter_capped_locked";

    /// <summary>
    /// For counters that the headquarters holds where other troops of the player's can still rise now: the advice names
    /// the headquarters' cap for those counters alone, and sends the player to raise the others, which cash buys.
    /// </summary>
    public const string CappedOthers = "G_results_failed_counter_capped_others";

    const string NeedsLevel = "results_failed_needs_level";
    const string NeedsBattle = "results_failed_needs_battle";
    const string NeedsBattleToo = "results_failed_needs_battle_too";

    /// <summary>The advice's first sentence, which names the enemy's kind, for each reason that it is named.</summary>
    public static readonly IReadOnlyDictionary<Reason, string> Openings = new Dictionary<Reason, string>
    {
        [Reason.Strongest] = "G_results_failed_strongest",
        [Reason.MostHarm] = "G_results_failed_harm",
        [Reason.TookHeadquarters] = "G_results_failed_headquarters",
    };
    const string Plain = GameUISettlementDefeat.FailedReason;
    const string GuidedPlain = "G_results_failed_pve_guide";
    const string GuidedPlainStrengthen = "G_results_failed_pve_guide_base";

    const string LockedReason = "results_failed_later_headquarters";
    const string PointsReason = "results_failed_later_points";
    const string CashReason = "results_failed_later_cash";
    const string BayReason = "results_failed_later_bay";

    /// <summary>No more kinds are named than fit on the defeat's lines.</summary>
    const int NamedCounters = 2;

    /// <summary>The troop lists of the barracks, whose kinds a player raises in an empty bay.</summary>
    static readonly int[] TroopTrees = [1, 2, 3, 4];

    /// <summary>
    /// The advice being worked out ahead for the battle of that interface, a step a frame, until its result screen takes
    /// it: the steps yield null until the last, which yields the words.
    /// </summary>
    static (GameUIBase Battle, IEnumerator<string?> Steps)? ahead;

    /// <summary>Why the advice names the enemy's kind that it names.</summary>
    public enum Reason
    {
        /// <summary>Its troops cost the most of those that still stand, or of all where none does.</summary>
        Strongest,

        /// <summary>It destroyed the most of the player's troops, by what they cost.</summary>
        MostHarm,

        /// <summary>It destroyed the player's headquarters, which lost the battle.</summary>
        TookHeadquarters,
    }

    /// <summary>A troop of the enemy's as the battle ended: its kind, its level and whether it still stood.</summary>
    public readonly record struct Enemy(int UnitId, int Level, bool Standing);

    /// <summary>The words for a defeat: the counter in reach, the counter not yet in reach, and the plain words.</summary>
    public readonly record struct Words(string Counter, string Missing, string Plain);

    /// <summary>
    /// The enemy's kind to answer that the tables name counters for, why it is that one, and its counters, at most two:
    /// the ones in the player's reach when there are any (<see cref="InReach"/>), else the ones that open first.
    /// </summary>
    public sealed record Counsel(
        int Kind,
        int Level,
        IReadOnlyList<int> Counters,
        bool InReach,
        Reason Why = Reason.Strongest
    );

    /// <summary>
    /// Works the advice out ahead of the result screen, a step a frame while the verdict's banner stands: the first
    /// working in a game meets much code for the first time, and took 25 to 35 ms in one frame.
    /// </summary>
    public static void Prepare()
    {
        if (GameUIBase.Instance is not { } battle)
            return;
        var steps = Working().GetEnumerator();
        ahead = (battle, steps);
        battle.StartRoutine(StepAhead(steps));
    }

    /// <summary>Takes one step of the working each frame, until it is done or the result screen has taken it.</summary>
    static IEnumerator StepAhead(IEnumerator<string?> steps)
    {
        while (ahead is { } made && made.Steps == steps && steps.MoveNext() && steps.Current is null)
            yield return null;
    }

    /// <summary>The working's remaining steps, all at once, and its words.</summary>
    static string Finish(IEnumerator<string?> steps)
    {
        if (steps.Current is { } done)
            return done;
        while (steps.MoveNext())
            if (steps.Current is { } words)
                return words;
        throw new InvalidOperationException("The defeat's advice ended without its words.");
    }

    /// <summary>
    /// The reason that the battle just lost gives: the advice, or plain words where the tables name no counter. Advice
    /// worked out ahead for this battle is taken once; any other, from a battle left before its result, is dropped.
    /// </summary>
    public static string ForThisBattle()
    {
        var made = ahead;
        ahead = null;
        return Finish(
            made is { } working && working.Battle == GameUIBase.Instance ? working.Steps : Working().GetEnumerator()
        );
    }

    /// <summary>
    /// The advice's working, in steps that each yield null, and then its words. The steps are cut where the first
    /// working in a game spends the most: weighing what the player can raise, and the enemy's kinds.
    /// </summary>
    static IEnumerable<string?> Working()
    {
        var enemies = BattleTeams
            .WithIds(BattleTeams.Snapshot.GetTeamsBySide(ArmySide.Enemy))
            .Select(team => new Enemy(team.unitId, team.unitLv, !team.IsDeath()))
            .ToList();
        // The battle's tally keeps every troop that took the field; the logic's own list has let the fallen go, and a
        // troop that fought to its last man did not stay out.
        var fielded =
            GameUIBase.Instance?.gameStatistics?.GetPlayerTeams()
            ?? BattleTeams.WithIds(BattleTeams.Snapshot.GetTeamsBySide(ArmySide.Player));
        DefeatSpending.Fought(fielded.Where(team => !team.IsAliance).Select(team => team.GetTroopId()));
        // A save that some section has not reached yet, as before the first login's answer, gives the plain words.
        var save = DataCenter.GetInstance().GetDataSave();
        var own = save.troops?.Values.Select(troop => troop.unitId).ToHashSet() ?? [];
        bool guided = save.player is { } player && player.newbieStatus < ZRSkipNewbie.DoneStatus;
        int headquarters = save.building?.commandLevel ?? 0;
        // In the guide, where none of the player's troops can rise, the guide leads to a new troop in an empty bay.
        bool capped = guided && DefeatSpending.NoTroopRises();
        yield return null;
        var reach = guided && !capped ? own : Reach(own, headquarters, CanRaiseNow);
        yield return null;
        var counsel = Find(enemies, own, reach, GameUIBase.Instance?.Harm);
        yield return null;
        // The troops that the advice names are the ones that the way to the base leads to first.
        DefeatSpending.Name(counsel is { InReach: true } named ? named.Counters : null);
        // Cash that buys a level at the base is the first thing to spend before trying again.
        var spending = DefeatSpending.Find();
        // There the army grows by the headquarters or by a new troop, and the advice is the one given past the guide.
        bool grows = capped && spending is { Where: not DefeatSpending.Where.Troop };
        if (grows)
            guided = false;
        // Counters in reach that the player has none of are formed at the base before they can be brought.
        bool forms = !guided && counsel is { InReach: true } && !counsel.Counters.Any(own.Contains);
        // Counters that the player has and brought, that the headquarters holds at their level, wait for it to rise.
        int? lift = !guided && !forms && counsel is { InReach: true } ? HeadquartersLift(counsel.Counters, save) : null;
        // The cap is the reason only where it holds every troop: others that rise now are the cash's to strengthen.
        int othersRise = lift is not null ? OthersThatCanRise(counsel!.Counters, save) : 0;
        bool building = lift is not null && ZR.GetSingleton<IDataAdapter>().IsCurCommandUpgrading();
        string? needs = lift is int rise && !building ? HeadquartersNeeds(headquarters, rise) : null;
        // Where the cash raises none of the kinds named, the words do not send the player to strengthen those.
        var words = (guided, spending) switch
        {
            (false, _) => new Words(
                forms ? Form
                    : lift is null ? Advice
                    : othersRise > 0 ? CappedOthers
                    : building ? CappedBuilding
                    : needs is not null ? CappedLocked
                    : Capped,
                // The troops that the player has cannot be strengthened, so the words say only what opens those kinds.
                grows ? GrowsLater : Later,
                grows ? GuidedPlain : Plain
            ),
            (true, null) => new Words(GuidedAdvice, GuidedLater, GuidedPlain),
            (true, { Counter: false }) when counsel is { InReach: true } => new Words(
                GuidedStrengthenOthers,
                GuidedStrengthenLater,
                GuidedPlainStrengthen
            ),
            (true, _) => new Words(GuidedStrengthen, GuidedStrengthenLater, GuidedPlainStrengthen),
        };
        string advice = counsel is not null
            ? Text(counsel, words, guided ? null : WhyNot(counsel.Counters, headquarters), lift, needs, othersRise)
            : Language.GetInstance().GetText(words.Plain);
        // Cash held that buys nothing now, because the headquarters holds the troops, is still the player's to know.
        string? spend =
            DefeatSpending.Words(spending)
            ?? (!guided && spending is null && HeldByTheHeadquarters(save) ? DefeatSpending.HeldWords() : null);
        yield return spend is not null ? $"{advice} {spend}" : advice;
    }

    /// <summary>
    /// The headquarters level that lets the player's troops of these kinds rise further, where each of them stands as
    /// high as the headquarters lets it, in level and in grade; null where one of them can still rise, or where the
    /// player has none of them.
    /// </summary>
    public static int? HeadquartersLift(IReadOnlyCollection<int> kinds, DataSave save)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        var troops = (save.troops ?? [])
            .Where(troop => kinds.Contains(troop.Value.unitId))
            .Select(troop => data.GetUnit2ConfItem(troop.Key))
            .OfType<IUnit2ConfItem>()
            .ToList();
        if (troops.Count == 0 || troops.Any(CanRiseHere))
            return null;
        var next = troops
            .SelectMany(troop => new[] { troop.GetUpLevelItem(), troop.GetUpReformItem() })
            .OfType<IUnit2ConfItem>()
            .Select(step => step.GetUnlockCommandLevel())
            .ToList();
        return next.Count == 0 ? null : next.Min();
    }

    /// <summary>
    /// What the first level of the headquarters from the next one up to <paramref name="lift"/> asks for that the player
    /// does not have yet, the player's level or a win, in sentences for the advice; null where each can be built.
    /// </summary>
    public static string? HeadquartersNeeds(int headquarters, int lift)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        for (int level = headquarters + 1; level <= lift; level++)
        {
            var item = data.GetCommandConfItem(level);
            bool reached = item.IsReachPlayerLevel();
            bool won = item.IsCompleteUnlockBattle();
            if (reached && won)
                continue;
            var sentences = new List<string>();
            if (!reached)
                sentences.Add(texts.GetGlobal(NeedsLevel, level, item.GetPlayerLevel(), data.GetPlayerCurLevel()));
            if (!won)
                sentences.Add(
                    reached
                        ? texts.GetGlobal(NeedsBattle, level, item.GetUnlockBattleContent())
                        : texts.GetGlobal(NeedsBattleToo, item.GetUnlockBattleContent())
                );
            return string.Join(" ", sentences);
        }
        return null;
    }

    /// <summary>How many troops of the player's of kinds other than these can take their next level or grade now.</summary>
    public static int OthersThatCanRise(IReadOnlyCollection<int> kinds, DataSave save)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        return (save.troops ?? [])
            .Where(troop => !kinds.Contains(troop.Value.unitId))
            .Select(troop => data.GetUnit2ConfItem(troop.Key))
            .OfType<IUnit2ConfItem>()
            .Count(CanRiseHere);
    }

    /// <summary>Whether some troop of the player's cannot take its next level until the headquarters rises.</summary>
    static bool HeldByTheHeadquarters(DataSave save)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        return (save.troops?.Keys ?? Enumerable.Empty<string>())
            .Select(id => data.GetUnit2ConfItem(id))
            .Any(troop => troop?.GetUpLevelItem() is not null && !troop.CanUpgradeShow());
    }

    /// <summary>Whether the headquarters as it stands lets a troop take its next level or grade, whatever it costs.</summary>
    static bool CanRiseHere(IUnit2ConfItem troop) =>
        troop.CanUpgradeShow() || (troop.GetUpReformItem() is not null && troop.IsUpReformReachCommandLevel());

    /// <summary>
    /// The kinds that the player has, and those that the barracks raises at this headquarters level that
    /// <paramref name="canRaise"/> lets the player raise now, as with the blueprints, points, cash and bay in hand.
    /// </summary>
    public static IReadOnlySet<int> Reach(IReadOnlySet<int> own, int headquarters, Func<int, bool>? canRaise = null)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        var reach = new HashSet<int>(own);
        foreach (int tree in TroopTrees)
        foreach (int unit in data.GetUnitCreateLine(tree))
            if (
                data.GetUnit2ConfItem(unit, 1, 0, 0).GetUnlockCommandLevel() <= headquarters
                && (canRaise?.Invoke(unit) ?? true)
            )
                reach.Add(unit);
        return reach;
    }

    /// <summary>Whether an empty bay takes a new troop of this kind now, with what the player holds.</summary>
    public static bool CanRaiseNow(int unit)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        var item = data.GetUnit2ConfItem(unit, 1, 0, 0);
        return UIWindowArmyTroopsCreate.IsBuildable(item) && data.IsHaveEmptySlot(item.GetSlotType());
    }

    /// <summary>
    /// Why the kinds named cannot be raised now, in words that follow the advice's colon: the headquarters level that
    /// opens the first of them, or what is short for it.
    /// </summary>
    static string WhyNot(IReadOnlyList<int> units, int headquarters)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        var item = data.GetUnit2ConfItem(units[0], 1, 0, 0);
        int count = units.Count;
        if (item.GetUnlockCommandLevel() > headquarters)
            return texts.GetGlobal(LockedReason, count, item.GetUnlockCommandLevel());
        if (!data.IsHaveEmptySlot(item.GetSlotType()))
            return texts.GetGlobal(BayReason, count);
        return ShortageRoutes.Missing(item.GetCreateCost()).GetTypeSet().Count > 0
            ? texts.GetGlobal(CashReason, count)
            : texts.GetGlobal(PointsReason, count);
    }

    /// <summary>
    /// The enemy's kind to answer (<see cref="KindsToAnswer"/>) that the tables name counters for, with its counters, or
    /// null when they name none for any of the enemy's kinds. The kind is named even when nothing in the player's reach
    /// beats it.
    /// </summary>
    public static Counsel? Find(
        IReadOnlyList<Enemy> enemies,
        IReadOnlySet<int> own,
        IReadOnlySet<int> reach,
        BattleHarm? harm = null
    )
    {
        foreach (var (kind, why) in KindsToAnswer(enemies, harm))
        {
            var all = Counters(kind, own, reach);
            if (all.Count == 0)
                continue;
            var within = all.Where(reach.Contains).Take(NamedCounters).ToList();
            // A kind that did the harm and then fell to the last troop is named at the level that it fought at.
            int level = enemies
                .Where(enemy => enemy.UnitId == kind)
                .Select(enemy => enemy.Level)
                .DefaultIfEmpty(harm?.LevelOf(kind) ?? 1)
                .Max();
            return within.Count > 0
                ? new Counsel(kind, level, within, InReach: true, why)
                : new Counsel(kind, level, [.. all.Take(NamedCounters)], InReach: false, why);
        }
        return null;
    }

    /// <summary>
    /// The enemy's kinds in the order that the advice considers them: the one that took the player's headquarters, then
    /// the one that destroyed the most of the player's troops, then all by strength. A battle that recorded no harm, as
    /// one given up before a shot, has only the last. A kind that did the harm is named though the player destroyed
    /// its troops afterwards: they stand there again next time.
    /// </summary>
    public static IEnumerable<(int Kind, Reason Why)> KindsToAnswer(IReadOnlyList<Enemy> enemies, BattleHarm? harm)
    {
        if (harm?.HeadquartersTakenBy is int taker && IsTroop(taker))
            yield return (taker, Reason.TookHeadquarters);
        var worst = harm
            ?.WorthByKind.Where(kind => kind.Value > 0 && IsTroop(kind.Key))
            .OrderByDescending(kind => kind.Value)
            .ThenBy(kind => kind.Key)
            .Select(kind => (int?)kind.Key)
            .FirstOrDefault();
        if (worst is int most)
            yield return (most, Reason.MostHarm);
        foreach (int kind in KindsByStrength(enemies))
            yield return (kind, Reason.Strongest);
    }

    static bool IsTroop(int unit) => unit is not (UnitIds.Headquarters or UnitIds.SecondHeadquarters);

    /// <summary>
    /// The advice in the words for a counter in reach, or for one not yet in reach, followed by
    /// <paramref name="whyNot"/> where the words have room for it.
    /// </summary>
    /// <param name="lift">The headquarters level that lets the player's counters rise, for the words that name it.</param>
    /// <param name="needs">What the headquarters' levels up to that one ask for that the player does not have yet.</param>
    /// <param name="othersRise">How many of the player's other troops can rise now, for the words that send him to them.</param>
    public static string Text(
        Counsel counsel,
        Words words,
        string? whyNot = null,
        int? lift = null,
        string? needs = null,
        int othersRise = 0
    )
    {
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        string enemy =
            $"{texts.GetUnitModelNameSim(counsel.Kind, counsel.Level)} ({texts.GetUnitTypeNameSim(counsel.Kind, counsel.Level)})";
        var names = counsel.Counters.Select(Name).Distinct().ToList();
        string counters = string.Join(", ", names);
        var language = Language.GetInstance();
        string rest = counsel.InReach
            ? language.GetText(words.Counter, enemy, counters, names.Count, lift ?? 0, needs ?? "", othersRise)
            : language.GetText(words.Missing, enemy, counters, whyNot ?? "");
        return $"{language.GetText(Openings[counsel.Why], enemy)} {rest}";
    }

    /// <summary>
    /// The enemy's kinds, the strongest first: by what their troops cost at their levels, counting only those that
    /// still stand when any do, since they are what won. Headquarters are no troop to counter.
    /// </summary>
    public static IEnumerable<int> KindsByStrength(IReadOnlyList<Enemy> enemies)
    {
        var attributes = Conf.GetInstance().UnitAttribute;
        var counted = enemies.Where(enemy => IsTroop(enemy.UnitId));
        if (counted.Any(enemy => enemy.Standing))
            counted = counted.Where(enemy => enemy.Standing);
        return counted
            .GroupBy(enemy => enemy.UnitId)
            .OrderByDescending(kind => kind.Sum(enemy => attributes.Find(enemy.UnitId, enemy.Level)?.TroopCost ?? 0))
            .ThenBy(kind => kind.Key)
            .Select(kind => kind.Key);
    }

    /// <summary>
    /// The kinds that beat a kind, one of each name: first those among the player's troops, then the others in the
    /// player's reach, then the rest, each group by the player level that opens them.
    /// </summary>
    public static List<int> Counters(int kind, IReadOnlySet<int> own, IReadOnlySet<int> reach)
    {
        var tables = Conf.GetInstance();
        if (tables.UnitRestraint.UnitIdIndex.Find(kind) is not UnitRestraintItem row)
            return [];
        return
        [
            .. row
                .AfraidId.Select(id => tables.UnitInfo.FindById(id))
                .OfType<UnitInfoItem>()
                .OrderBy(unit =>
                    own.Contains(unit.UnitId) ? 0
                    : reach.Contains(unit.UnitId) ? 1
                    : 2
                )
                .ThenBy(unit => unit.NeedPlayerLevel)
                .ThenBy(unit => unit.UnitId)
                .DistinctBy(unit => Name(unit.UnitId))
                .Select(unit => unit.UnitId),
        ];
    }

    /// <summary>The name of a kind as the advice gives it.</summary>
    public static string Name(int unit) =>
        ZR.GetSingleton<ILanguageAdapter>().GetUnitTypeNameSim(unit, FirstLevel(unit));

    /// <summary>The unit's own name with its kind, as the enemy's strongest is named: "Line Company (Riflemen)".</summary>
    public static string NameWithKind(int unit) =>
        $"{ZR.GetSingleton<ILanguageAdapter>().GetUnitModelNameSim(unit, FirstLevel(unit))} ({Name(unit)})";

    static int FirstLevel(int unit) => Math.Max(Conf.GetInstance().UnitInfo.FindById(unit)?.UnitMinLevel ?? 1, 1);
}
