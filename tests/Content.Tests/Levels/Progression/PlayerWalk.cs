using System.IO;
using Content.Army;
using Content.Tests.Levels.Check;
using Server.Game;
using Server.Storage;
using ZRData.Save;

namespace Content.Tests.Levels.Progression;

/// <summary>The player's troops and standing before a level, and how long the campaign has taken to reach it.</summary>
/// <param name="Army">In the order in which they are deployed.</param>
/// <param name="Hours">Since the first level: the levels played, and the waits for money and building.</param>
/// <param name="Waited">Of those hours, the ones spent waiting since the level before.</param>
/// <param name="Money">What is left in hand once the player has spent.</param>
/// <param name="FromTheClock">All that the money points and the garrison have paid by then.</param>
/// <param name="Pace">
/// Seconds on the level's own clock, which brings its reserves, for each second of battle that the player uses as well
/// as the computer does.
/// </param>
sealed record Stage(
    CheckedLevels.Entry Entry,
    IReadOnlyList<(UnitLine Unit, int Level, int Stars)> Army,
    int Headquarters,
    int PlayerLevel,
    double Hours,
    double Waited,
    double Money,
    double FromTheClock,
    float Pace
);

/// <summary>
/// Walks the campaign in order as a player who wins each level once and spends only what the game has paid, on the
/// best upgrades that the headquarters allows. Everything is paid and priced as the server pays and prices it, from
/// the game's tables; a chest gives what it holds on average, its research and elite points shared among the units
/// that it may draw. The guide's levels are fought with what the guide leaves, since it leads the player from one
/// level to the next; from its end on, the player spends before every level. Money waits beside the map by the clock,
/// and the garrison gathers it, while the player plays and while the headquarters is built.
/// </summary>
/// <remarks>
/// Left out: raids past the guide's three, the daily login gifts, achievements and the shop, which a player may or
/// may not take; so the walk is the slow road.
/// </remarks>
sealed class PlayerWalk
{
    /// <summary>A level with its briefing, deployment, battle and result screens.</summary>
    public const double HoursPerLevel = 5 / 60.0;

    /// <summary>How many levels ahead the player saves for a headquarters that they will ask for.</summary>
    const int LevelsSavedFor = 3;

    /// <summary>The last level of the guide, after which the player spends freely.</summary>
    static readonly int LastGuidedLevel = GuideSteps.LevelsLed[^1].Level;

    /// <summary>
    /// A player's pace with the mouse, in every chapter. The level's clock runs on while a path is drawn and the battle
    /// crawls, one troop is ordered at a time however practised the hand, and a first plan is seldom the best: the
    /// field of 1-3, which the computer beats in a minute and a half, still stood when its reserve came three minutes
    /// in, in every try of a player who lost it, and 1-7's relief met a player who had left the guide.
    /// </summary>
    public const float PlayerPace = 2.5f;

    /// <summary>The level after whose first win the guide's garrison lesson fights its three raids.</summary>
    static readonly int RaidsAfterLevel = GuideSteps.LevelsLed.Last(step => step.Status < GuideSteps.Garrison).Level;

    /// <summary>The guide's search offers made-up garrisons alone, as many as a search offers rivals.</summary>
    const int GuidedRaids = Opponents.Count;
    const int FirstGrade = UnitModelTable.FirstGrade;

    enum Role
    {
        Tank,
        Riflemen,
        AntiTank,
        Artillery,
        Scout,
    }

    /// <summary>Each role's lines, by the headquarters level that opens them.</summary>
    static readonly Dictionary<Role, string[]> Lines = new()
    {
        [Role.Tank] = ["Terrier", "Yeoman", "Rampart"],
        [Role.Riflemen] = ["Line Company"],
        [Role.AntiTank] = ["Thorn", "Pikeman"],
        [Role.Artillery] = ["Anvil", "Bellman"],
        [Role.Scout] = ["Courier", "Outrider"],
    };

    /// <summary>
    /// The role of each land slot in turn: the new account's troops and the guide's riflemen first, then the slots that
    /// each headquarters level opens.
    /// </summary>
    static readonly Role[] Slots =
    [
        Role.Tank,
        Role.Riflemen,
        Role.Riflemen,
        Role.AntiTank,
        Role.Riflemen,
        Role.Artillery,
        Role.Tank,
        Role.Scout,
        Role.Tank,
        Role.AntiTank,
        Role.Riflemen,
        Role.Artillery,
        Role.Tank,
        Role.Tank,
    ];

