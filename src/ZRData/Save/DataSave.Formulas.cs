using ZRData.Network;
using ZRData.Tables;

namespace ZRData.Save;

public sealed partial class DataSave
{
    public const int SecondsPerDay = 86400;

    /// <summary>The ranks of one unit's training, and the states that <see cref="campaignTrains"/> holds for each.</summary>
    public const int TrainingRanks = 3;
    public const int TrainingLocked = 0;
    public const int TrainingOpen = 1;
    public const int TrainingWon = 2;
    const int SecondsPerHour = 3600;

    /// <summary>The client asks this many seconds late, so that the server's day has surely turned.</summary>
    public const int DailyRefreshGrace = 300;

    /// <summary>The stars that a battle awards at the most, which a level's record and a raid's report keep.</summary>
    public const int MostBattleStars = 3;

    /// <summary>The rivals that a search offers, which the guide's lines count in words.</summary>
    public const int PvPEnemiesOffered = 3;

    /// <summary>The extra deploy spots that one attack may buy.</summary>
    public const int MostFightGridsBought = 2;

    /// <summary>The guide's own chests, each sold only at the step, status and sub-status, at which the guide buys it.</summary>
    static readonly Dictionary<int, (int Status, int Sub)> GuidedBoxes = new()
    {
        [10000] = (15, 1),
        [10001] = (18, 1),
        [10002] = (25, 1),
    };

    public static int CalcBuildingTime2Medal(int time) => ToMedals(WholeMinutes(time), "BuildingTime");

    /// <param name="tables">The tables whose price curves apply, where they are not the game's current ones.</param>
    public static int CalcBuildingTime2Medal(int time, Conf tables) =>
        ToMedals(WholeMinutes(time), "BuildingTime", tables);

    public static int CalcUnitTime2Medal(int time) => ToMedals(WholeMinutes(time), "UnitTime");

    public static int CalcMoney2Medal(int money) => ToMedals(money, "Money");

    public static int CalcMoney2Medal(int money, Conf tables) => ToMedals(money, "Money", tables);

    public static int CalcResearchPoint2Medal(int researchPoint) => ToMedals(researchPoint, "Steel");

    /// <summary>The medal price of an amount: anything at all costs at least one.</summary>
    public static int CalcX2Medal(int x, double paramA, double paramB, double paramK)
    {
        if (x == 0)
            return 0;

        double price = paramA * x * System.Math.Pow(x - paramB, paramK) + 0.99;
        return int.Max(1, int.CreateSaturating(price));
    }

    public int GetPlayerCostMax() => Tables.BuildingInfoCommand.IndexLevel.Find(building.commandLevel)?.PlayerCost ?? 0;

    public int GetPlayerCostPrice() =>
        Tables.GlobalValueInt("PriceBuyCostBase") + Tables.GlobalValueInt("PriceBuyCostAdd") * player.buyCost;

    /// <summary>Whether a stamina purchase is open: it may not carry stamina past the maximum, nor go past the day's count.</summary>
    public bool CanBuyPlayerCost() =>
        player.cost + GetPlayerCostBuyAmount() <= GetPlayerCostMax() && GetPlayerCostBuysLeft() > 0;

    /// <summary>The stamina purchases that are left today.</summary>
    public int GetPlayerCostBuysLeft() => GetPlayerCostBuyCountMax() - player.buyCost;

    /// <summary>The stamina that one purchase adds.</summary>
    public int GetPlayerCostBuyAmount() => Tables.GlobalValueInt("BuyCostCount");

    public int GetPlayerExtraCostPrice() => Tables.GlobalValueInt("PriceBuyCostExtra");

    /// <summary>The stamina purchases of a day: the tables' count, and one more for each extra slot bought for good.</summary>
    public int GetPlayerCostBuyCountMax() =>
        Tables.GlobalValueInt("MaxCountBuyCost") + int.Max(0, player.extraCostSlot);

    /// <summary>
    /// The money that beating a garrison holding <paramref name="shelterMoney"/> takes from it: a share of it, no more
    /// than is left of the day's allowance, and never below nothing.
    /// </summary>
    public int GetPvPLoot(int shelterMoney) =>
        PvPLoot(shelterMoney, Tables.PvPReward.Find(player.combatPower), shelterTaskMoneyRob).Amount;

