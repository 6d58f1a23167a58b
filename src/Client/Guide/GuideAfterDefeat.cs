using Client.Guide.Skipper;

namespace Client.Guide;

/// <summary>
/// After a battle lost in the guide, the defeat sends the player to the base when the cash buys a troop's next level.
/// The base's lesson waits while the base opens that troop's details and the guide points through its upgrade; once
/// the troop has risen a level, the guide leads on to the next level that the cash buys, of the same troop or, once its
/// details are closed, of another, so that the advice to strengthen the troops can be followed as far as the cash goes.
/// When it buys no more, the lesson closes the details and leads to the map and the battle again. The guide holds
/// everything else.
/// </summary>
public static class GuideAfterDefeat
{
    /// <summary>The guide's status and sub-status when the player was sent to strengthen a troop, or null.</summary>
    static (int Status, int Sub)? sentAt;

    static string? troopId;
    static int fromLevel;

    /// <summary>The kinds of troop whose points the player would not buy with medals: the lead passes them by.</summary>
    static readonly HashSet<int> declined = [];

    /// <summary>
    /// The enemy's level of the battle ahead, where the lead raises only the troops below it before that battle; null
    /// after a defeat, where it goes as far as the cash.
    /// </summary>
    static int? belowLevel;

    /// <summary>
    /// The guide's status where a defeat whose troops could rise no more sent the player to the base to grow the army,
    /// with the headquarters' level and the number of troops then; null outside such a lead.
    /// </summary>
    static (int Status, int Sub, Hud.Results.DefeatSpending.Where Way, int Headquarters, int Troops)? growing;

    /// <summary>
    /// The lead to grow the army, or, where none is held, the headquarters' build that the save shows under way in the
    /// map's lessons. The lessons hold the headquarters there, so such a build is the one that a defeat led to; the
    /// lead lives only as long as a run of the game, and a new run takes it up from the save, so that the player is
    /// kept at the base with the build's clock again, and not sent to a battle that the troops cannot yet rise for.
    /// The base's own lesson of the headquarters comes before the map's, and its upgrade is no such build.
    /// </summary>
    static (int Status, int Sub, Hud.Results.DefeatSpending.Where Way, int Headquarters, int Troops)? Growing
    {
        get
        {
            if (growing is not { } at || Status() != (at.Status, at.Sub))
                growing = BuildUnderWay() ?? growing;
            return growing;
        }
    }

    static (int, int, Hud.Results.DefeatSpending.Where, int, int)? BuildUnderWay()
    {
        // A save that has not reached the buildings yet, as before the login's answer, holds no build.
        if (
            Status() is not { } status
            || status.Item1 < UINewbieEventDefine.NewbieStatuePVE1_1
            || DataCenter.GetInstance().GetDataSave() is not { building: not null } save
            || !ZR.GetSingleton<IDataAdapter>().IsCurCommandUpgrading()
        )
            return null;
        AppLog.Info("The headquarters is being built in the lessons: the guide takes up the lead to the new level.");
        return (
            status.Item1,
            status.Item2,
            Hud.Results.DefeatSpending.Where.Headquarters,
            save.building.commandLevel,
            save.troops?.Count ?? 0
        );
    }

    /// <summary>A new run of the game holds no lead: what it finds again comes from the save.</summary>
    public static void Forget()
    {
        (sentAt, troopId, fromLevel, belowLevel, growing) = (null, null, 0, null, null);
        declined.Clear();
    }

    /// <summary>
    /// The defeat's way to the base was taken in the guide where no troop could rise: the guide leads through the
    /// headquarters' upgrade or the forming of a new troop.
    /// </summary>
    public static void Grow(Hud.Results.DefeatSpending.Where way)
    {
        if (Status() is not { } status || DataCenter.GetInstance().GetDataSave() is not { } save)
            return;
        growing = (status.Item1, status.Item2, way, save.building?.commandLevel ?? 0, save.troops?.Count ?? 0);
        AppLog.Info($"The guide leads to the base to grow the army by the {way}.");
    }

    /// <summary>
    /// How the guide grows the army now, the headquarters or a new troop: while the guide stands where the player was
    /// sent, until the headquarters' upgrade has begun or a new troop stands in a bay; null otherwise. Once the new
    /// headquarters level stands, the guide leads on through the troops that it lets rise, as far as the cash goes, and
    /// then to the map.
    /// </summary>
    public static Hud.Results.DefeatSpending.Where? Grows
    {
        get
        {
            if (Growing is not { } at || Status() != (at.Status, at.Sub))
                return null;
            var save = DataCenter.GetInstance().GetDataSave();
            bool risen = (save.building?.commandLevel ?? 0) > at.Headquarters;
            bool building = ZR.GetSingleton<IDataAdapter>().IsCurCommandUpgrading();
            if (at.Way == Hud.Results.DefeatSpending.Where.Headquarters && building && !risen)
                return null;
            if (risen || building || (save.troops?.Count ?? 0) > at.Troops)
            {
                growing = null;
                if (risen && at.Way == Hud.Results.DefeatSpending.Where.Headquarters)
                    RaiseAfterTheBuild();
                else
                    AppLog.Info("The army has grown: the guide goes on to the map.");
                return null;
            }
            return at.Way;
        }
    }