    sealed class Owned(UnitLine unit, int level, Role role)
    {
        public UnitLine Unit { get; set; } = unit;
        public int Level { get; set; } = level;
        public int Stars { get; set; }
        public Role Role { get; } = role;
    }

    readonly Conf tables;
    readonly DataSave save;
    readonly List<Owned> troops = [];
    readonly Dictionary<int, double> points = [];
    readonly Dictionary<int, double> elite = [];
    readonly HashSet<(int Chapter, int Level)> won = [];
    readonly List<string> faults = [];
    readonly List<Stage> stages = [];
    double money;
    double fromTheClock;
    double medals;
    double hours;
    double waited;
    bool guideOver;

    /// <summary>When the headquarters being built is done, in <see cref="hours"/>.</summary>
    double? built;

    PlayerWalk(Conf tables)
    {
        this.tables = tables;
        save = NewAccount(tables, out var gift);
        (money, medals) = (save.player.money, save.player.medal);
        foreach (var (unit, held) in save.researchPoints)
            points[unit] = held;
        foreach (var (group, held) in save.elitePoints)
            elite[group] = held;
        foreach (var reward in gift)
            Take(reward);
        foreach (var troop in save.troops.Values.OrderBy(troop => troop.slot))
            troops.Add(new(Roster.ById(troop.unitId), troop.level, Slots[troops.Count]));
    }

    int Headquarters => save.building.commandLevel;

    BuildingInfoCommandItem? NextHeadquarters => tables.BuildingInfoCommand.IndexLevel.Find(Headquarters + 1);

    /// <summary>The stage before every level of the campaign, and what stopped the walk on the way.</summary>
    public static (IReadOnlyList<Stage> Stages, IReadOnlyList<string> Faults) Walk(Conf tables)
    {
        var walk = new PlayerWalk(tables);
        walk.Guide();
        var levels = CheckedLevels.All;
        foreach (var (index, entry) in levels.Index())
        {
            if (walk.guideOver)
                walk.Prepare(entry, levels.Skip(index + 1).Take(LevelsSavedFor));
            walk.stages.Add(
                new(
                    entry,
                    walk.Army(),
                    walk.Headquarters,
                    walk.save.player.level,
                    walk.hours,
                    walk.waited,
                    walk.money,
                    walk.fromTheClock,
                    PlayerPace
                )
            );
            walk.waited = 0;
            walk.Win(entry);
        }
        return (walk.stages, walk.faults);
    }

    /// <summary>A new account, as the server makes one, with the gift of its welcome letter.</summary>
    static DataSave NewAccount(Conf tables, out List<Reward> gift)
    {
        var file = Path.Combine(Path.GetTempPath(), $"walk-{Guid.NewGuid():N}.db");
        try
        {
            using var sql = new Sql(file);
            var store = new Store(sql);
            int account = NewPlayer.Create(store, userId: 1, tables, now: 0);
            gift = [.. store.Mail.GetNewest(account, 10).SelectMany(mail => Reward.ParseList(mail.Attachment))];
            return new StoredSave(store, account, tables).Save;
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            File.Delete(file);
        }
    }

    /// <summary>The base's lessons, as the guide's taps leave the account: riflemen, the headquarters, a tank and a chest.</summary>
    void Guide()
    {
        Form(Role.Riflemen, Lines[Role.Riflemen][0]);
        BuildHeadquarters();
        var tank = troops.First(troop => troop.Unit.Id == UnitIds.Tank);
        var step = tables.UnitCost.Find(tank.Unit.Id, tank.Level + 1)!;
        // The lesson brings what the step costs to a player who lacks it.
        points[tank.Unit.Id] = Math.Max(Points(tank.Unit.Id), step.UpgradeReformPoint);
        money = Math.Max(money, step.UpgradeMoney);
        Raise(tank);
        int box = tables.BuildingInfoCommand.IndexLevel.Find(Headquarters)!.BoxList[0];
        medals -= tables.BoxInfo.IndexBoxId.Find(box)!.Medal;
        Open(box);
    }

    IReadOnlyList<(UnitLine Unit, int Level, int Stars)> Army() =>
        [.. troops.Select(troop => (troop.Unit, troop.Level, troop.Stars))];