    /// <summary>
    /// The money that won raids may take from garrisons in a day, by the reward row of the player's cups: the panels
    /// show the day's loot against it, and <see cref="PvPLoot"/> stops there.
    /// </summary>
    public int GetPvPLootAllowance() => Tables.PvPReward.Find(player.combatPower)?.DailyMoneyMax ?? 0;

    /// <summary>
    /// The loot of a win over a garrison holding <paramref name="shelterMoney"/>, by the reward row of the attacker's
    /// cups, and whether the day's allowance, of which <paramref name="takenToday"/> is spent, cut it.
    /// </summary>
    public static (int Amount, bool Capped) PvPLoot(int shelterMoney, PvPRewardItem? reward, int takenToday)
    {
        int share = PvPLootShare(shelterMoney, reward);
        int left = int.Max(0, (reward?.DailyMoneyMax ?? 0) - takenToday);
        return share > left ? (left, true) : (int.Max(share, 0), false);
    }

    /// <summary>The share of a garrison's money that beating it takes, before any allowance; worked out in double.</summary>
    public static int PvPLootShare(int shelterMoney, PvPRewardItem? reward) =>
        (int)(shelterMoney * (double)(reward?.MoneyPer3 ?? 0));

    /// <summary>
    /// Seconds between two deliveries of a stationed garrison's money; the first is due this long after the post is
    /// taken, or after the server first meets a stationed post that has no delivery under way.
    /// </summary>
    public const int ShelterMoneyPeriod = SecondsPerHour;

    /// <summary>A garrison holds at most this many deliveries before it must be claimed.</summary>
    public const int ShelterMoneyPeriodsHeld = 16;

    /// <summary>The money that a stationed garrison gathers each delivery, by the reward row of its owner's cups.</summary>
    public static int ShelterMoneyRate(PvPRewardItem? reward, Conf tables) =>
        (int)((reward?.ShelterTaskMoney ?? 0) * tables.GlobalValueFloat("ShelterMoneyRecover"));

    public int GetShelterMoneyRate() => ShelterMoneyRate(Tables.PvPReward.Find(player.combatPower), Tables);

    /// <summary>The experience that a won raid pays: the headquarters' prize, less for a tired attacker.</summary>
    public int GetPvPWinExp() =>
        (int)(
            (Tables.BuildingInfoCommand.IndexLevel.Find(building.commandLevel)?.PvPRewardExp ?? 0)
            * GetPvPTiredFactor("Exp")
        );

    /// <summary>
    /// The medals of the search that follows <paramref name="searchesToday"/> searches today: the day's first ones are
    /// free, then each costs a base and a step more, up to a number of steps.
    /// </summary>
    public static int CalcPvPRefreshPrice(int searchesToday, Conf tables)
    {
        int paid = searchesToday - tables.GlobalValueInt("PvPFreeRefreshTimes") + 1;
        return paid <= 0
            ? 0
            : tables.GlobalValueInt("CostMedalRefreshEnemyBase")
                + int.Min(paid, tables.GlobalValueInt("PvPBuyRefreshCount"))
                    * tables.GlobalValueInt("CostMedalRefreshEnemyGrow");
    }

    /// <summary>Whether a rival on offer is not beaten yet: while none is, a search is free and does not count.</summary>
    public bool HasPvPEnemyStanding() => pvpEnemies?.Exists(enemy => enemy.IsStanding) == true;

    /// <summary>
    /// The medals that the next search takes: nothing when every rival is beaten, else the price after the day's
    /// searches. The search button's question and the server's charge both read it here.
    /// </summary>
    public int GetPvPRefreshPrice() =>
        HasPvPEnemyStanding() ? CalcPvPRefreshPrice(player.enemyRefreshCount, Tables) : 0;

    /// <summary>The day's free searches that are left after <paramref name="searchesToday"/> searches.</summary>
    public static int FreePvPRefreshesLeft(int searchesToday, Conf tables) =>
        int.Max(0, tables.GlobalValueInt("PvPFreeRefreshTimes") - searchesToday);

    /// <summary>The stamina that a raid spends, by the headquarters' level.</summary>
    public int GetPvPStaminaCost() => Tables.BuildingInfoCommand.IndexLevel.Find(building.commandLevel)?.PvPCost ?? 0;

    /// <summary>
    /// Takes a battle's stamina, down to none: a player short of it still fights, and a raid then pays less. Gives what
    /// was taken, which a raid's letter reports.
    /// </summary>
    public int SpendStamina(int cost)
    {
        int spent = int.Clamp(cost, 0, int.Max(player.cost, 0));
        player.cost -= spent;
        return spent;
    }