    /// <summary>
    /// Whether the headquarters' level that the guide led to is being built: the lesson waits at the base meanwhile,
    /// with the build's clock, since nothing on the map can be raised before it stands.
    /// </summary>
    public static bool Builds =>
        Growing is { Way: Hud.Results.DefeatSpending.Where.Headquarters } at
        && Status() == (at.Status, at.Sub)
        && ZR.GetSingleton<IDataAdapter>().IsCurCommandUpgrading()
        && (DataCenter.GetInstance().GetDataSave().building?.commandLevel ?? 0) == at.Headquarters;

    /// <summary>The new headquarters level stands: the base opens the first troop that it lets the cash raise, if any.</summary>
    static void RaiseAfterTheBuild()
    {
        if (Hud.Results.DefeatSpending.Find() is { Where: Hud.Results.DefeatSpending.Where.Troop, TroopId: { } troop })
        {
            AppLog.Info("The headquarters has risen: the guide leads through the troops that it lets rise.");
            Hud.Results.DefeatSpending.OpenTroop(troop);
            Strengthen(troop);
        }
        else
            AppLog.Info("The headquarters has risen, and the cash raises no troop: the guide goes on to the map.");
    }

    /// <summary>The defeat's way to the base was taken in the guide: the guide leads through the troop's upgrade.</summary>
    public static void Strengthen(string troop) => Lead(troop, null);

    /// <summary>
    /// Before a battle whose enemy stands above this troop, the guide leads through its upgrade, and on through the
    /// others below that level that the cash raises.
    /// </summary>
    public static void StrengthenBelow(string troop, int enemyLevel) => Lead(troop, enemyLevel);

    /// <summary>
    /// A tap on a troop at the base while its lesson points at the map, in the map's lessons: where the cash and the
    /// troop's points, or the medals that make them up, pay for its next level, the base opens its details and the guide
    /// leads through the upgrade, and on as the lead goes, rather than hold the tap. A defeat's way to the base leads
    /// so, and the lead before a battle; neither lives past a run of the game, and the save keeps no defeat to take
    /// them up from, so that after a restart the player who goes to raise the troop that the advice named finds the way
    /// open. Returns whether the tap was taken so.
    /// </summary>
    public static bool TakeUpAt(Vector2 screenPoint)
    {
        if (
            Status() is not { } status
            || status.Item1 < UINewbieEventDefine.NewbieStatuePVE1_1
            || status.Item2 != 0
            || Leads
            || Grows is not null
            || Builds
            || Hud.Results.DefeatSpending.Led is not null
            || Home.Scene.ZRSceneHome3.Current is not { } home
            || home.GetStory()?.Current is not Story.StoryEnterMap
            || home.TroopAt(screenPoint)?.GetTroopId() is not { } id
            || ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(id) is not { } troop
            || !Rises(troop)
        )
            return false;
        // Below the level of the battle ahead, the lead goes on through the others below it, as it does before that
        // battle; else as far as the cash goes, as after a defeat.
        int? enemy = GuideBeforeBattle.EnemyLevelAhead() is { } level && Level(id) < level ? level : null;
        AppLog.Info($"A tap on troop {id}, which the cash raises, takes up the guide's lead through its upgrade.");
        Lead(id, enemy);
        Hud.Results.DefeatSpending.OpenTroop(id);
        return true;
    }

    /// <summary>Whether the lead raises the troops below the level of the battle ahead, rather than after a defeat.</summary>
    public static bool BeforeBattle => Leads && belowLevel is not null;

    static void Lead(string troop, int? below)
    {
        if (Status() is not { } status || Level(troop) is not { } level)
            return;
        (sentAt, troopId, fromLevel, belowLevel) = (status, troop, level, below);
        AppLog.Info($"The guide leads through the upgrade of troop {troop} at level {level}.");
    }

    /// <summary>
    /// Whether the guide leads through a troop's upgrade now: while the guide stands where the player was sent, until
    /// the troop has risen or can no longer rise.
    /// </summary>
    public static bool Leads =>
        sentAt is { } at
        && Status() == at
        && troopId is { } id
        && Level(id) == fromLevel
        && ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(id) is { } troop
        && Rises(troop);

    /// <summary>
    /// Whether the lead may take a troop through its next level now: the level is open and the cash pays for it, and
    /// the points are held, or the medals held make up what is missing of them, as the upgrade's commit offers. A troop
    /// short of points is not left behind in the lessons, which hold its page's other ways to them.
    /// </summary>
    public static bool Rises(IUnit2ConfItem troop) =>
        troop.CanUpgrade() || !declined.Contains(troop.GetUnitId()) && MedalsMakeUpThePoints(troop);