    void Win(CheckedLevels.Entry entry)
    {
        var row = tables.MapChapterLevels[entry.Mission.Chapter - 1]!.IndexLevelId.Find(entry.Mission.Level)!;
        Open(row.RewardBox);
        GainExperience(row.RewardExp);
        money += row.RewardMoney;
        won.Add((entry.Mission.Chapter, entry.Mission.Level));
        Pass(HoursPerLevel);
        if (entry.Mission.Chapter != global::Content.Levels.Campaign.Chapter)
            return;
        if (entry.Mission.Level == RaidsAfterLevel)
            Raid();
        if (entry.Mission.Level == LastGuidedLevel)
            EndGuide();
    }

    /// <summary>The guide's three made-up garrisons, each a little tougher, all beaten.</summary>
    void Raid()
    {
        var row = tables.BuildingInfoCommand.IndexLevel.Find(Headquarters)!;
        int cupsAtSearch = save.player.combatPower;
        for (int toughness = 0; toughness < GuidedRaids; toughness++)
        {
            int enemyCups = Math.Max(0, Opponents.BandMiddle(cupsAtSearch, toughness));
            var reward = tables.PvPReward.Find(save.player.combatPower)!;
            int garrison = tables.PvPReward.Find(enemyCups)?.ShelterTaskMoney ?? 0;
            Open(reward.Box1);
            GainExperience(row.PvPRewardExp);
            money += row.PvPRewardMoney + save.GetPvPLoot(garrison);
            save.player.combatPower += DataSave.PvPCupsAtStake(enemyCups - save.player.combatPower, tables);
        }
    }

    /// <summary>The map lays its first money points, and the growth gifts of the levels built are claimed.</summary>
    void EndGuide()
    {
        guideOver = true;
        double laid = MoneyPoints.Rule.FirstPoints * MoneyPoints.Rule.Amount(Headquarters);
        money += laid;
        fromTheClock += laid;
        ClaimGrowthGifts();
    }

    /// <summary>Builds the headquarters that the level asks for, then spends what is left on the troops.</summary>
    void Prepare(CheckedLevels.Entry entry, IEnumerable<CheckedLevels.Entry> ahead)
    {
        while (Headquarters < entry.Headquarters)
        {
            if (built is { } done)
                Wait(done - hours);
            else if (!StartHeadquarters(entry))
                break;
        }
        int wanted = ahead.Select(next => next.Headquarters).Append(entry.Headquarters).Max();
        double reserve = built is null && wanted > Headquarters && NextHeadquarters is { } next ? next.UpgradeMoney : 0;
        while (Reform(reserve) || FormNext(reserve) || RaiseOne(reserve) || RaiseStar()) { }
    }

    /// <summary>
    /// Starts the next level of the headquarters, waiting for its money if need be. A level that the player's level or
    /// the campaign does not yet allow is a fault of the campaign's pace; the walk goes on as if it were built.
    /// </summary>
    bool StartHeadquarters(CheckedLevels.Entry entry)
    {
        if (NextHeadquarters is not { } next)
            return false;
        bool campaign = next.UpgradeCampaign is not [_, var chapter, var level, ..] || won.Contains((chapter, level));
        if (save.player.level < next.PlayerLevel || !campaign)
        {
            faults.Add(
                $"{entry.Name} asks for headquarters {entry.Headquarters}, whose level {next.Level} needs player level "
                    + $"{next.PlayerLevel}{(campaign ? "" : $" and {next.UpgradeCampaignDesc}")}, and the player stands at {save.player.level}"
            );
            Finish();
            return true;
        }
        if (money < next.UpgradeMoney)
            Wait((next.UpgradeMoney - money) / IncomePerHour());
        money -= next.UpgradeMoney;
        built = hours + next.UpgradeTime / 3600.0;
        if (next.UpgradeTime <= 0)
            Finish();
        return true;
    }

    void BuildHeadquarters()
    {
        var next = NextHeadquarters!;
        money -= next.UpgradeMoney;
        Finish();
    }

    void Finish()
    {
        built = null;
        save.building.commandLevel++;
        if (guideOver)
            ClaimGrowthGifts();
    }

    /// <summary>The money that waits beside the map and that the garrison gathers, for each hour.</summary>
    double IncomePerHour() =>
        guideOver
            ? 3600.0
                * (
                    (double)MoneyPoints.Rule.Amount(Headquarters) / MoneyPoints.Rule.Period
                    + (double)Server.Game.Garrison.Rate(save, tables) / Server.Game.Garrison.Period
                )
            : 0;

