using Client.Guide;
using Content.Levels;
using Journeys.Guide;
using Journeys.WorldMap;
using ZRData.Tables;
using ZRGame.Flow;
using ZRLibrary;

namespace Journeys.Startup;

/// <summary>
/// A new player's road on the server program run alone, as a player with <c>--server</c> meets it: the whole guide,
/// then the middle game. Nothing in the server's process has the game's tables, maps or texts, so each path that the
/// road takes must read the server's own; a refusal, a lost connection or an error line fails the road.
/// </summary>
[HeadlessOnly]
sealed class ServerProgramRoadJourney : RoadJourney
{
    const int Schedule = Campaign.Schedule,
        Chapter = GuideLevels.Chapter,
        Stars = 3,
        GarrisonGrid = 10,
        RaidWon = 1,
        DaySeconds = 24 * 60 * 60 + 60,
        RaidPollMilliseconds = 250;

    /// <summary>Only so that a raid that never comes fails the road: the program fights it many times slower on a busy machine.</summary>
    static readonly TimeSpan RaidPatience = TimeSpan.FromMinutes(3);

    bool expectingDisconnect;

    protected override bool OnTheServerProgram => true;

    /// <summary>The program serves the developer's commands, so that the road can move its clock on.</summary>
    protected override bool ServerProgramForDevelopers => true;

    static Conf Tables => Conf.GetInstance();

    static ZRData.Save.DataSave Save => Gate.GetDataSave();

    protected override void Play()
    {
        SceneLoader.Loaded += NoDisconnect;
        try
        {
            base.Play();
            Assert.Equal(ServerProgram!.BaseUrl, Settings.Current.LaunchUrl);
            Console.WriteLine($"Past the guide: {Holdings}");
            WinTheRestOfTheChapter();
            RaiseTheHeadquarters();
            Research();
            UpgradeATroop();
            BuyWithMedals();
            StationTheGarrison();
            PayAnAchievementsLetter();
            ReadTheLeaderBoard();
            LetADayPass();
            ReconnectAfterTheServerComesBack();
            Console.WriteLine($"At the end: {Holdings}");
        }
        finally
        {
            SceneLoader.Loaded -= NoDisconnect;
        }
    }

    static string Holdings =>
        $"headquarters {Save.building.commandLevel}, {Save.player.money} cash, {Save.player.medal} medals, "
        + $"{Save.troops.Count} troops, research points {string.Join(' ', Save.researchPoints.Select(pair => $"{pair.Key}:{pair.Value}"))}";

    /// <summary>A session that ends by itself leads to the disconnect scene, and says why.</summary>
    void NoDisconnect(string scene)
    {
        if (scene == SceneKeys.Disconnect && !expectingDisconnect)
            Player.Errors.Add($"The session ended: {State.GetDisconnectReason()}");
    }

    /// <summary>1-7 and the rest of the chapter, each opened and won as the map does it.</summary>
    void WinTheRestOfTheChapter()
    {
        for (int level = GuideLevels.Stronghold; level <= Campaign.Missions.Count; level++)
        {
            int id = level;
            Command(done => Gate.PlayerCampaignUnlockLevel(Schedule, Chapter, [id], done));
            Command(done => Gate.PlayerCampaignComplete(Schedule, Chapter, id, Stars, done));
            Command(done => Gate.PlayerCampaignConfirmLevel(Schedule, Chapter, id, done));
        }
        Assert.True(Save.campaigns[Schedule].chapters[Chapter].complete, "the first chapter is not complete");
    }

    /// <summary>The headquarters' next level, started with cash and its time bought with medals.</summary>
    void RaiseTheHeadquarters()
    {
        int level = Save.building.commandLevel;
        var next = Tables.BuildingInfoCommand.IndexLevel.Find(level + 1)!;
        Assert.True(Save.player.money >= next.UpgradeMoney, $"{Save.player.money} cash cannot pay {next.UpgradeMoney}");
        Command(done => Gate.PlayerBuildingCommandUpgrade(0, done));
        int left = Save.building.commandUpgradeTime - Gate.GetServerTime();
        int price = ZRData.Save.DataSave.CalcBuildingTime2Medal(left);
        Assert.True(Save.player.medal >= price, $"{Save.player.medal} medals cannot buy {left} s at {price}");
        Command(Gate.PlayerBuildingCommandUpgradeBoost);
        Assert.Equal(level + 1, Save.building.commandLevel);
    }