    /// <summary>
    /// The player turned down the medals that make up a troop's missing points, by the question's cancel or the back
    /// key: no spend is pressed on him. The lead ends there, as a restart would end it, and passes that kind by from
    /// then on; the lesson goes on to the map.
    /// </summary>
    public static void Decline(IUnit2ConfItem troop)
    {
        if (!Leads)
            return;
        declined.Add(troop.GetUnitId());
        sentAt = null;
        AppLog.Info($"The medals for the points of troop {troopId} were declined: the guide goes on to the map.");
    }

    static bool MedalsMakeUpThePoints(IUnit2ConfItem troop) =>
        troop.GetAlliance() is ZREnum.Alliance.Allied or ZREnum.Alliance.German
        && troop.CanUpgradeShow()
        && troop.IsUpgradeSufficeCost()
        && !troop.IsUpgradeSufficeBlueprint()
        && troop.GetUpLevelItem() is { } next
        && ZR.GetSingleton<IUIGetData>().GetResource(ZREnum.ResourceType.Medal)
            >= Troops.Commit.UIWindowCompleteEffect1.AdvanceMedals(troop, next);

    /// <summary>
    /// Whether the base's lesson waits, so that its talk and hand come only once the troop has risen: while the
    /// troop's details are still to open, and while they stand open on it.
    /// </summary>
    public static bool HoldsTheLesson
    {
        get
        {
            // A troop that has just risen hands on to the next first, or the lesson would go on in between.
            Hud.Results.DefeatSpending.LeadOn();
            if (Builds)
            {
                BuildClock.Show();
                return true;
            }
            if (Grows is { } way)
                return Hud.Results.DefeatSpending.Led is not null || GrowthOpen(way);
            return Leads && (Hud.Results.DefeatSpending.Led is not null || DetailsOpenOn(troopId!));
        }
    }

    /// <summary>Whether the guide leads through the upgrade of this troop now.</summary>
    public static bool Strengthens(Home.Troops.ZRTroop? troop) => Leads && troop?.GetTroopId() == troopId;

    /// <summary>Whether the guide leads through another troop's upgrade than this one's, whose details are to close first.</summary>
    public static bool LeadsPast(Home.Troops.ZRTroop? troop) =>
        Leads && troop is not null && troop.GetTroopId() != troopId;

    /// <summary>
    /// Once the troop led to has risen, leads on to the next level that the cash buys, the same troop's first: returns
    /// the troop whose details the base is to open, or null when they stand open already, while the troop has still to
    /// rise, and when the cash buys no more, which ends the lead.
    /// </summary>
    public static string? LeadOn()
    {
        if (sentAt is not { } at || Status() != at || troopId is not { } id || Level(id) == fromLevel)
            return null;
        var next =
            ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(id) is { } same
            && Rises(same)
            && (belowLevel is not { } enemy || Level(id) < enemy)
                ? id
            : belowLevel is { } enemyLevel ? GuideBeforeBattle.WeakerToRaise(enemyLevel)
            : Hud.Results.DefeatSpending.Find()?.TroopId;
        if (next is null)
        {
            AppLog.Info("The cash buys no more levels: the guide goes on to the map.");
            sentAt = null;
            return null;
        }
        Lead(next, belowLevel);
        return next == id && DetailsOpenOn(id) ? null : next;
    }

    /// <summary>Whether a screen of the army's growth stands open: the headquarters' or its upgrade's, or the forming.</summary>
    static bool GrowthOpen(Hud.Results.DefeatSpending.Where way) =>
        way == Hud.Results.DefeatSpending.Where.Form
            ? Opens<Technology.Creation.UIWindowArmyTroopsCreate>()
            : Opens<Technology.Headquarters.UIWindowBuildingCommand>()
                || Opens<Technology.Headquarters.UIWindowBuildingCommandUpgrade>();

    static bool Opens<T>()
        where T : SceneComponent => SceneObject.FindComponent<T>() is { SceneObject.ActiveInHierarchy: true };

    static bool DetailsOpenOn(string troop) =>
        SceneObject.FindComponent<Troops.Detail.UIWindowTroopsShow2>()
            is { SceneObject.ActiveInHierarchy: true } details
        && details.m_zrTroop?.GetTroopId() == troop;

    static int? Level(string troop) =>
        DataCenter.GetInstance().GetDataSave()?.troops?.GetValueOrDefault(troop) is { } saved ? saved.level : null;

    /// <summary>The status pair while the guide leads, from the base's first lesson on; null outside it.</summary>
    static (int, int)? Status() =>
        DataCenter.HasInstance
        && DataCenter.GetInstance().GetDataSave()?.player is { } player
        && player.newbieStatus is >= UINewbieEventDefine.NewbieStatuePVE0_End and < ZRSkipNewbie.DoneStatus
            ? (player.newbieStatus, player.newbieStatusSub)
            : null;
}