    void Wait(double forHours)
    {
        forHours = Math.Max(0, forHours);
        waited += forHours;
        Pass(forHours);
    }

    /// <summary>The clock moves on: money comes, and a headquarters being built may be done.</summary>
    void Pass(double forHours)
    {
        while (forHours > 0)
        {
            double step = built is { } done ? Math.Min(forHours, Math.Max(0, done - hours)) : forHours;
            money += step * IncomePerHour();
            fromTheClock += step * IncomePerHour();
            hours += step;
            forHours -= step;
            if (built is { } due && hours >= due - 1e-9)
                Finish();
            else if (step <= 0)
                break;
        }
    }

    readonly HashSet<int> claimedGifts = [];

    void ClaimGrowthGifts()
    {
        foreach (var row in tables.UpgradeGiftBag.GetItems())
            if (row.CommandLevel >= 1 && row.CommandLevel <= Headquarters && claimedGifts.Add(row.CommandLevel))
                foreach (var reward in Reward.TryParseWhole(row.GiftBagContent) ?? [])
                    Take(reward);
    }

    void Take(Reward reward)
    {
        switch (reward.Type)
        {
            case RewardType.Money:
                money += reward.Count;
                break;
            case RewardType.Medal:
                medals += reward.Count;
                break;
            case RewardType.ResearchPoint:
                points[reward.UnitId!.Value] = Points(reward.UnitId.Value) + reward.Count;
                break;
            case RewardType.ElitePoint:
                elite[reward.UnitGroup!.Value] = elite.GetValueOrDefault(reward.UnitGroup.Value) + reward.Count;
                break;
            case RewardType.ExpPlayer:
                GainExperience(reward.Count);
                break;
        }
    }

    void GainExperience(int amount)
    {
        int before = save.player.level;
        Experience.Add(save.player, amount, tables);
        // Each level reached opens the chest of the level that the player then stands at.
        for (int level = before; level < save.player.level; level++)
            Open(tables.PlayerExp.IndexLevel.Find(save.player.level)!.RewardBoxId);
    }

    /// <summary>What a chest holds on average, among the units that the headquarters has opened.</summary>
    void Open(int boxId)
    {
        if (tables.BoxInfo.IndexBoxId.Find(boxId) is not { } box)
            return;
        money += Math.Max(Mean(box.RewardMoney), 1);
        medals += Mean(box.RewardMedal);
        var units = tables.UnitInfo.GetItems().Where(unit => unit.Quality >= 0 && unit.Level <= Headquarters).ToList();
        if (units.Count == 0)
            return;
        foreach (var group in units.GroupBy(unit => unit.UnitGroup))
            elite[group.Key] =
                elite.GetValueOrDefault(group.Key) + Mean(box.RewardElitePoint) * group.Count() / units.Count;
        float[] byQuality =
        [
            box.Count0A + box.Extra0A,
            box.Count1A + box.Extra1A,
            box.Count2A + box.Extra2A,
            box.Count3A + box.Extra3A,
        ];
        foreach (var (quality, count) in byQuality.Index())
        {
            // A chest's points go to a unit of the quality, or of the nearest one that has been opened.
            int nearest = units.Min(unit => Math.Abs(unit.Quality - quality));
            var drawn = units.Where(unit => Math.Abs(unit.Quality - quality) == nearest).ToList();
            foreach (var unit in drawn)
                points[unit.UnitId] = Points(unit.UnitId) + (double)count / drawn.Count;
        }
    }

    static double Mean(float[] range) => range is [] ? 0 : (range[0] + Math.Max(range[0], range[^1])) / 2.0;

    double Points(int unitId) => points.GetValueOrDefault(unitId);

    int Supply => tables.BuildingInfoSupply.FindByCommandLevel(Headquarters)?.BaseCost ?? 0;

    int LandSlots => tables.BuildingInfoCommand.IndexLevel.Find(Headquarters)!.UnitSlot[1];

    UnitLine? BestLine(Role role) =>
        Lines[role]
            .Select(name => Roster.All.First(unit => unit.Name == name))
            .LastOrDefault(unit => unit.Unlock <= Headquarters);