    /// <summary>A troop of a unit that the player has none of, formed from the research points that the road paid.</summary>
    void Research()
    {
        var (unit, model, money, points) = (
            from info in Tables.UnitInfo.GetItems()
            where Save.troops.Values.All(troop => troop.unitId != info.UnitId)
            let first = Tables.UnitModel.IndexUnitIdGrade.Find(info.UnitId, 1, 0)
            where first is not null && first.CommandLevel <= Save.building.commandLevel
            where Tables.UnitCost.Find(info.UnitId, first.Level) is not null
            let price = ZRData.Save.DataSave.CalcTroopCreationPrice(Tables, info.UnitId, first.Level)
            where price.Points <= Save.researchPoints.GetValueOrDefault(info.UnitId) && price.Money <= Save.player.money
            orderby price.Points descending
            select (info, first, price.Money, price.Points)
        ).FirstOrDefault();
        Assert.True(unit is not null, $"nothing can be researched with {Holdings}");
        int troops = Save.troops.Count;
        int slot = FreeSlot(unit.SlotArea);
        Command(done => Gate.PlayerTroopCreate(unit.UnitId, 1, slot, Save.RandomTroopName(unit.UnitId), 0, done));
        Assert.Equal(troops + 1, Save.troops.Count);
        Console.WriteLine($"Researched {unit.UnitId} for {money} cash and {points} points");
    }

    int FreeSlot(int area)
    {
        var taken = Save
            .troops.Values.Where(troop => Tables.UnitInfo.FindById(troop.unitId)?.SlotArea == area)
            .Select(troop => troop.slot)
            .ToHashSet();
        return Enumerable.Range(0, int.MaxValue).First(slot => !taken.Contains(slot));
    }

    /// <summary>The cheapest troop that the headquarters lets rise a level, raised with cash and its research points.</summary>
    void UpgradeATroop()
    {
        var (troop, cost) = (
            from held in Save.troops.Values
            let next = Tables.UnitModel.Find(held.unitId, held.level + 1)
            where next is not null && next.CommandLevel <= Save.building.commandLevel
            let price = ZRData.Save.DataSave.CalcTroopUpgradePrice(Tables, held.unitId, held.level + 1)
            where price.Money <= Save.player.money && price.Points <= Save.researchPoints.GetValueOrDefault(held.unitId)
            orderby price.Money
            select (held, price)
        ).FirstOrDefault();
        Assert.True(troop is not null, $"no troop can rise with {Holdings}");
        int level = troop.level;
        Command(done => Gate.PlayerTroopUpgrade(troop.troopId, level + 1, 0, done));
        Assert.Equal(level + 1, Save.troops[troop.troopId].level);
    }

    /// <summary>The shop's cheapest cash pack, paid in medals.</summary>
    void BuyWithMedals()
    {
        var pack = Tables.IAPMoney.GetItems().Where(offer => offer.Medal > 0).MinBy(offer => offer.Medal)!;
        Assert.True(Save.player.medal >= pack.Medal, $"{Save.player.medal} medals cannot buy {pack.Medal}");
        var (money, medals) = (Save.player.money, Save.player.medal);
        Command(done => Gate.PlayerStoreBuy(pack.StoreId, done));
        Assert.Equal((money + pack.Money, medals - pack.Medal), (Save.player.money, Save.player.medal));
    }

    /// <summary>
    /// The garrison stationed at a post that the base offers, with the headquarters and two troops, as the layout screen
    /// saves it.
    /// </summary>
    void StationTheGarrison()
    {
        Assert.True(Save.shelterTasks.Count > 0, "the base offers no post to station a garrison at");
        int post = Save.shelterTasks.Keys.Min();
        string weather = Save.shelterTasks.GetValueOrDefault(post)?.weatherEffectId ?? "";
        ZRData.Save.DataSave.PvPTroop[] layout =
        [
            new()
            {
                unitId = UnitIds.Headquarters,
                unitLevel = Save.building.commandLevel,
                position = GarrisonGrid,
            },
            .. Save
                .troops.Values.OrderBy(troop => troop.troopId, StringComparer.Ordinal)
                .Take(2)
                .Select(
                    (troop, n) =>
                        new ZRData.Save.DataSave.PvPTroop
                        {
                            troopId = troop.troopId,
                            unitId = troop.unitId,
                            unitLevel = troop.level,
                            position = GarrisonGrid + 2 * (n + 1),
                        }
                ),
        ];
        Command(done => Gate.PvPDefense(post, weather, layout, 0, done));
        Assert.Equal(layout.Length, Save.pvpTroops.Count);
        Assert.Equal(post, Save.shelterTaskCurrent);
    }

