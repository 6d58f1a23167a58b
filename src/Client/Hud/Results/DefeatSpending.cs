using Client.Guide;
using Client.Guide.Skipper;
using Client.Home.Scene;
using Client.Technology.Creation;

namespace Client.Hud.Results;

/// <summary>
/// What the cash in hand buys at the base after a lost battle: a new troop of a kind that the advice named as what
/// beats the enemy, where the player has none of those kinds and an empty bay forms one now; else the headquarters'
/// next level, or troops' next levels or grades, as their own screens reckon them. The defeat says so, and its BASE button leads there: a player who lost
/// with millions unspent is told where they go. In the guide, which holds the base's other screens, troops' next levels
/// are advised, since the guide leads the player through each upgrade that the cash buys and back to the battle; only
/// where none of them can rise does it lead to the headquarters' next level, or to a new troop of a kind named.
/// </summary>
public static class DefeatSpending
{
    const string HoldsText = "results_failed_spend";
    const string HoldsCostText = "results_failed_spend_cost";
    const string HoldsWithMedalsText = "results_failed_spend_medals";
    const string HeadquartersText = "results_failed_spend_headquarters";
    const string FormText = "results_failed_spend_form";
    public const string TroopText = "results_failed_spend_troop";
    public const string TroopsText = "results_failed_spend_troops";
    public const string OtherTroopText = "results_failed_spend_troop_other";
    public const string OtherTroopsText = "results_failed_spend_troops_other";
    const string HeldText = "results_failed_hold";
    const string HeldSomeText = "results_failed_hold_some";
    const string HeldShortText = "results_failed_hold_short";
    const string HeldThenText = "results_failed_hold_then";
    const string HeldThenPricedText = "results_failed_hold_then_priced";
    const string HeldWhenText = "results_failed_hold_when";
    const string HeldWhenPricedText = "results_failed_hold_when_priced";
    const string HeldByThePriceText = "results_failed_hold_headquarters";
    const string BaysText = "results_failed_spend_bays";
    public const string StayedOutText = "results_failed_spend_stayed_out";
    public const string ItStayedOutText = "results_failed_spend_it_stayed_out";

    /// <summary>Seconds that the base stands idle before the way is opened, so that its windows have come.</summary>
    const float SettleSeconds = 1;

    public enum Where
    {
        Headquarters,
        Troop,

        /// <summary>A new troop, formed in an empty bay.</summary>
        Form,
    }

    /// <summary>
    /// What to spend on: a new troop of a kind (<see cref="UnitId"/>), the headquarters, or the troops that the cash
    /// raises one after another from the one led to, which is of a kind that the advice named (<see cref="Counter"/>)
    /// where the cash raises one, else the cheapest of those that fought, else the cheapest, which stayed out of the
    /// battle (<see cref="StayedOut"/>).
    /// </summary>
    public readonly record struct Spend(
        Where Where,
        int Troops = 0,
        string? TroopId = null,
        bool Counter = false,
        int UnitId = 0,
        int Bays = 0,
        long Cost = 0,
        bool StayedOut = false,
        bool Medals = false
    );

    /// <summary>Where the BASE button of the defeat leads, until the base has opened it.</summary>
    public static Spend? Led { get; private set; }

    static float settled;

    /// <summary>The kinds that the last defeat's advice named as what beats the enemy: those are led to first.</summary>
    static IReadOnlyList<int> named = [];

    /// <summary>The troops that fought the battle just lost; null where no battle tells them.</summary>
    static IReadOnlySet<string>? fought;

    /// <summary>
    /// The defeat's advice named these kinds as what beats the enemy: where the cash raises one of the player's troops
    /// of those kinds, the way to the base opens that troop first, so that the advice and the lead agree.
    /// </summary>
    public static void Name(IEnumerable<int>? counters) => named = counters?.ToList() ?? [];

    /// <summary>
    /// The troops that the battle just lost brought to the field: the cash goes on those first, since a troop that
    /// stayed out, as one that did not fit the supply, changed nothing of the battle.
    /// </summary>
    public static void Fought(IEnumerable<string>? troopIds) => fought = troopIds?.ToHashSet();