    /// <summary>
    /// A role's better line whose first level is above a troop's level takes its place, when its cost still fits the
    /// supply: the old troop is disbanded for its refund.
    /// </summary>
    bool Reform(double reserve)
    {
        foreach (var troop in troops)
        {
            if (BestLine(troop.Role) is not { } line || line == troop.Unit || line.Unlock <= troop.Level)
                continue;
            if (troops.Sum(other => other.Unit.Class.Cost) - troop.Unit.Class.Cost + line.Class.Cost > Supply)
                continue;
            int refund = tables.UnitModel.Find(troop.Unit.Id, troop.Level)?.MoneyDismiss ?? 0;
            if (!Afford(line, line.Unlock, reserve - refund, creation: true))
                continue;
            money += refund;
            Pay(line, line.Unlock, creation: true);
            (troop.Unit, troop.Level, troop.Stars) = (line, line.Unlock, 0);
            return true;
        }
        return false;
    }

    /// <summary>A troop for the next slot, when the headquarters opens one and the supply has room for it.</summary>
    bool FormNext(double reserve)
    {
        if (troops.Count >= Math.Min(LandSlots, Slots.Length))
            return false;
        var role = Slots[troops.Count];
        if (BestLine(role) is not { } line || troops.Sum(troop => troop.Unit.Class.Cost) + line.Class.Cost > Supply)
            return false;
        if (!Afford(line, line.Unlock, reserve, creation: true))
            return false;
        Form(role, line.Name);
        return true;
    }

    void Form(Role role, string name)
    {
        var line = Roster.All.First(unit => unit.Name == name);
        int level = tables.UnitModel.IndexUnitIdGrade.Find(line.Id, FirstGrade, 0)!.Level;
        Pay(line, level, creation: true);
        troops.Add(new(line, level, role));
    }

    /// <summary>The lowest troop that can be raised and paid for goes up a level; the first in the line among equals.</summary>
    bool RaiseOne(double reserve)
    {
        foreach (var troop in troops.OrderBy(troop => troop.Level))
        {
            int next = troop.Level + 1;
            if (tables.UnitModel.Find(troop.Unit.Id, next) is not { } model || model.CommandLevel > Headquarters)
                continue;
            if (!Afford(troop.Unit, next, reserve, creation: false))
                continue;
            Raise(troop);
            return true;
        }
        return false;
    }

    void Raise(Owned troop)
    {
        Pay(troop.Unit, troop.Level + 1, creation: false);
        troop.Level++;
    }

    /// <summary>A star for any troop whose group has the elite points and whose headquarters opens it.</summary>
    bool RaiseStar()
    {
        foreach (var troop in troops)
        {
            int group = tables.UnitInfo.FindById(troop.Unit.Id)!.UnitGroup;
            if (tables.UnitStarExp.Find(troop.Unit.Id, troop.Stars + 1) is not { } star)
                continue;
            if (DataSave.StarCommandLevel(tables, troop.Stars + 1) > Headquarters)
                continue;
            if (elite.GetValueOrDefault(group) < star.StarExp)
                continue;
            elite[group] -= star.StarExp;
            troop.Stars++;
            return true;
        }
        return false;
    }

    /// <summary>The money and research points of forming a troop at a level, or of raising one to it.</summary>
    (int Money, int Points) Price(UnitLine unit, int level, bool creation) =>
        creation
            ? DataSave.CalcTroopCreationPrice(tables, unit.Id, level)
            : (
                tables.UnitCost.Find(unit.Id, level)?.UpgradeMoney ?? 0,
                tables.UnitCost.Find(unit.Id, level)?.UpgradeReformPoint ?? 0
            );

    /// <summary>Missing research points are bought with medals at the server's price; missing money is not.</summary>
    bool Afford(UnitLine unit, int level, double reserve, bool creation)
    {
        var (cash, needed) = Price(unit, level, creation);
        return money - reserve >= cash && medals >= MedalsFor(unit, needed);
    }

    void Pay(UnitLine unit, int level, bool creation)
    {
        var (cash, needed) = Price(unit, level, creation);
        medals -= MedalsFor(unit, needed);
        points[unit.Id] = Math.Max(0, Points(unit.Id) - needed);
        money -= cash;
    }

    int MedalsFor(UnitLine unit, int needed) =>
        DataSave.CalcShortfallMedals(tables, unit.Id, 0, (int)Math.Ceiling(Math.Max(0, needed - Points(unit.Id))));
}