    /// <summary>
    /// What a troop takes of a deploy supply: its row's cost less what its buffs take off, never below the tables' least
    /// cost. The server counts a garrison, its own and the made-up ones, with nothing taken off; the content build keeps
    /// out every buff that would take some off, so that the layout screen's count is the server's.
    /// </summary>
    public static int DeployCost(int troopCost, Conf tables, int lowered = 0) =>
        DeployCost(troopCost, tables.GlobalValueInt("G_Cost_Min"), lowered);

    /// <summary>
    /// The same rule with the least cost given, for the battle, which reads its global values once a battle and counts
    /// a team's supply with this as the server counts a garrison.
    /// </summary>
    public static int DeployCost(int troopCost, int least, int lowered) => int.Max(troopCost - lowered, least);

    /// <summary>The supply that one deploy spot stands for, and that a bought spot adds; never less than one.</summary>
    public static int SupplyPerSpot(Conf tables) => int.Max(1, tables.GlobalValueInt("param_cost"));

    /// <summary>
    /// The deploy spots that the attack supply of the headquarters opens, before any that an attack buys: the previews
    /// of a raid's field show those, and the battle opens them.
    /// </summary>
    public int GetPvPAttackSpots() => GetPvPAttackCost() / SupplyPerSpot(Tables);

    /// <summary>
    /// The supply that an attack may deploy once it has bought <paramref name="spotsBought"/> extra spots: the attack
    /// supply of the headquarters, and a spot's worth more for each. The deploy counter begins at the one and rises by a
    /// spot's worth at each purchase, and the server holds a raid's record to it.
    /// </summary>
    public int GetPvPAttackSupply(int spotsBought) =>
        GetPvPAttackCost() + int.Clamp(spotsBought, 0, MostFightGridsBought) * SupplyPerSpot(Tables);

    /// <summary>The medals of an attack's <paramref name="nth"/> extra deploy spot; none is sold past the last.</summary>
    public static int? FightGridPrice(int nth, Conf tables) =>
        nth is >= 1 and <= MostFightGridsBought ? tables.GlobalValueInt($"param_cost_price{nth}") : null;

    /// <summary>The medals that a new offer of garrison posts costs.</summary>
    public int GetShelterTaskRefreshPrice() => Tables.GlobalValueInt("DefenceRefreshCost");

    /// <summary>The guide's chest that the guide buys at this step, in place of any bag's; none off those steps.</summary>
    public static int? GuidedBoxAt(int newbieStatus, int newbieStatusSub) =>
        GuidedBoxes
            .Where(box => box.Value == (newbieStatus, newbieStatusSub))
            .Select(box => (int?)box.Key)
            .FirstOrDefault();

    public static bool IsGuidedBox(int boxId) => GuidedBoxes.ContainsKey(boxId);

    public static IEnumerable<int> GuidedBoxIds => GuidedBoxes.Keys;

    /// <summary>
    /// The medals that make up what a troop's step lacks: the missing money by the money curve, and each missing
    /// research point at its unit's rate.
    /// </summary>
    public static int CalcShortfallMedals(Conf tables, int unitId, int missingMoney, int missingPoints) =>
        CalcMoney2Medal(int.Max(0, missingMoney), tables)
        + int.Max(0, missingPoints) * (tables.UnitInfo.FindById(unitId)?.BuyMedal ?? 0);

    /// <summary>
    /// The medals that make up what <paramref name="heldMoney"/> lacks of <paramref name="price"/>: the shortage
    /// dialog's figure, and the least that the server takes for the same shortfall.
    /// </summary>
    public static int CalcMoneyShortfallMedals(int heldMoney, int price, Conf tables) =>
        CalcMoney2Medal(int.Max(0, price - heldMoney), tables);

    /// <summary>
    /// Whether <paramref name="count"/> of the <paramref name="held"/> blueprints of a unit may be broken down, at
    /// <paramref name="perBlueprint"/> reform points each: one at least, no more than are held, of a step that gives some.
    /// The split dialog offers no other, and the server breaks down no other.
    /// </summary>
    public static bool MayDecomposeBlueprints(int count, int held, int perBlueprint) =>
        count >= 1 && count <= held && perBlueprint > 0;