    /// <summary>The troops that the battle just lost brought to the field, as <see cref="Fought"/> last told them.</summary>
    public static IReadOnlySet<string>? FoughtTroops => fought;

    /// <summary>
    /// What the player's cash buys now, the headquarters first, or null. In the guide, only the troops' next levels
    /// count, from the base's first lesson on: the tutorial's battles know no base.
    /// </summary>
    public static Spend? Find()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        if (save.player is not { } player || player.newbieStatus < UINewbieEventDefine.NewbieStatuePVE0_End)
            return null;
        bool guided = player.newbieStatus < ZRSkipNewbie.DoneStatus;
        var data = ZR.GetSingleton<IDataAdapter>();
        // The guide holds the bays; past it, the kinds that beat the enemy come before anything else that cash buys.
        if (!guided && KindToForm(save) is int form)
            return new(Where.Form, UnitId: form);
        var troops = (save.troops?.Keys ?? Enumerable.Empty<string>())
            .Select(id => NextStep(id, data.GetUnit2ConfItem(id), guided))
            .OfType<Step>()
            .OrderBy(step => step.Cash)
            .ThenBy(step => step.TroopId, StringComparer.Ordinal)
            .ToList();
        // Where the headquarters holds the kinds named but other troops rise now, those come first, as the advice says.
        bool othersFirst =
            troops.Count > 0 && named.Count > 0 && DefeatAdvice.HeadquartersLift(named, save) is not null;
        if (!guided && !othersFirst && HeadquartersRises(save, data))
            return new(Where.Headquarters);
        // Where nothing that the player has can rise, as at the headquarters' cap, empty bays still take new troops. In
        // the guide the army grows then by the headquarters' next level, as its own lesson leads it, or else by a new
        // troop of a kind that beats the enemy, which the guide leads through: its advice must be one to follow.
        if (troops.Count == 0)
            return !guided ? FormInEmptyBay(save)
                : !NoTroopRises() ? null
                : KindToForm(save) is int kind ? new(Where.Form, Counter: true, UnitId: kind, Bays: Bays(kind))
                : HeadquartersRises(save, data) ? new(Where.Headquarters)
                : FormInEmptyBay(save, namedOnly: true);
        // A troop of a named kind is led to first; it is in the list only where the cash and its points raise it.
        var led =
            troops.FirstOrDefault(step => named.Contains(step.UnitId)) is { TroopId: not null } counter ? counter
            : troops.FirstOrDefault(step => fought?.Contains(step.TroopId) ?? true) is { TroopId: not null } brought
                ? brought
            : troops[0];
        // Each can rise alone; together the cash, and the points that troops of one kind share, may pay for fewer, and
        // the words promise no more than they pay for, the one led to first and then the cheapest. In the guide the
        // medals held make up points that fall short, as far as they go, and the words then say so.
        int raised = 0;
        long cash = player.money;
        long medals = guided ? player.medal : 0;
        bool madeUp = false;
        var points = new Dictionary<int, int>();
        foreach (var step in troops.Where(step => step != led).Prepend(led))
        {
            int left = points.GetValueOrDefault(step.UnitId, step.PointsHeld);
            int missing = Math.Max(0, step.Points - left);
            long medalsFor =
                missing > 0 ? DataSave.CalcShortfallMedals(Conf.GetInstance(), step.UnitId, 0, missing) : 0;
            if (step.Cash > cash || missing > 0 && (!guided || medalsFor > medals))
                continue;
            (cash, points[step.UnitId], medals) = (
                cash - step.Cash,
                Math.Max(0, left - step.Points),
                medals - medalsFor
            );
            madeUp |= missing > 0;
            raised++;
        }
        // The troop led to rises by medals where nothing else could be counted: it is in the list only where they pay.
        madeUp |= raised == 0 && led.Points > led.PointsHeld;
        long cost = raised > 0 ? player.money - cash : led.Cash;
        return new(
            Where.Troop,
            Math.Max(raised, 1),
            led.TroopId,
            named.Contains(led.UnitId),
            Cost: guided ? 0 : cost,
            StayedOut: fought is not null && !fought.Contains(led.TroopId),
            Medals: madeUp
        );
    }

    /// <summary>Whether the cash and what the headquarters' next level asks for let it rise now.</summary>
    static bool HeadquartersRises(DataSave save, IDataAdapter data) =>
        save.building is not null && !data.IsCurCommandUpgrading() && data.GetCurCommandConfItem().CanUpgrade();

    /// <summary>
    /// Whether each of the player's troops stands as high as the headquarters lets it rise, whatever the cash: in the
    /// guide, where grades wait, the army then grows only by the headquarters or by a new troop.
    /// </summary>
    public static bool NoTroopRises()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        var data = ZR.GetSingleton<IDataAdapter>();
        return (save.troops?.Keys ?? Enumerable.Empty<string>())
            .Select(id => data.GetUnit2ConfItem(id))
            .All(troop => troop?.GetUpLevelItem() is null || !troop.CanUpgradeShow());
    }

    /// <summary>
    /// The first kind that the advice named that an empty bay forms now, where the player has none of the kinds named:
    /// one that he has is strengthened instead.
    /// </summary>
    static int? KindToForm(DataSave save)
    {
        var own = save.troops?.Values.Select(troop => troop.unitId).ToHashSet() ?? [];
        if (named.Count == 0 || named.Any(own.Contains))
            return null;
        return named.Where(DefeatAdvice.CanRaiseNow).Select(unit => (int?)unit).FirstOrDefault();
    }

    /// <summary>
    /// A new troop for an empty bay, of the first kind named that the cash forms now, or else of the kind that the
    /// headquarters opened last of those that it forms; with the number of empty bays that take it. Null with none.
    /// </summary>
    static Spend? FormInEmptyBay(DataSave save, bool namedOnly = false)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        int headquarters = save.building?.commandLevel ?? 0;
        var formed = named.Where(DefeatAdvice.CanRaiseNow).Select(unit => (int?)unit).FirstOrDefault();
        if (namedOnly && formed is null)
            return null;
        formed ??= DefeatAdvice
            .Reach(new HashSet<int>(), headquarters, DefeatAdvice.CanRaiseNow)
            .OrderByDescending(unit => data.GetUnit2ConfItem(unit, 1, 0, 0).GetUnlockCommandLevel())
            .ThenBy(unit => unit)
            .Select(unit => (int?)unit)
            .FirstOrDefault();
        if (formed is not int unit)
            return null;
        return new(Where.Form, Counter: named.Contains(unit), UnitId: unit, Bays: Bays(unit));
    }

    /// <summary>How many empty bays take a new troop of a kind.</summary>
    static int Bays(int unit)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        return data.GetEmptySlotList(data.GetUnit2ConfItem(unit, 1, 0, 0).GetSlotType()).Count;
    }

    /// <summary>A troop's next step, with what it costs of the cash and of the points of its kind.</summary>
    readonly record struct Step(string TroopId, int UnitId, int Cash, int Points, int PointsHeld);

    /// <summary>A troop's next step, its level or else its grade, or null when it cannot take one now.</summary>
    static Step? NextStep(string id, IUnit2ConfItem? troop, bool guided)
    {
        if (troop is null)
            return null;
        // In the guide a troop short of points rises too, by the medals that make them up, as the lead takes it.
        if ((guided ? GuideAfterDefeat.Rises(troop) : troop.CanUpgrade()) && troop.GetUpLevelItem() is { } level)
            return new(
                id,
                troop.GetUnitId(),
                level.GetTroopGradeCost().Get(ZREnum.ResourceType.Steel),
                level.GetTroopReformReformPoint(),
                troop.GetCurResearchPoints()
            );
        if (!guided && troop.CanUpReform() && troop.GetUpReformItem() is { } grade)
            return new(id, troop.GetUnitId(), grade.GetTroopReformCost().Get(ZREnum.ResourceType.Steel), 0, 0);
        return null;
    }

    /// <summary>The defeat's words on the cash in hand and where it goes, or null when it buys nothing.</summary>
    public static string? Words(Spend? spend)
    {
        if (spend is not { } found)
            return null;
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        int cash = DataCenter.GetInstance().GetDataSave().player.money;
        if (found is { Where: Where.Form, Bays: > 0 })
            return texts.GetGlobal(
                BaysText,
                found.Bays,
                Global.GetMoneyText(cash),
                DefeatAdvice.NameWithKind(found.UnitId)
            );
        string what = found switch
        {
            { Where: Where.Headquarters } => texts.GetGlobal(HeadquartersText),
            // Named as the formation screen shows it, the unit with its kind: that screen never says the kind alone.
            { Where: Where.Form } => texts.GetGlobal(FormText, DefeatAdvice.NameWithKind(found.UnitId)),
            // Where the advice named kinds that the cash does not raise, it goes on other troops, and says so.
            { Troops: 1, Counter: false } when named.Count > 0 => texts.GetGlobal(
                OtherTroopText,
                KindOf(found.TroopId)
            ),
            { Counter: false } when named.Count > 0 => texts.GetGlobal(
                OtherTroopsText,
                found.Troops,
                KindOf(found.TroopId)
            ),
            { Troops: 1 } => texts.GetGlobal(TroopText, KindOf(found.TroopId)),
            _ => texts.GetGlobal(TroopsText, found.Troops, KindOf(found.TroopId)),
        };
        // A troop that the battle never saw is named for what it brings to the next one, and the words say so.
        if (found.StayedOut)
            what =
                found.Troops == 1
                    ? texts.GetGlobal(ItStayedOutText, what)
                    : texts.GetGlobal(StayedOutText, what, KindOf(found.TroopId));
        // Where medals make up points that fall short, the cash alone is not enough, and the words do not say it is.
        if (found.Medals)
            return texts.GetGlobal(HoldsWithMedalsText, Global.GetMoneyText(cash), what);
        // Past the guide, the words say what the levels cost of the cash held, so that the player sees what is left.
        return found is { Where: Where.Troop, Cost: > 0 }
            ? texts.GetGlobal(HoldsCostText, Global.GetMoneyText(cash), what, Global.GetMoneyText((int)found.Cost))
            : texts.GetGlobal(HoldsText, Global.GetMoneyText(cash), what);
    }

    /// <summary>
    /// The cash in hand that waits for the headquarters to rise before it buys levels, and how many of the levels held
    /// back what is left of it after the headquarters' own price pays for then, at their own prices: the troops of the
    /// kinds that the advice named first, then those that fought, then the cheapest. Null with no cash or nothing held.
    /// </summary>
    public static string? HeldWords()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        long cash = save.player?.money ?? 0;
        var data = ZR.GetSingleton<IDataAdapter>();
        var order = named.ToList();
        var held = (save.troops?.Keys ?? Enumerable.Empty<string>())
            .Select(id => (Id: id, Troop: data.GetUnit2ConfItem(id)))
            .Where(pair => pair.Troop?.GetUpLevelItem() is not null && !pair.Troop.CanUpgradeShow())
            .Select(pair =>
            {
                var level = pair.Troop!.GetUpLevelItem()!;
                return new Step(
                    pair.Id,
                    pair.Troop.GetUnitId(),
                    level.GetTroopGradeCost().Get(ZREnum.ResourceType.Steel),
                    level.GetTroopReformReformPoint(),
                    pair.Troop.GetCurResearchPoints()
                );
            })
            .OrderBy(step => order.Contains(step.UnitId) ? order.IndexOf(step.UnitId) : int.MaxValue)
            .ThenBy(step => fought?.Contains(step.TroopId) ?? true ? 0 : 1)
            .ThenBy(step => step.Cash)
            .ThenBy(step => step.TroopId, StringComparer.Ordinal)
            .ToList();
        if (cash <= 0 || held.Count == 0)
            return null;
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        string money = Global.GetMoneyText((int)cash);
        // The headquarters' own next level comes out of the same cash first, unless it is under way and paid for.
        int rise = HeadquartersPrice(data);
        string price = Global.GetMoneyText(rise);
        if (rise > cash)
            return texts.GetGlobal(HeldByThePriceText, money, price);
        cash -= rise;
        string then = rise > 0 ? texts.GetGlobal(HeldThenPricedText, price) : texts.GetGlobal(HeldThenText);
        var paid = new List<Step>();
        var points = new Dictionary<int, int>();
        foreach (var step in held)
        {
            int left = points.GetValueOrDefault(step.UnitId, step.PointsHeld);
            if (step.Cash > cash || step.Points > left)
                continue;
            (cash, points[step.UnitId]) = (cash - step.Cash, left - step.Points);
            paid.Add(step);
        }
        if (paid.Count == held.Count)
            return texts.GetGlobal(HeldText, money, held.Count, then);
        if (paid.Count > 0)
            return texts.GetGlobal(HeldSomeText, money, paid.Count, held.Count, KindOf(paid[0].TroopId), then);
        // Where the cash pays for none, the cheapest says how far it falls short; where it is the points that fall
        // short, the cash is not the matter.
        int cheapest = held.Min(step => step.Cash);
        string when = rise > 0 ? texts.GetGlobal(HeldWhenPricedText, price) : texts.GetGlobal(HeldWhenText);
        return cheapest > cash ? texts.GetGlobal(HeldShortText, money, Global.GetMoneyText(cheapest), when) : null;
    }

    /// <summary>The cash that the headquarters' next level asks; 0 while it rises already, or at its top.</summary>
    static int HeadquartersPrice(IDataAdapter data)
    {
        if (data.IsCurCommandUpgrading() || data.GetCurCommandConfItem() is not { } here)
            return 0;
        var next = here.GetUpgradeItem();
        return next == here ? 0 : next.GetCost().Get(ZREnum.ResourceType.Steel);
    }

    /// <summary>The kind of a troop as the advice names kinds, so that the words say which troop the way leads to.</summary>
    static string KindOf(string? troopId) =>
        troopId is not null && DataCenter.GetInstance().GetDataSave().troops?.GetValueOrDefault(troopId) is { } troop
            ? DefeatAdvice.Name(troop.unitId)
            : "";

    /// <summary>The defeat's BASE button was pressed: the base opens what the cash buys, if it still buys it.</summary>
    public static void LeadAtTheBase()
    {
        Led = Find();
        settled = 0;
        if (Led is { TroopId: { } troop })
            Client.Guide.GuideAfterDefeat.Strengthen(troop);
        else if (Led is { } grow)
            Client.Guide.GuideAfterDefeat.Grow(grow.Where);
    }

    /// <summary>The guide stops at the base to raise a troop before its next battle: the base opens its details.</summary>
    public static void OpenTroop(string troopId) => (Led, settled) = (new Spend(Where.Troop, 1, troopId), 0);

    /// <summary>
    /// In the guide, a troop risen hands on to the next that the cash raises, whose details the base opens once it is
    /// clear: the same troop's stand open already.
    /// </summary>
    public static void LeadOn()
    {
        if (Led is null && Client.Guide.GuideAfterDefeat.LeadOn() is { } next)
            (Led, settled) = (new Spend(Where.Troop, 1, next), 0);
    }

    /// <summary>The defeat's other ways lead elsewhere.</summary>
    public static void Forget() => Led = null;

    /// <summary>
    /// Each frame of the base: once it stands idle a moment, opens the screen where the cash is spent. In the guide the
    /// base's lesson waits for it meanwhile.
    /// </summary>
    public static void Lead(ZRSceneHome3 home, float deltaTime)
    {
        LeadOn();
        if (Led is not { } spend)
            return;
        if (!home.GetSceneHomeIdle())
        {
            settled = 0;
            return;
        }
        if ((settled += deltaTime) < SettleSeconds)
            return;
        Led = null;
        AppLog.Info($"The defeat's way to the base opens the {spend.Where}.");
        if (spend.Where == Where.Headquarters)
            home.GetCommand()?.Select();
        else if (spend.Where == Where.Form)
            OpenFormation(spend.UnitId);
        else if (spend.TroopId is { } id && home.GetTroops().GetValueOrDefault(id) is { } troop)
            troop.Select();
    }

    /// <summary>Opens the forming of a new troop of a kind in the first empty bay that takes it, with that kind chosen.</summary>
    static void OpenFormation(int unit)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        var item = data.GetUnit2ConfItem(unit, 1, 0, 0);
        int slotType = item.GetSlotType();
        if (!data.IsHaveEmptySlot(slotType))
            return;
        var creation = UIWindowWrapper.GetWindow<UIWindowArmyTroopsCreate>();
        creation.Open(slotType, data.GetFirstEmptySlot(slotType));
        creation.OnClickSelectUnit(item, UIWindowArmyTroopsCreate.FromList);
    }
}
