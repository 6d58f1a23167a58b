using Server.Game;
using Server.Storage;
using ZRData.Tables;

namespace Server.Tests;

public sealed class BaseTests : ServerTest
{
    const int Post = 1;
    const int BoughtBox = 6;
    const int GuidedBox = 10001;
    const int Bonus = 3;

    /// <summary>The stamina that the second level of the headquarters holds more than the first.</summary>
    const int MoreStamina = 4;

    readonly Conf conf;

    public BaseTests()
    {
        var tables = TestTables
            .Create()
            .Add(
                new BuildingInfoCommandItem
                {
                    Level = 2,
                    PlayerCost = TestTables.MaxStamina + MoreStamina,
                    UpgradeMoney = 500,
                    UpgradeTime = 600,
                    BoxList = [BoughtBox],
                },
                new ShelterTaskItem { ["ShelterTaskId"] = Post, DefenceSpots = [10, 11, 12] },
                new ShelterTaskItem { ["ShelterTaskId"] = 2, DefenceSpots = [10, 11] },
                new ShelterTaskDefenceEffectItem { ["DefenceEffectId"] = Bonus, DefenceValue = 10 },
                new PvPRewardItem
                {
                    ["Id"] = 1,
                    Cup = [0, 999],
                    MoneyPer3 = 1,
                    ShelterTaskMoney = 40,
                    DailyMoneyMax = 30,
                },
                new BoxInfoItem { ["BoxId"] = TestTables.LevelUpBox, Count0A = 2 },
                new PlayerExpItem
                {
                    ["Level"] = 4,
                    NeedExp = 400,
                    RewardBoxId = BoughtBox,
                },
                new BoxInfoItem { ["BoxId"] = GuidedBox, RewardMoney = [1, 1] },
                new BoxInfoItem
                {
                    ["BoxId"] = BoughtBox,
                    Medal = 60,
                    RewardMoney = [5, 5],
                },
                new AchievementItem
                {
                    ["AchievementId"] = 1,
                    ["AchievementLevel"] = 1,
                    RewardMoney = 9,
                },
                new AchievementItem
                {
                    ["AchievementId"] = 1,
                    ["AchievementLevel"] = 2,
                    RewardMedal = 3,
                },
                new UpgradeGiftBagItem { CommandLevel = 2, GiftBagContent = """[{"Type":"Money","Count":11}]""" },
                new LoginRewardItem { LoginRewardDay = 1, LoginRewardGiftList = """[{"Type":"Medal","Count":7}]""" },
                new LoginRewardItem { LoginRewardDay = 2, LoginRewardGiftList = "[]" }
            )
            .Add(new MapChapterItem { ChapterId = 1 })
            .AddChapterLevels(
                1,
                [
                    new MapChapterLevelsItem
                    {
                        ["PreIds"] = 0,
                        ["NextIds"] = 0,
                        LevelId = 1,
                        RewardExp = 20,
                        RewardMoney = 70,
                    },
                ]
            );
        (string Name, float Value)[] globals =
        [
            ("BuildingTimeParamA", 1),
            ("BuildingTimeParamB", 0),
            ("BuildingTimeParamK", 0),
            ("MoneyParamA", 1),
            ("MoneyParamB", 0),
            ("MoneyParamK", 0),
            ("PriceBuyCostBase", 10),
            ("PriceBuyCostAdd", 5),
            ("PriceBuyCostExtra", 50),
            ("MaxCountBuyCost", 1),
            ("BuyCostCount", 10),
            ("DefenceRefreshCost", 10),
            ("ShelterMoneyRecover", 0.5f),
            ("CombatIndexParamA", 20),
            ("CombatIndexParamB", 15),
            ("CombatIndexParamC", 20),
            ("CombatIndexParamD", 40),
            ("PvPFreeRefreshTimes", 5),
        ];
        foreach (var (name, value) in globals)
            tables.SetGlobal(name, value);
        conf = tables.Build();
        Restart(Options with { Tables = conf, Dev = true });
    }