    /// <summary>What forming a troop at <paramref name="level"/> costs: the money of every level up to it, and the research points of that level.</summary>
    public static (int Money, int Points) CalcTroopCreationPrice(Conf tables, int unitId, int level) =>
        (
            Enumerable.Range(1, int.Max(0, level)).Sum(step => CalcTroopUpgradePrice(tables, unitId, step).Money),
            CalcTroopUpgradePrice(tables, unitId, level).Points
        );

    /// <summary>
    /// What raising a troop or a defence to <paramref name="level"/> from the level below costs: that level's money, and
    /// for a troop its research points.
    /// </summary>
    public static (int Money, int Points) CalcTroopUpgradePrice(Conf tables, int unitId, int level) =>
        tables.UnitCost.Find(unitId, level) is { } cost ? (cost.UpgradeMoney, cost.UpgradeReformPoint) : (0, 0);

    /// <summary>
    /// Whether a troop of an area may stand in <paramref name="slot"/>: one of the area's slots that the headquarters'
    /// level opens, that no troop of the area holds. The base shows these bays empty, and the server forms a troop in
    /// no other.
    /// </summary>
    public bool IsFreeSlot(Conf tables, int slotArea, int slot)
    {
        var row = tables.BuildingInfoCommand.IndexLevel.Find(building.commandLevel);
        int open = row?.UnitSlot.ElementAtOrDefault(slotArea) ?? 0;
        return slot >= 0
            && slot < open
            && !troops.Values.Any(troop =>
                troop.slot == slot && tables.UnitInfo.FindById(troop.unitId)?.SlotArea == slotArea
            );
    }

    /// <summary>The lowest headquarters level that opens a star; none opens a star that no level names.</summary>
    public static int StarCommandLevel(Conf tables, int star) =>
        tables
            .BuildingInfoCommand.GetItems()
            .Where(row => row.UnlockStar == star)
            .Select(row => row.Level)
            .DefaultIfEmpty(int.MaxValue)
            .Min();

    /// <summary>
    /// What a won raid pays less when the player has no stamina left: the share of the named kind ("Exp", "Money",
    /// "CombatPower") that the tables keep for a tired attacker.
    /// </summary>
    public float GetPvPTiredFactor(string kind) => IsTiredForPvP() ? Tables.GlobalValueFloat($"ExhaustedPvP{kind}") : 1;

    /// <summary>An attacker with no stamina left wins less, and no crate.</summary>
    public bool IsTiredForPvP() => player.cost < 1;

    /// <summary>The crate that a won raid brings, by the reward row of the attacker's cups; none for a tired attacker.</summary>
    public int GetPvPWinBox() => IsTiredForPvP() ? 0 : Tables.PvPReward.Find(player.combatPower)?.Box1 ?? 0;

    /// <summary>
    /// The money that beating this rival pays in all: the headquarters' prize, raised by the rival's money factor,
    /// and the loot taken from a garrison holding <paramref name="shelterMoney"/>. The orders, the battle's banner
    /// and the server's payment all read it here.
    /// </summary>
    public int GetPvPWinMoney(PvPEnemy enemy, int shelterMoney)
    {
        int prize = Tables.BuildingInfoCommand.IndexLevel.Find(building.commandLevel)?.PvPRewardMoney ?? 0;
        int raised = (int)(prize * (enemy.factorMoney * 0.01f + 1));
        return (int)(raised * GetPvPTiredFactor("Money")) + GetPvPLoot(shelterMoney);
    }

    /// <summary>The cups that beating a base of this combat index brings, weighed by the headquarters' level.</summary>
    public int GetPvPWinCups(int combatIndex) =>
        PvPCups(
            CupFactors(Tables),
            GetPvPTiredFactor("CombatPower"),
            building.commandLevel,
            player.combatPower,
            combatIndex
        );

    /// <summary>
    /// The cups at stake for an attacker who is <paramref name="lead"/> cups behind its rival, by the rule of a win
    /// without the weight of a headquarters or tiredness. The server reckons by it what a failed attack costs and what
    /// a made-up raid is worth, where it knows no attacker's headquarters.
    /// </summary>
    public static int PvPCupsAtStake(int lead, Conf tables) =>
        PvPCups(CupFactors(tables), tired: 1, level: 0, playerCups: 0, combatIndex: lead);

    /// <summary>
    /// The cups that a failed attack costs its attacker and brings the garrison that held: half of what the garrison's
    /// side would have staked, <paramref name="lead"/> being how far the attacker stands above it.
    /// </summary>
    public static int PvPCupsOfFailure(int lead, Conf tables) => PvPCupsAtStake(lead, tables) / 2;