    /// <summary>The letter of an achievement reached on the road is read, and the achievement's reward claimed.</summary>
    void PayAnAchievementsLetter()
    {
        Command(Gate.MailLoad);
        var mail = Gate.GetDataMail();
        var letters = Enumerable.Range(0, mail.Count()).Select(mail.GetMail).ToList();
        Console.WriteLine($"Letters: {string.Join(" | ", letters.Select(letter => letter.Title))}");
        var letter = letters.FirstOrDefault(one => one.Title.Contains("honour"));
        Assert.True(letter is not null, "no honour's letter came");
        Gate.MailRead(letter.MailId);
        Command(done => Gate.MailClaim(letter.MailId, done));
        var reached = Save.achievements.SelectMany(group => group).FirstOrDefault(one => one.achievementState == 1);
        Assert.True(reached is not null, "no achievement waits for its reward");
        var (money, medals) = (Save.player.money, Save.player.medal);
        Command(done => Gate.PlayerAchievementReward(reached.achievementId, reached.achievementLevel, done));
        Assert.True(
            Save.player.money > money || Save.player.medal > medals || reached.achievementState != 1,
            "the achievement paid nothing"
        );
    }

    /// <summary>The board holds the player, with the cups that the road won, and says where.</summary>
    void ReadTheLeaderBoard()
    {
        Command(Gate.RankGetList);
        Command(Gate.RankGetMy);
        var board = Gate.GetDataRank().GetList()!;
        var own = board.SingleOrDefault(row => row.accountId == Gate.GetAccountId());
        Assert.True(own is not null, $"the board of {board.Count} leaves the player out");
        Assert.Equal(Save.player.combatPower, own.combatPower);
        Assert.Equal(own.rankId, Gate.GetDataRank().GetMy());
        Console.WriteLine(
            $"The board: {string.Join(", ", board.Select(row => $"{row.rankId}. {row.name} {row.combatPower}"))}"
        );
    }

    /// <summary>
    /// A day on the server's clock, by the developer's command that the program serves: at the next login the day
    /// turns, which pays the board's place by letter, and a made-up attacker raids the garrison, which the server fights
    /// with its own copy of the battle and files for the player to replay.
    /// </summary>
    void LetADayPass()
    {
        int logs = Save.pvpLogs.Count;
        // The first login that finds the garrison stationed starts its count to the raid.
        Command(Gate.GameLogin);
        Command(done => Gate.PlayerTestClockForward(DaySeconds, done));
        Command(Gate.GameLogin);
        for (
            var waited = System.Diagnostics.Stopwatch.StartNew();
            Save.pvpLogs.Count == logs && waited.Elapsed < RaidPatience;

        )
        {
            Player.Advance(1);
            System.Threading.Thread.Sleep(RaidPollMilliseconds);
            Command(Gate.PlayerDataUpdate);
        }
        Assert.True(Save.pvpLogs.Count > logs, "the garrison was never raided");
        var raid = Save.pvpLogs.MaxBy(log => log.time)!;
        Command(done => Gate.FileGet(raid.replayFileId, done));
        Assert.NotNull(Gate.GetDataFile().GetFile(raid.replayFileId));
        // The day's gathering waits unclaimed in the garrison's report, and a raid that is won takes its share of it.
        Assert.True(raid.result != RaidWon || raid.robMoney > 0, "a won raid took nothing from a day's gathering");
        var post = Save.shelterTasks[Save.shelterTaskCurrent];
        Console.WriteLine(
            $"Raided: result {raid.result}, {raid.star} stars, {raid.robMoney} cash taken; the garrison holds {post.moneyCurrent} of {post.moneyMax}"
        );

        Command(Gate.MailLoad);
        var mail = Gate.GetDataMail();
        var letter = Enumerable
            .Range(0, mail.Count())
            .Select(mail.GetMail)
            .FirstOrDefault(one => one.Title.Contains("Leader board reward"));
        Assert.True(letter is not null, "the board's place earned no letter as the day turned");
        int medals = Save.player.medal;
        Command(done => Gate.MailClaim(letter.MailId, done));
        Assert.True(Save.player.medal > medals, "the board's letter paid no medals");
    }

    /// <summary>The server stops and starts again; the game says the line is down, and reconnects to the same account.</summary>
    void ReconnectAfterTheServerComesBack()
    {
        int account = Gate.GetAccountId();
        var held = (Save.player.money, Save.troops.Count, Save.building.commandLevel);
        expectingDisconnect = true;
        ServerProgram!.Stop();
        Player.WaitForText("The line to headquarters is down", 30);
        Look("server-program-down");
        ServerProgram.ComeBack();
        Player.Tap("RECONNECT");
        LogInAgain();
        AwaitTheAccount();
        Player.WaitUntil(
            () => State.GetSwitchCurrent() is SceneKeys.Home or SceneKeys.Map,
            60,
            "the game after the reconnect"
        );
        expectingDisconnect = false;
        Assert.Equal(account, Gate.GetAccountId());
        Assert.Equal(held, (Save.player.money, Save.troops.Count, Save.building.commandLevel));
        Player.Advance(2);
        MapSteps.TakeWhatPopsUp(Player);
        Look("server-program-back");
    }
}