    [Fact]
    public void AnUpgradeEndsByTheClockAndTellsThePlayerOnce()
    {
        var player = LogIn();
        int money = player.Save.player.money;
        // Two spent before the upgrade stay to be refilled after it: the larger store comes full.
        Running.EditSave(player.Id, save => save.player.cost = TestTables.MaxStamina - 2);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgrade(0, done)));
        Assert.Equal(
            (Headquarters.Upgrading, money - 500),
            (player.Save.building.commandUpgradeStatus, player.Save.player.money)
        );
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgrade(0, done)));

        Wait(TimeSpan.FromSeconds(599));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(1, player.Save.building.commandLevel);
        Wait(TimeSpan.FromSeconds(1));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(
            (2, Headquarters.Idle, TestTables.MaxStamina + MoreStamina - 2),
            (player.Save.building.commandLevel, player.Save.building.commandUpgradeStatus, player.Save.player.cost)
        );

        var told = Assert.Single(player.Save.GetEvents(ServerEvents.CommandUpgrade));
        Assert.Equal("2", told.data);
        for (int repeat = 0; repeat < 2; repeat++)
            Assert.Equal(0, player.Ask((gate, done) => gate.PlayerEventDelete(told.eventId, done)));
        Assert.Empty(player.Save.events);

        // The top level has no row above it.
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgrade(0, done)));
    }

    /// <summary>
    /// The garrison's deliveries and the stamina run on by the clock across a stop of the server with the player's game
    /// connected, as they do without one: the same hours pay the same, and the garrison's report is claimed once.
    /// </summary>
    [Fact]
    public void GarrisonAndStaminaRunOnAcrossAStopAsWithout()
    {
        var steady = Timeline("steady", stopMidway: false);
        Assert.True(steady is { Stamina: > 0, Paid: > 0 }, $"{steady}");
        Assert.Equal(steady, Timeline("stopped", stopMidway: true));
    }

    /// <summary>
    /// Stations a garrison with no stamina, comes back to the game at evening and claims its report twice at noon
    /// the next day, past the day's turn that fills the stamina; the stopped server stops before the evening's login.
    /// </summary>
    (int Stamina, string Report, int Paid) Timeline(string device, bool stopMidway)
    {
        var player = LogIn(device);
        Running.EditSave(player.Id, save => save.player.cost = 0);
        Assert.Equal(0, SaveDefence(player));
        Wait(TimeSpan.FromHours(7) + TimeSpan.FromSeconds(17));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        if (stopMidway)
        {
            Restart(Options with { Tables = conf, Dev = true });
            player = LogIn(device);
        }
        else
            Assert.Equal(0, player.Ask((gate, done) => gate.GameLogin(done)));
        Wait(TimeSpan.FromHours(17));
        Assert.Equal(0, player.Ask((gate, done) => gate.GameLogin(done)));
        var report = Assert.Single(player.Save.GetEvents(ServerEvents.ShelterMoney));
        int money = player.Save.player.money;
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerEventDelete(report.eventId, done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerEventDelete(report.eventId, done)));
        return (player.Save.player.cost, report.data, player.Save.player.money - money);
    }

    /// <summary>
    /// An upgrade under way when the server stops ends at its own time once it runs again, and only once: the player who
    /// comes back finds the same time left and the same stamina as before the stop, and a boost after the end pays nothing.
    /// </summary>
    [Fact]
    public void AnUpgradeUnderWayAtAStopEndsOnceAtItsOwnTime()
    {
        var player = LogIn();
        Running.EditSave(player.Id, save => save.player.cost = TestTables.MaxStamina - 2);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgrade(0, done)));
        Wait(TimeSpan.FromSeconds(300));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        var before = (player.Save.building.commandUpgradeTime, player.Save.player.cost, player.Save.player.medal);

        Restart();
        player = LogIn();
        Assert.Equal(Headquarters.Upgrading, player.Save.building.commandUpgradeStatus);
        Assert.Equal(
            before,
            (player.Save.building.commandUpgradeTime, player.Save.player.cost, player.Save.player.medal)
        );

        Wait(TimeSpan.FromSeconds(300));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgradeBoost(done)));
        Restart();
        player = LogIn();
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(
            (2, Headquarters.Idle, before.medal),
            (player.Save.building.commandLevel, player.Save.building.commandUpgradeStatus, player.Save.player.medal)
        );
        Assert.Single(player.Save.GetEvents(ServerEvents.CommandUpgrade));
    }

    [Fact]
    public void MedalsPayForTheTimeLeftAndForMissingMoneyAtTheServersOwnPrice()
    {
        var player = LogIn();
        Running.EditSave(player.Id, save => save.player.money = 480);
        // The shortage dialog's figure for the missing twenty is twenty medals; an offer below it is refused, and the
        // refusal leaves the save as it was.
        foreach (int offered in (int[])[0, 19])
        {
            Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgrade(offered, done)));
            player = LogIn();
            Assert.Equal(
                (480, 100, 1, Headquarters.Idle),
                (
                    player.Save.player.money,
                    player.Save.player.medal,
                    player.Save.building.commandLevel,
                    player.Save.building.commandUpgradeStatus
                )
            );
        }
        Assert.Equal(DataSave.CalcMoneyShortfallMedals(480, 500, conf), DataSave.CalcMoney2Medal(20, conf));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgrade(20, done)));
        Assert.Equal((0, 100 - 20), (player.Save.player.money, player.Save.player.medal));

        // Four minutes left cost four medals.
        Wait(TimeSpan.FromMinutes(6));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgradeBoost(done)));
        Assert.Equal((2, 100 - 20 - 4), (player.Save.building.commandLevel, player.Save.player.medal));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgradeBoost(done)));
        Assert.Equal(76, player.Save.player.medal);
    }

    /// <summary>
    /// No screen asks for the instant upgrade, which the server still answers soundly: the missing money and the whole
    /// time in medals at its own prices, or nothing at all when the medals fall short, when an upgrade is under way, or
    /// at the top level.
    /// </summary>
    [Fact]
    public void AnInstantUpgradePaysMoneyAndTimeInMedalsOrChangesNothing()
    {
        var player = LogIn();
        Running.EditSave(player.Id, save => (save.player.money, save.player.medal) = (480, 29));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgradeImmediate(done)));
        player = LogIn();
        Assert.Equal((480, 29, 1), (player.Save.player.money, player.Save.player.medal, Level(player)));

        // Twenty medals for the missing money, ten for ten minutes.
        Running.EditSave(player.Id, save => save.player.medal = 30);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgradeImmediate(done)));
        Assert.Equal(
            (0, 0, 2, Headquarters.Idle),
            (
                player.Save.player.money,
                player.Save.player.medal,
                Level(player),
                player.Save.building.commandUpgradeStatus
            )
        );
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgradeImmediate(done)));

        var waiting = LogIn("waits for an upgrade");
        Running.EditSave(waiting.Id, save => save.player.medal = 1000);
        Assert.Equal(0, waiting.Ask((gate, done) => gate.PlayerBuildingCommandUpgrade(0, done)));
        Assert.Equal(-1, waiting.Ask((gate, done) => gate.PlayerBuildingCommandUpgradeImmediate(done)));
        Assert.Equal(0, waiting.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(
            (1000, Headquarters.Upgrading),
            (waiting.Save.player.medal, waiting.Save.building.commandUpgradeStatus)
        );

        static int Level(TestPlayer player) => player.Save.building.commandLevel;
    }

    [Fact]
    public void APointOfMoneyOnTheMapPaysWhatItHoldsOnce()
    {
        var player = LogIn();
        Running.EditSave(
            player.Id,
            save =>
            {
                save.player.money = 100;
                save.resources["east"] = new DataSave.Resource { resourceId = "east", value = 250 };
                save.resources["west"] = new DataSave.Resource { resourceId = "west", value = 40 };
            }
        );

        Assert.Equal(0, player.Ask((gate, done) => gate.MapResourceCollect("east", done)));
        Assert.Equal(350, player.Save.player.money);
        Assert.Equal(["west"], player.Save.resources.Keys);
        Assert.Equal(-1, player.Ask((gate, done) => gate.MapResourceCollect("east", done)));
        Assert.Equal(-1, player.Ask((gate, done) => gate.MapResourceCollect("nowhere", done)));
    }

    [Fact]
    public void LevelsGainedBeforeTheLevelUpIsShownMakeOneLevelUpWithEachLevelsChest()
    {
        var player = LogIn();
        Running.EditSave(player.Id, save => save.player.money = 0);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerTestAddExpPlayer(150, done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerTestAddExpPlayer(250, done)));
        var levelUp = Assert.Single(player.Save.GetEvents(ServerEvents.PlayerUpgrade));
        Assert.Equal(("1|0|3|100", 3), (levelUp.data, player.Save.player.level));

        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerEventPlayerUpgrade2(levelUp.eventId, done)));
        var chests = Reward.ParseList(player.Gate.GetAnswer(ProtocolBase.EventPlayerUpgrade2.Answer)!);
        var money = chests.Where(reward => reward.Type == RewardType.Money).ToList();
        Assert.Equal(2, money.Count);
        Assert.Equal(money.Sum(reward => reward.Count), player.Save.player.money);
    }

    [Fact]
    public void ALevelUpIsAnEventWhoseChestIsOpenedOnce()
    {
        var player = LogIn();
        Running.EditSave(player.Id, save => save.player.money = 0);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerTestAddExpPlayer(150, done)));
        var levelUp = Assert.Single(player.Save.GetEvents(ServerEvents.PlayerUpgrade));
        Assert.Equal("1|0|2|50", levelUp.data);

        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerEventPlayerUpgrade2(levelUp.eventId, done)));
        var chest = Reward.ParseList(player.Gate.GetAnswer(ProtocolBase.EventPlayerUpgrade2.Answer)!);
        int paid = chest.Single(reward => reward.Type == RewardType.Money).Count;
        Assert.Equal(paid, player.Save.player.money);
        Assert.Empty(player.Save.events);

        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerEventPlayerUpgrade2(levelUp.eventId, done)));
        Assert.Equal("[]", player.Gate.GetAnswer(ProtocolBase.EventPlayerUpgrade2.Answer));
        Assert.Equal(paid, player.Save.player.money);
    }

    [Fact]
    public void TwoLevelsGainedAtOncePayEachLevelsOwnChest()
    {
        // Level 3 pays the level-up chest (1 money), level 4 the bought box (5 money and 60 medals).
        var player = LogIn();
        Running.EditSave(player.Id, save => (save.player.level, save.player.exp, save.player.money) = (2, 0, 0));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerTestAddExpPlayer(200 + 300 + 10, done)));
        var levelUp = Assert.Single(player.Save.GetEvents(ServerEvents.PlayerUpgrade));
        Assert.Equal("2|0|4|10", levelUp.data);

        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerEventPlayerUpgrade2(levelUp.eventId, done)));
        var chests = Reward.ParseList(player.Gate.GetAnswer(ProtocolBase.EventPlayerUpgrade2.Answer)!);
        Assert.Equal(1 + 5, chests.Where(reward => reward.Type == RewardType.Money).Sum(reward => reward.Count));
        Assert.Equal(1 + 5, player.Save.player.money);
    }

    [Fact]
    public void StaminaIsBoughtWithinTheDaysCountAndAPurchaseThatCannotBeMadeChangesNothing()
    {
        var player = LogIn();
        (int Cost, int Medals, int Bought) Stamina() =>
            (player.Save.player.cost, player.Save.player.medal, player.Save.player.buyCost);

        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCostBuy(done)));
        Assert.Equal((TestTables.MaxStamina, 100, 0), Stamina());

        // The bar offers no purchase that would carry stamina past the maximum, and a client that asks one gets none.
        Running.EditSave(player.Id, save => save.player.cost = TestTables.MaxStamina - 9);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCostBuy(done)));
        Running.EditSave(
            player.Id,
            save =>
                Assert.Equal(
                    (TestTables.MaxStamina - 9, 100, 0),
                    (save.player.cost, save.player.medal, save.player.buyCost)
                )
        );

        Running.EditSave(player.Id, save => save.player.cost = 0);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCostBuy(done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCostBuy(done)));
        Assert.Equal((10, 90, 1), Stamina());

        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCostBuyExtraSlot(done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCostBuy(done)));
        Assert.Equal((20, 25, 2), Stamina());
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerCostBuyExtraSlot(done)));
    }

    [Fact]
    public void AGarrisonGathersMoneyWhileItsOwnerIsAwayAndReportsRaidsOnIt()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Assert.Equal(0, SaveDefence(defender));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));

        // Twenty an hour, for two hours.
        Wait(TimeSpan.FromHours(2));
        var enemy = Search(attacker).Single(one => one.accountId == defender.Id);
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPGetShelterMoney(enemy.combatId, enemy.accountId, done)));
        Assert.Equal(40, attacker.Gate.GetParameterShelterMoney(enemy.combatId));
        Assert.Equal(-1, attacker.Ask((gate, done) => gate.PvPGetShelterMoney(enemy.combatId, 999, done)));

        // The day's allowance of loot is thirty.
        // What the orders and the battle's banner promise is what the win pays.
        var (money, cups) = (attacker.Save.player.money, attacker.Save.player.combatPower);
        var seen = new DataSave(conf) { player = attacker.Save.player, building = attacker.Save.building };
        var promised = (seen.GetPvPWinMoney(enemy, 40), seen.GetPvPWinCups(enemy.combatIndex));
        Fight(attacker, enemy, won: true);
        Assert.Equal(30, attacker.Save.shelterTaskMoneyRob);
        Assert.True(promised.Item1 >= 30, $"{promised}");
        Assert.Equal(promised, (attacker.Save.player.money - money, attacker.Save.player.combatPower - cups));

        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        var report = Assert.Single(defender.Save.GetEvents(ServerEvents.ShelterMoney));
        Assert.Equal("10|1|30", report.data);
        var log = Assert.Single(defender.Save.pvpLogs);
        Assert.Equal((30, 0), (log.robMoney, log.read));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PvPReadLog(done)));
        Assert.Equal(1, defender.Save.pvpLogs[0].read);

        money = defender.Save.player.money;
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerEventDelete(report.eventId, done)));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerEventDelete(report.eventId, done)));
        Assert.Equal(money + 10, defender.Save.player.money);

        // The day's allowance of loot comes back with the day.
        Wait(TimeSpan.FromDays(1));
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(0, attacker.Save.shelterTaskMoneyRob);
    }

    /// <summary>
    /// A login moves the garrison's deliveries into its owner's report, where they wait to be claimed: a raid may still
    /// take them, so the orders offer them as well, and the win takes what the orders showed.
    /// </summary>
    [Fact]
    public void FundsThatWaitInTheOwnersReportAreOnOfferToARaid()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Assert.Equal(0, SaveDefence(defender));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Wait(TimeSpan.FromHours(2));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal("40|0|0", Assert.Single(defender.Save.GetEvents(ServerEvents.ShelterMoney)).data);

        var enemy = Search(attacker).Single(one => one.accountId == defender.Id);
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPGetShelterMoney(enemy.combatId, enemy.accountId, done)));
        Assert.Equal(40, attacker.Gate.GetParameterShelterMoney(enemy.combatId));
        Fight(attacker, enemy, won: true);
        Assert.Equal(30, attacker.Save.shelterTaskMoneyRob);
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal("10|1|30", Assert.Single(defender.Save.GetEvents(ServerEvents.ShelterMoney)).data);
    }

    /// <summary>
    /// The report repeats the garrison money that the orders showed: a garrison that filled while the battle was fought
    /// gives no more than that, and a figure below nothing, which the server never answers, is refused with the fight
    /// still waiting.
    /// </summary>
    [Fact]
    public void AWinTakesNoMoreOfTheGarrisonThanTheOrdersShowed()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Assert.Equal(0, SaveDefence(defender));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Wait(TimeSpan.FromHours(1));
        var enemy = Search(attacker).Single(one => one.accountId == defender.Id);
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPGetShelterMoney(enemy.combatId, enemy.accountId, done)));
        Assert.Equal(20, attacker.Gate.GetParameterShelterMoney(enemy.combatId));

        Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPFight(enemy.combatId, done)));
        Wait(TimeSpan.FromHours(2));
        int money = attacker.Save.player.money;
        Assert.Equal(ResultCode.Refused, attacker.Send(Report(enemy.combatId, shown: -1), game: true));
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal((money, 0), (attacker.Save.player.money, attacker.Save.shelterTaskMoneyRob));

        var seen = new DataSave(conf) { player = attacker.Save.player, building = attacker.Save.building };
        int promised = seen.GetPvPWinMoney(enemy, 20);
        Assert.Equal(0, attacker.Send(Report(enemy.combatId, shown: 20), game: true));
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal((20, promised), (attacker.Save.shelterTaskMoneyRob, attacker.Save.player.money - money));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal("40|1|20", Assert.Single(defender.Save.GetEvents(ServerEvents.ShelterMoney)).data);

        static CommonRequest Report(string combatId, int shown)
        {
            var writer = new ZRLibrary.IO.StreamWriter();
            writer.WriteString(combatId);
            foreach (int number in (int[])[DataSave.PvPLog.Won, 2, Post])
                writer.WriteInt32(number);
            writer.WriteString("");
            writer.WriteString("{}");
            writer.WriteData([1]);
            writer.WriteInt32(shown);
            return new() { Action = "PvPFightComplete", Parameter = writer.GetData() };
        }
    }

    /// <summary>
    /// Two attackers who beat one garrison at the same moment take no more between them than it held, each what his
    /// orders showed when his report was settled, and its owner finds both raids and the whole loss in his report.
    /// </summary>
    [Fact]
    public void TwoRaidsAtOnceTakeNoMoreThanTheGarrisonHeld()
    {
        var (defender, first, second) = (LogIn("defender"), LogIn("first"), LogIn("second"));
        Assert.Equal(0, SaveDefence(defender));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Wait(TimeSpan.FromHours(2));
        int cups = defender.Save.player.combatPower;
        var raiders = new[] { first, second };
        var enemies = raiders.Select(raider => Search(raider).Single(one => one.accountId == defender.Id)).ToList();
        var money = raiders.Select(raider => raider.Save.player.money).ToList();
        for (int i = 0; i < 2; i++)
        {
            var enemy = enemies[i];
            Assert.Equal(
                0,
                raiders[i].Ask((gate, done) => gate.PvPGetShelterMoney(enemy.combatId, enemy.accountId, done))
            );
            Assert.Equal(0, raiders[i].Ask((gate, done) => gate.PvPFight(enemy.combatId, done)));
        }

        int?[] answers = [null, null];
        for (int i = 0; i < 2; i++)
        {
            int at = i;
            raiders[i]
                .Gate.PvPFightComplete(enemies[i].combatId, 1, 2, Post, "", "{}", [1], code => answers[at] = code);
        }
        first.PumpUntil(() =>
        {
            second.Gate.Update();
            return answers.All(code => code != null);
        });
        Assert.Equal([0, 0], answers);

        // Forty held: the first takes the day's thirty, the second what is left.
        var taken = raiders.Select(raider => raider.Save.shelterTaskMoneyRob).Order().ToList();
        Assert.Equal([10, 30], taken);
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal("0|2|40", Assert.Single(defender.Save.GetEvents(ServerEvents.ShelterMoney)).data);
        Assert.Equal(2, defender.Save.pvpLogs.Count);
        Assert.Equal(taken, defender.Save.pvpLogs.Select(log => log.robMoney).Order());
        Assert.Equal(cups + defender.Save.pvpLogs.Sum(log => log.rewardCombatPower), defender.Save.player.combatPower);
        for (int i = 0; i < 2; i++)
            Assert.True(raiders[i].Save.player.money - money[i] >= raiders[i].Save.shelterTaskMoneyRob);
    }

    /// <summary>
    /// A third player who searches while a raid on a base is under way finds it too, with all that it holds on offer:
    /// whichever of the two reports first takes his day's share, the other what is left, each is paid on what he took,
    /// and the owner's report counts both raids and the whole loss, in the order they were settled.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABaseFoundWhileARaidOnItIsUnderWayGivesTheSecondRaiderWhatIsLeft(bool laterReportsFirst)
    {
        var (defender, first, later) = (LogIn("defender"), LogIn("first"), LogIn("later"));
        Running.EditSave(defender.Id, save => save.player.combatPower = save.player.combatIndex = 100);
        Assert.Equal(0, SaveDefence(defender));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Wait(TimeSpan.FromHours(2));
        int cups = defender.Save.player.combatPower;

        var firstEnemy = Search(first).Single(one => one.accountId == defender.Id);
        Assert.Equal(0, first.Ask((gate, done) => gate.PvPGetShelterMoney(firstEnemy.combatId, defender.Id, done)));
        Assert.Equal(0, first.Ask((gate, done) => gate.PvPFight(firstEnemy.combatId, done)));
        Wait(TimeSpan.FromMinutes(1));

        var laterEnemy = Search(later).Single(one => one.accountId == defender.Id);
        Assert.Equal(0, later.Ask((gate, done) => gate.PvPGetShelterMoney(laterEnemy.combatId, defender.Id, done)));
        Assert.Equal(40, later.Gate.GetParameterShelterMoney(laterEnemy.combatId));
        Assert.Equal(0, later.Ask((gate, done) => gate.PvPFight(laterEnemy.combatId, done)));

        var order = laterReportsFirst
            ? new[] { (later, laterEnemy), (first, firstEnemy) }
            : [(first, firstEnemy), (later, laterEnemy)];
        var taken = new List<int>();
        foreach (var (raider, enemy) in order)
        {
            int money = raider.Save.player.money;
            var seen = new DataSave(conf) { player = raider.Save.player, building = raider.Save.building };
            Assert.Equal(
                0,
                raider.Ask((gate, done) => gate.PvPFightComplete(enemy.combatId, 1, 2, Post, "", "{}", [1], done))
            );
            int loot = raider.Save.shelterTaskMoneyRob;
            taken.Add(loot);
            Assert.Equal(
                seen.GetPvPWinMoney(enemy, 40 - taken.Take(taken.Count - 1).Sum()),
                raider.Save.player.money - money
            );
            Wait(TimeSpan.FromSeconds(1));
        }
        Assert.Equal([30, 10], taken);

        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal("0|2|40", Assert.Single(defender.Save.GetEvents(ServerEvents.ShelterMoney)).data);
        var logs = defender.Save.pvpLogs;
        Assert.Equal(order.Select(one => one.Item1.Id), logs.Select(log => log.attackId));
        Assert.Equal(taken, logs.Select(log => log.robMoney));
        Assert.Equal(cups + logs.Sum(log => log.rewardCombatPower), defender.Save.player.combatPower);
        Assert.All(logs, log => Assert.True(log.rewardCombatPower < 0));
    }

    /// <summary>
    /// A player raided while he fights a raid of his own is paid his own win beside the loss: the answer to his report
    /// leaves his game with the save as the server keeps it, both raids in his reports and counts.
    /// </summary>
    [Fact]
    public void ARaidOnAPlayerInARaidOfHisOwnIsPaidBesideHisOwnWin()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Assert.Equal(0, SaveDefence(defender));
        Wait(TimeSpan.FromHours(2));
        var own = Search(defender).First(one => one.accountId == Opponents.Nobody);
        Assert.Equal(0, defender.Ask((gate, done) => gate.PvPGetShelterMoney(own.combatId, own.accountId, done)));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PvPFight(own.combatId, done)));

        var enemy = Search(attacker).Single(one => one.accountId == defender.Id);
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPGetShelterMoney(enemy.combatId, enemy.accountId, done)));
        Fight(attacker, enemy, won: true);

        Assert.Equal(
            0,
            defender.Ask((gate, done) => gate.PvPFightComplete(own.combatId, 1, 3, Post, "", "{}", [1], done))
        );
        DataSave? stored = null;
        Running.EditSave(defender.Id, save => stored = save);
        var seen = defender.Save;
        Assert.Equal(
            (stored!.player.money, stored.player.medal, stored.player.combatPower, stored.shelterTaskMoneyRob),
            (seen.player.money, seen.player.medal, seen.player.combatPower, seen.shelterTaskMoneyRob)
        );
        Assert.Equal((1, 1), (seen.stat.pvpAttackWin, seen.pvpLogs.Count));
        Assert.Equal(
            stored.GetEvents(ServerEvents.ShelterMoney).Select(one => one.data),
            seen.GetEvents(ServerEvents.ShelterMoney).Select(one => one.data)
        );
        Assert.Equal(
            stored.pvpEnemies.Single(one => one.combatId == own.combatId).state,
            seen.pvpEnemies.Single(one => one.combatId == own.combatId).state
        );
    }

    /// <summary>
    /// A player raided while he fights a campaign battle is paid his level beside the loss: the answer to his report
    /// leaves his game with the save as the server keeps it, the raid in his reports and its loss in his garrison's,
    /// and claiming that report after pays what the raid left.
    /// </summary>
    [Fact]
    public void ARaidOnAPlayerInACampaignBattleIsPaidBesideHisLevel()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Running.EditSave(defender.Id, save => save.player.combatPower = save.player.combatIndex = 100);
        Assert.Equal(0, SaveDefence(defender));
        Running.EditSave(defender.Id, save => CampaignProgress.Open(save, 1, 1, 1));
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Wait(TimeSpan.FromHours(2));
        var before = defender.Save;
        var (money, exp) = (before.player.money, before.player.exp);

        var enemy = Search(attacker).Single(one => one.accountId == defender.Id);
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPGetShelterMoney(enemy.combatId, enemy.accountId, done)));
        Fight(attacker, enemy, won: true);
        Assert.Equal(30, attacker.Save.shelterTaskMoneyRob);

        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerCampaignComplete(1, 1, 1, 3, done)));
        DataSave? stored = null;
        Running.EditSave(defender.Id, save => stored = save);
        var seen = defender.Save;
        Assert.Equal(
            (stored!.player.money, stored.player.exp, stored.player.combatPower, stored.pvpLogs.Count),
            (seen.player.money, seen.player.exp, seen.player.combatPower, seen.pvpLogs.Count)
        );
        Assert.Equal((money + 70, exp + 20), (seen.player.money, seen.player.exp));
        var log = Assert.Single(seen.pvpLogs);
        Assert.Equal((30, 100 + log.rewardCombatPower), (log.robMoney, seen.player.combatPower));
        Assert.True(log.rewardCombatPower < 0);
        Assert.True(seen.campaigns[1].chapters[1].levels[1].complete);

        var report = Assert.Single(seen.GetEvents(ServerEvents.ShelterMoney));
        Assert.Equal(stored.GetEvents(ServerEvents.ShelterMoney).Single().data, report.data);
        Assert.Equal("10|1|30", report.data);
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerEventDelete(report.eventId, done)));
        Assert.Equal(money + 70 + 10, defender.Save.player.money);
    }

    /// <summary>The orders name a rival's headquarters level, which its owner's rank is not.</summary>
    [Fact]
    public void ARivalIsOfferedWithItsHeadquartersLevel()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Assert.Equal(0, SaveDefence(defender));
        Running.EditSave(defender.Id, save => (save.player.level, save.building.commandLevel) = (4, 2));
        Assert.Equal(2, Search(attacker).Single(one => one.accountId == defender.Id).level);
    }

    /// <summary>
    /// A raid writes into the defender's save from the attacker's command; the defender, still in the game, learns of it
    /// from the answer to his next command, whatever that command is, and is not sent it again after that.
    /// </summary>
    [Fact]
    public void APlayerOnlineLearnsOfRaidsOnHisBaseFromHisNextAnswer()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Assert.Equal(0, SaveDefence(defender));
        int cups = defender.Save.player.combatPower;
        var enemy = Search(attacker).Single(one => one.accountId == defender.Id);

        // Moving the time zone again so soon changes nothing, so its answer holds only what others changed.
        int SomethingElse() => defender.Ask((gate, done) => gate.PlayerTimezoneSet(done));
        foreach (bool won in new[] { false, true })
        {
            Fight(attacker, enemy, won);
            Assert.Equal(0, SomethingElse());
        }
        Assert.Equal([DataSave.PvPLog.Lost, DataSave.PvPLog.Won], defender.Save.pvpLogs.Select(log => log.result));
        Assert.Equal(cups + defender.Save.pvpLogs.Sum(log => log.rewardCombatPower), defender.Save.player.combatPower);
        Assert.Single(defender.Save.GetEvents(ServerEvents.ShelterMoney));

        // What the client already holds is not sent again.
        defender.Save.pvpLogs = [];
        Assert.Equal(0, SomethingElse());
        Assert.Empty(defender.Save.pvpLogs);
    }

    /// <summary>
    /// A player who sends nothing while his base is raided, at his base or on the map, is told by the server that his
    /// save changed, at once, and asks for it; the attacker, whose answer carried his own changes, is told nothing.
    /// </summary>
    [Fact]
    public void APlayerOnlineIsToldOfARaidOnHisBaseWithoutAskingAnything()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Assert.Equal(0, SaveDefence(defender));
        var enemy = Search(attacker).Single(one => one.accountId == defender.Id);
        defender.PumpUntil(() => true);
        Assert.False(defender.Gate.TakeSaveChangedNews());

        Fight(attacker, enemy, won: false);
        defender.PumpUntil(defender.Gate.TakeSaveChangedNews);
        Assert.Empty(defender.Save.pvpLogs);
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(DataSave.PvPLog.Lost, Assert.Single(defender.Save.pvpLogs).result);

        attacker.PumpUntil(() => true);
        Assert.False(attacker.Gate.TakeSaveChangedNews());
        Assert.False(defender.Gate.TakeSaveChangedNews());
    }

    /// <summary>
    /// A base that a player has taken holds nothing more for him that day and would lose its cups again: his searches
    /// leave it out until his next day, while a raid beaten off, and other attackers, find it as before.
    /// </summary>
    [Fact]
    public void ABaseTakenIsNotOfferedToItsTakerAgainTheSameDay()
    {
        var (defender, attacker, other) = (LogIn("defender"), LogIn("attacker"), LogIn("other"));
        Assert.Equal(0, SaveDefence(defender));
        bool Offered(TestPlayer player) => Search(player).Any(one => one.accountId == defender.Id);

        Fight(attacker, Search(attacker).Single(one => one.accountId == defender.Id), won: false);
        Assert.True(Offered(attacker));
        Fight(attacker, Search(attacker).Single(one => one.accountId == defender.Id), won: true);
        Assert.Equal([false, false, true], new[] { Offered(attacker), Offered(attacker), Offered(other) });

        Wait(TimeSpan.FromDays(1));
        Assert.True(Offered(attacker));
    }

    /// <summary>
    /// A base taken while the server's clock was days ahead counts as taken on the day that the clock is set right: the
    /// taker finds it again the next day, where it stayed out of his searches until the clock came round to the wrong day.
    /// </summary>
    [Fact]
    public void ABaseTakenUnderAClockSetOnIsOfferedAgainTheNextDay()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Assert.Equal(0, SaveDefence(defender));
        Wait(TimeSpan.FromDays(10));
        Fight(attacker, Search(attacker).Single(one => one.accountId == defender.Id), won: true);

        // The held clock follows a clock set back only from a start.
        Wait(TimeSpan.FromDays(-10));
        Restart();
        attacker = LogIn("attacker");
        Running.EditSave(attacker.Id, save => save.player.medal = 100_000);
        Assert.DoesNotContain(Search(attacker), one => one.accountId == defender.Id);
        Wait(TimeSpan.FromDays(1));
        Assert.Contains(Search(attacker), one => one.accountId == defender.Id);
    }

    /// <summary>
    /// A base taken days ago, which no search asks about any more, is forgotten at the taker's next win, where every base
    /// that a player had ever taken stayed on record.
    /// </summary>
    [Fact]
    public void BasesTakenDaysAgoAreForgottenAtTheNextWin()
    {
        var (first, second, attacker) = (LogIn("first"), LogIn("second"), LogIn("attacker"));
        Assert.Equal((0, 0), (SaveDefence(first), SaveDefence(second)));
        Fight(attacker, Search(attacker).Single(one => one.accountId == first.Id), won: true);
        Assert.Equal([first.Id], TakenBy(attacker));

        Wait(TimeSpan.FromDays(3));
        Fight(attacker, Search(attacker).Single(one => one.accountId == second.Id), won: true);
        Assert.Equal([second.Id], TakenBy(attacker));
    }

    /// <summary>The bases on record as taken by the attacker, read from the database as it runs.</summary>
    List<int> TakenBy(TestPlayer attacker)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={ServerFolder.FileIn(Folder, ServerFolder.DatabaseFile)};Mode=ReadOnly;Pooling=False"
        );
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT defender_id FROM taken WHERE attacker_id = $attacker ORDER BY 1";
        query.Parameters.AddWithValue("$attacker", attacker.Id);
        using var rows = query.ExecuteReader();
        List<int> taken = [];
        while (rows.Read())
            taken.Add(rows.GetInt32(0));
        return taken;
    }

    /// <summary>
    /// The war reports read the save's list from its end, so that the newest raid comes at the top: each report is filed
    /// after those before it, and a save that kept them newest first is put in order by the next one.
    /// </summary>
    [Fact]
    public void RaidReportsAreFiledOldestFirst()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Assert.Equal(0, SaveDefence(defender));
        var enemy = Search(attacker).Single(one => one.accountId == defender.Id);
        List<int> Times()
        {
            Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
            return [.. defender.Save.pvpLogs.Select(log => log.time)];
        }

        for (int raid = 0; raid < 2; raid++, Wait(TimeSpan.FromHours(1)))
            Fight(attacker, enemy, won: false);
        var times = Times();
        Assert.True(times is [var first, var second] && first < second, string.Join(", ", times));

        Running.EditSave(defender.Id, save => save.pvpLogs.Reverse());
        Fight(attacker, enemy, won: false);
        times = Times();
        Assert.Equal(3, times.Count);
        Assert.Equal(times.Order(), times);
    }

    /// <summary>
    /// Made-up rivals' commanders bear levels of their own, higher for more cups, not the player's copied, and the
    /// board shows them; the offer's level is the headquarters' of the garrison, as a real rival's is, which the raid
    /// orders show under that label: a commander's level there read as a headquarters past the highest.
    /// </summary>
    [Fact]
    public void MadeUpRivalsHaveLevelsOfTheirOwnAndOfferTheirHeadquarters()
    {
        var player = LogIn();
        Running.EditSave(player.Id, save => (save.player.level, save.building.commandLevel) = (2, 2));
        var rivals = Search(player).Where(one => one.accountId == Opponents.Nobody).OrderBy(one => one.combatPower);
        var offered = rivals.Select(one => one.level).ToList();
        var commanders = new List<int>();
        Running.Administer(store =>
            commanders.AddRange(rivals.Select(one => Opponents.GarrisonOf(store, one.fileId)!.level))
        );

        Assert.True(commanders.Count >= 2);
        Assert.Equal(new[] { 1, 2, 3 }.Take(commanders.Count), commanders);
        Assert.All(offered, level => Assert.Equal(2, level));
        player.Ask((gate, done) => gate.RankGetList(done));
        Assert.Equal(
            commanders.Order(),
            player
                .Gate.GetDataRank()
                .GetList()!
                .Where(row => row.name != player.Save.player.name)
                .Select(row => row.level)
                .Order()
        );
    }

    [Fact]
    public void AHeldDefencePaysItsMedalsOnce()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Assert.Equal(0, SaveDefence(defender));
        var enemy = Search(attacker).Single(one => one.accountId == defender.Id);
        Fight(attacker, enemy, won: false);

        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        var log = Assert.Single(defender.Save.pvpLogs);
        int medals = defender.Save.player.medal;
        for (int claim = 0; claim < 2; claim++)
            Assert.Equal(0, defender.Ask((gate, done) => gate.PvPGetLogReward(log.logId, done)));
        Assert.Equal(medals + log.rewardMedal, defender.Save.player.medal);
        Assert.True(log.rewardMedal > 0);
        Assert.Equal(-1, defender.Ask((gate, done) => gate.PvPGetLogReward("nothing", done)));
        Assert.Equal("0|1|0", Assert.Single(defender.Save.GetEvents(ServerEvents.ShelterMoney)).data);
    }

    /// <summary>
    /// A server clock set ten days on while the player turns the day, starts the headquarters' upgrade and takes a post,
    /// and then set right: the upgrade ends within its own ten minutes, the garrison's next delivery comes within its
    /// period, and the next day turns when the corrected clock's does, each once, where the player used to wait out
    /// the ten days as well.
    /// </summary>
    [Fact]
    public void WhatAClockSetFarOnStampedComesDueOnceItIsSetRight()
    {
        var player = LogIn();
        int Update() => player.Ask((gate, done) => gate.PlayerDataUpdate(done));
        var setOn = TimeSpan.FromDays(10);
        int dayBefore = player.Save.player.dailyTime;

        Wait(setOn);
        Assert.Equal(0, Update());
        int wrongDay = player.Save.player.dailyTime;
        Assert.True(wrongDay >= dayBefore + (int)setOn.TotalSeconds);
        Assert.Equal(0, player.Ask((gate, done) => gate.PvPDefense(Post, "", [Layouts.Own(player, 1)], 0, done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBuildingCommandUpgrade(0, done)));
        int money = player.Save.player.money;

        Wait(-setOn);
        Assert.Equal(0, Update());
        Assert.Equal((1, money), (player.Save.building.commandLevel, player.Save.player.money));
        Wait(TimeSpan.FromSeconds(600));
        Assert.Equal(0, Update());
        Assert.Equal(
            (2, Headquarters.Idle),
            (player.Save.building.commandLevel, player.Save.building.commandUpgradeStatus)
        );
        Wait(TimeSpan.FromSeconds(DataSave.ShelterMoneyPeriod));
        Assert.Equal(0, Update());
        Assert.Equal("20|0|0", player.Save.GetEvents(ServerEvents.ShelterMoney).SingleOrDefault()?.data);

        Wait(TimeSpan.FromDays(1));
        Assert.Equal(0, Update());
        Assert.InRange(player.Save.player.dailyTime, dayBefore + 1, wrongDay - 1);
    }

    /// <summary>
    /// The first delivery of a post is due a period after it is taken, as the garrison's map counts down to it, and a
    /// post taken again pays nothing for the hours it stood empty.
    /// </summary>
    [Fact]
    public void ATakenPostIsFirstPaidAPeriodLaterAndNothingForTheTimeItStoodEmpty()
    {
        var player = LogIn();
        int Now() => (int)Options.Clock.GetUtcNow().ToUnixTimeSeconds();
        int Take(int post) => player.Ask((gate, done) => gate.PvPDefense(post, "", [Layouts.Own(player, 1)], 0, done));
        string? Reported() => player.Save.GetEvents(ServerEvents.ShelterMoney).SingleOrDefault()?.data;

        Assert.Equal(0, Take(Post));
        Assert.Equal(Now() + DataSave.ShelterMoneyPeriod, player.Save.shelterTasks[Post].timeClaim);
        Assert.Equal(0, Take(2));
        Assert.Equal(Now() + DataSave.ShelterMoneyPeriod, player.Save.shelterTasks[2].timeClaim);

        // Twenty an hour, for three hours on the second post.
        Wait(TimeSpan.FromHours(3));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal("60|0|0", Reported());
        Assert.Equal(0, Take(Post));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal("60|0|0", Reported());
        Assert.Equal(Now() + DataSave.ShelterMoneyPeriod, player.Save.shelterTasks[Post].timeClaim);
    }

    /// <summary>The money that a garrison gathered at a post that it leaves is reported and paid all the same.</summary>
    [Fact]
    public void AGarrisonThatMovesTakesWhatItGatheredAlong()
    {
        var player = LogIn();
        Assert.Equal(0, SaveDefence(player));
        Wait(TimeSpan.FromHours(2));
        Assert.Equal(0, player.Ask((gate, done) => gate.PvPDefense(2, "", [Layouts.Own(player, 1)], 0, done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal("40|0|0", Assert.Single(player.Save.GetEvents(ServerEvents.ShelterMoney)).data);
    }

    [Fact]
    public void EachDayAndEachRefreshOffersNewPostsAndKeepsTheStationedOne()
    {
        var player = LogIn();
        Assert.Equal([Post, 2], player.Save.shelterTasks.Keys.Order());
        Assert.All(player.Save.shelterTasks.Values, post => Assert.Equal((1, 0), (post.flagNew, post.state)));
        Assert.All(player.Save.shelterTasks.Values, post => Assert.Equal(Bonus, post.defenceEffectId));
        Assert.Equal(0, SaveDefence(player));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerShelterTaskRefresh(done)));
        Assert.Equal([Post, 2], player.Save.shelterTasks.Keys.Order());
        Assert.Equal(Garrison.Stationed, player.Save.shelterTasks[Post].state);
        Assert.Equal(1, player.Save.shelterTasks[2].flagNew);
        Assert.Equal(90, player.Save.player.medal);
    }

    [Fact]
    public void AVisitFetchesTheVisitedPlayersBaseAsAFile()
    {
        var (host, visitor) = (LogIn("host"), LogIn("visitor"));
        Assert.Equal(0, SaveDefence(host));
        string id = DataFile.FilePvP.BaseFileId(host.Id);
        Assert.Equal(0, visitor.Ask((gate, done) => gate.FileGet(id, done)));
        var seen = BaseVisit.Read(visitor.Gate.GetDataFile().GetFile(id))!;
        Assert.Equal((host.Save.player.name, host.Save.building.commandLevel), (seen.name, seen.building.commandLevel));
        Assert.Equal(host.Save.troops.Keys.Order(), seen.troops.Select(troop => troop.troopId).Order());
        // The visitor's troop screens name the troops from the visit, as the visitor's own save has none of them.
        Assert.All(seen.troops, troop => Assert.Equal(host.Save.troops[troop.troopId].troopName, troop.troopName));
        Assert.All(seen.troops, troop => Assert.NotEmpty(troop.troopName));
        Assert.Equal(host.Save.defences.Keys.Order(), seen.defences.Select(defence => defence.unitId).Order());
        Assert.Equal(0, seen.building.commandUpgradeTime);

        foreach (string unknown in new[] { DataFile.FilePvP.BaseFileId(999), "Base-", "Base--1", "Base-+2" })
            Assert.Equal(ResultCode.NotFound, visitor.Ask((gate, done) => gate.FileGet(unknown, done)));
    }

    [Fact]
    public void TheDaysLoginRewardAndABoughtChestPayOnce()
    {
        var player = LogIn();
        Assert.Equal([0], player.Save.loginReward.status);
        for (int claim = 0; claim < 2; claim++)
            Assert.Equal(0, player.Ask((gate, done) => gate.PlayerLoginRewardClaim(done)));
        Assert.Equal([1], player.Save.loginReward.status);
        Assert.Equal(107, player.Save.player.medal);

        int money = player.Save.player.money;
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerBoxBuy(BoughtBox, done)));
        Running.EditSave(player.Id, save => save.building.commandLevel = 2);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBoxBuy(BoughtBox, done)));
        var chest = Reward.ParseList(player.Gate.GetAnswer(ProtocolReward.BoxBuy.Answer)!);
        Assert.Equal(5, chest.Single(reward => reward.Type == RewardType.Money).Count);
        Assert.Equal((money + 5, 47), (player.Save.player.money, player.Save.player.medal));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerBoxBuy(BoughtBox, done)));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerBoxBuy(99, done)));
    }

    [Fact]
    public void TheGuidesChestIsSoldOnlyAtItsStep()
    {
        var player = LogIn();
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerBoxBuy(GuidedBox, done)));
        player = LogIn();
        Running.EditSave(player.Id, save => (save.player.newbieStatus, save.player.newbieStatusSub) = (18, 1));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBoxBuy(GuidedBox, done)));
        Assert.Contains(
            Reward.ParseList(player.Gate.GetAnswer(ProtocolReward.BoxBuy.Answer)!),
            reward => reward.Type == RewardType.Money
        );
    }

    [Fact]
    public void ADoneAchievementPaysOnceAndOneStillUnderWayIsRefused()
    {
        var player = LogIn();
        Running.EditSave(player.Id, save => save.achievements[0][0].achievementState = 1);
        int money = player.Save.player.money;
        for (int claim = 0; claim < 2; claim++)
            Assert.Equal(0, player.Ask((gate, done) => gate.PlayerAchievementReward(1, 1, done)));
        Assert.Equal((money + 9, 2), (player.Save.player.money, player.Save.achievements[0][0].achievementState));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerAchievementReward(1, 2, done)));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerAchievementReward(5, 1, done)));
    }

    [Fact]
    public void AGrowthGiftPaysEachLevelReachedOnceAndOnlyToItsOwner()
    {
        var player = LogIn();
        Running.EditSave(player.Id, save => (save.building.commandLevel, save.player.upgradeGiftBag) = (2, 0));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerUpgradeGiftBagClaim(2, done)));
        Running.EditSave(player.Id, save => save.player.upgradeGiftBag = 1);
        int money = player.Save.player.money;
        for (int claim = 0; claim < 2; claim++)
            Assert.Equal(0, player.Ask((gate, done) => gate.PlayerUpgradeGiftBagClaim(2, done)));
        Assert.Equal((money + 11, 0b10), (player.Save.player.money, player.Save.player.upgradeGiftBagData[0]));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerUpgradeGiftBagClaim(3, done)));
    }

    static void Fight(TestPlayer attacker, DataSave.PvPEnemy enemy, bool won)
    {
        Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPFight(enemy.combatId, done)));
        Assert.Equal(
            0,
            attacker.Ask(
                (gate, done) => gate.PvPFightComplete(enemy.combatId, won ? 1 : 2, 2, Post, "", "{}", [1], done)
            )
        );
    }

    static int SaveDefence(TestPlayer player) =>
        player.Ask((gate, done) => gate.PvPDefense(Post, "", [Layouts.Own(player, 1)], 0, done));

    static List<DataSave.PvPEnemy> Search(TestPlayer player)
    {
        Assert.Equal(0, player.Ask((gate, done) => gate.PvPRefresh(gate.GetDataSave().player.enemyRefreshCount, done)));
        return player.Save.pvpEnemies;
    }
}