    static (double A, double B, double C, double D, double G, double H) CupFactors(Conf tables)
    {
        return (Param('A'), Param('B'), Param('C'), Param('D'), Param('G'), Param('H'));

        double Param(char letter) => tables.GlobalValueDouble($"CombatIndexParam{letter}");
    }

    /// <summary>More cups for a stronger rival, within limits, and more at a higher headquarters.</summary>
    public static int PvPCups(
        (double A, double B, double C, double D, double G, double H) k,
        double tired,
        int level,
        int playerCups,
        int combatIndex
    )
    {
        double weight = k.G > 0 && k.H > 0 ? System.Math.Max(1, System.Math.Pow(level / k.G, 1 / k.H)) : 1;
        double lead = System.Math.Max(-k.B, (combatIndex - playerCups) / k.C);
        return (int)(tired * System.Math.Min(k.D, weight * (k.A + lead)));
    }

    /// <summary>
    /// What a win of a campaign level pays, beside its stars: its experience, money and chest the first time, and nothing
    /// once it has been won. The server pays it, and the orders and the battle's banner promise it.
    /// </summary>
    public static (int Exp, int Money, int BoxId) CampaignWinPays(MapChapterLevelsItem level, bool wonBefore) =>
        wonBefore ? default : (level.RewardExp, level.RewardMoney, level.RewardBox);

    /// <summary>
    /// Whether a campaign level is won already, in whichever schedule holds its chapter: a level pays its money, its
    /// experience and its chest on its first win only, and the orders and the battle's banner promise none after it.
    /// </summary>
    public bool IsCampaignLevelWon(int chapterId, int levelId) =>
        campaigns?.Values.Any(schedule =>
            schedule.chapters.GetValueOrDefault(chapterId)?.levels.GetValueOrDefault(levelId) is { complete: true }
        ) == true;

    /// <summary>
    /// The chapter that the player has reached: the last saved one of the newest schedule; null before the campaign.
    /// The raids are dated by it away from the map, and the server stands made-up garrisons on its ground.
    /// </summary>
    public CampaignChapter? ReachedChapter() =>
        campaigns is { Count: > 0 } ? campaigns[campaigns.Keys.Max()].chapters.Values.LastOrDefault() : null;

    /// <summary>
    /// The level that dates a chapter's raids: its first open level; with none open (every level won, or the next still
    /// to be confirmed), the last one won, since the war has come that far; level 1 for a chapter not yet entered. Going
    /// back to level 1 would date a raid months before the battles that the player has already fought.
    /// </summary>
    public static int RaidLevel(CampaignChapter? chapter)
    {
        var levels = chapter?.levels.Values ?? Enumerable.Empty<CampaignLevel>();
        int? open = levels
            .Where(level => level.state == CampaignPlayable && !level.complete)
            .Min(level => (int?)level.levelId);
        return open ?? levels.Where(level => level.complete).Max(level => (int?)level.levelId) ?? 1;
    }

    /// <summary>
    /// Whether the player's level reaches the one that a headquarters level asks before it may be raised to: the upgrade's
    /// screen offers the raise, and the server starts it, only then.
    /// </summary>
    public bool ReachesPlayerLevelOf(BuildingInfoCommandItem row) => player.level >= row.PlayerLevel;

    /// <summary>
    /// Whether the headquarters has opened a step of a unit or a defence: the screens offer forming a troop at it, and
    /// raising one to it, only then, and the server forms and raises to no other.
    /// </summary>
    public bool OpensStep(UnitModelItem step) => building.commandLevel >= step.CommandLevel;

    /// <summary>
    /// Whether the headquarters stands high enough for a campaign level's battle: the map greys a level out of reach and
    /// its orders refuse the battle, and the server takes no first win of one.
    /// </summary>
    public bool ReachesHeadquartersOf(MapChapterLevelsItem level) => building.commandLevel >= level.NeedPlayerLevel;

    /// <summary>Whether the campaign level that a headquarters level asks to be won first is won; one that names none asks none.</summary>
    public bool HasWonUpgradeCampaign(BuildingInfoCommandItem row) =>
        row.UpgradeCampaign is not [var schedule, var chapter, var level, ..]
        || campaigns
            .GetValueOrDefault(schedule)
            ?.chapters.GetValueOrDefault(chapter)
            ?.levels.GetValueOrDefault(level)
            ?.complete == true;

    /// <summary>
    /// Whether the growth gift pays a reward for a headquarters level: to an owner of the gift, for a level reached,
    /// whose row holds one. Whether it is already paid is the player's to say.
    /// </summary>
    public bool IsGrowthGiftOffered(int level) =>
        player.upgradeGiftBag != 0
        && level >= 1
        && level <= building.commandLevel
        && Tables.UpgradeGiftBag.IndexCommandLevel.Find(level) is { GiftBagContent.Length: > 0 };

    /// <summary>
    /// Seconds from <paramref name="now"/> until the headquarters' raise is done, never below none: the screens count it
    /// down, and the server prices a boost of what is left by it.
    /// </summary>
    public int CommandUpgradeTimeLeft(int now) => int.Max(0, building.commandUpgradeTime - now);

    public int GetPvPAttackCost() =>
        Tables.BuildingInfoSupply.FindByCommandLevel(building.commandLevel)?.PvPAttackCost ?? 0;

    public int GetPvPDefenceCost() =>
        Tables.BuildingInfoSupply.FindByCommandLevel(building.commandLevel)?.PvPDefenceCost ?? 0;

    /// <summary>A server time on the clock of <see cref="Player.dailyTime"/>, whose midnight is the player's daily refresh.</summary>
    public int ToDailyClock(int serverTime) =>
        serverTime + (player.timezone - Tables.GlobalValueInt("RefreshOffsetDaily")) * SecondsPerHour;

    /// <summary>
    /// The daily clock as the client reads it, <see cref="DailyRefreshGrace"/> late: its countdowns to the daily
    /// refresh end once the server's day has surely turned.
    /// </summary>
    public int ToLateDailyClock(int serverTime) => ToDailyClock(serverTime) - DailyRefreshGrace;

    /// <summary>
    /// Seconds from <paramref name="serverTime"/> to the daily refresh that follows one made at <paramref name="refreshedAt"/>
    /// (a time on the daily clock, as the server stamps it); 0 once it is due. Every countdown to the day's turn reads
    /// it, on the late clock, so that whatever the turn brings has always come by the time the count ends; right after a
    /// refresh that lag would read as more than a day, so the count holds just under a day until the lag has run out.
    /// </summary>
    public int SecondsToDailyRefresh(int refreshedAt, int serverTime)
    {
        int now = ToLateDailyClock(serverTime);
        return now - refreshedAt > SecondsPerDay - 1
            ? 0
            : int.Min(refreshedAt + SecondsPerDay - now, SecondsPerDay - 1);
    }

    /// <summary>True once in each daily period.</summary>
    public bool NeedDataUpdate()
    {
        int now = ToLateDailyClock(DataCenter.GetInstance().GetServerTime());
        int elapsed = now - player.dailyTime;
        if (elapsed < SecondsPerDay)
            return false;

        player.dailyTime = now - elapsed % SecondsPerDay;
        return true;
    }

    public int GetCampaignTrainStatus(int unitId, int rankId)
    {
        var training = Tables.CampaignTrain.Index.Find(unitId, rankId);
        if (training == null || building.commandLevel < training.NeedCommandLevel)
            return TrainingLocked;
        if (campaignTrains.TryGetValue(unitId, out var states))
            return states.ElementAtOrDefault(rankId - 1);
        return rankId == 1 ? TrainingOpen : TrainingLocked;
    }

    /// <summary>A name whose initial no owned troop has yet, for as long as the alphabet lasts.</summary>
    public string RandomTroopName(int unitId)
    {
        if (Tables.TroopNameUnit.IndexUnitId.Find(unitId) is { } names)
        {
            for (char letter = 'A'; letter <= 'Z'; letter++)
            {
                if (!troops.Values.Any(troop => troop.troopName.StartsWith(letter)))
                    return names.GetName(letter.ToString());
            }
        }
        return Tables.TroopNameCommon.GetName();
    }

    static int WholeMinutes(int seconds) => (int)((seconds + 59L) / 60);

    static int ToMedals(int amount, string curve, Conf? tables = null)
    {
        return amount == 0 ? 0 : CalcX2Medal(amount, Param('A'), Param('B'), Param('K'));

        double Param(char letter) => (tables ?? Conf.GetInstance()).GlobalValueDouble($"{curve}Param{letter}");
    }
}
