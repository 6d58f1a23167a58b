/*
 * Tests campaign completion and player-against-player raids by sending requests to a running
 * server and checking the result code, the player's save and the files in the server's store. The
 * constructor restarts the server with a small table set whose numbers the expected values are
 * worked out from. A raid test goes through a fixed order: the defender saves a defence, the
 * attacker searches and picks an offer by its combat id, then starts the fight and reports it. The
 * defender asks for its data again before its own reports are read. Result code 0 means accepted,
 * and the refusals checked here come back as -1 or as not found.
 */
using Server.Game;
using ZRData.Tables;

namespace Server.Tests;

public sealed class BattleTests : ServerTest
{
    const int Post = 1;

    /// <summary>The post's field, on its own summer ground, and the same field under snow.</summary>
    const string PostMap = "PvP_A01_1_2";
    const string WinterLook = "PvP_C01_1_2";
    /// <summary>
    /// The ceiling on the summed TroopCost of one garrison. Against the costs below (4 for unit 1,
    /// 3 for unit 3, 2 for the bunker), five bunkers use exactly 10.
    /// </summary>
    const int Supply = 10;

    /// <summary>The defence that a new account owns.</summary>
    const int Bunker = 15;

    /// <summary>Medals of an attack's first and second extra deploy spots.</summary>
    const int FirstSpotPrice = 10,
        SecondSpotPrice = 25;

    /// <summary>
    /// Kept so that a test can restart the server with one option changed and the same tables still
    /// in place.
    /// </summary>
    readonly ServerOptions withTables;

    /// <summary>
    /// xUnit creates a new instance for each test case, so this runs before every one. The tables
    /// must be built and put into the options before the restart, which is what hands them to the
    /// server.
    /// </summary>
    public BattleTests()
    {
        var tables = TestTables
            .Create()
            .Add(
                new ShelterTaskItem
                {
                    ["ShelterTaskId"] = Post,
                    Map = PostMap,
                    DefenceSpots = [10, 11, 12],
                }
            )
            .Add(
                new MapInfoItem { ["MapName"] = PostMap, MapSceneBase = "PvP_A01" },
                new MapInfoItem { ["MapName"] = WinterLook, MapSceneBase = "PvP_C01" }
            )
            .Add(
                new BuildingInfoSupplyItem
                {
                    ["Level"] = 1,
                    CommandLevel = 1,
                    PvPDefenceCost = Supply,
                }
            )
            .Add(
                new UnitAttributeItem
                {
                    UnitId = 1,
                    Level = 1,
                    TroopCost = 4,
                },
                new UnitAttributeItem
                {
                    UnitId = 3,
                    Level = 1,
                    TroopCost = 3,
                },
                new UnitAttributeItem
                {
                    UnitId = Bunker,
                    Level = 1,
                    TroopCost = 2,
                }
            )
            .Add(
                new BoxInfoItem
                {
                    ["BoxId"] = 1,
                    Count0A = 6,
                    Count3G = 1,
                }
            )
            .Add(new CampaignTrainItem { ["UnitId"] = 1, ["RankId"] = 1 })
            .Add(new MapChapterItem { ChapterId = 1 })
            .AddChapterLevels(
                1,
                [
                    new MapChapterLevelsItem
                    {
                        // The only level of chapter 1, with no neighbour on either side. A request
                        // for level 2 of this chapter therefore has no row to match.
                        ["PreIds"] = 0,
                        ["NextIds"] = 0,
                        LevelId = 1,
                        RewardExp = 150,
                        RewardMoney = 70,
                        RewardBox = 1,
                    },
                ]
            )
            .Add(new MapChapterItem { ChapterId = 2 })
            .AddChapterLevels(
                2,
                [
                    new MapChapterLevelsItem
                    {
                        // Chapter 2 is a chain of two levels. Level 1 has no ShelterTaskIds and
                        // leads to level 2, which lists "1,7" and rain. Post 1 has a
                        // ShelterTaskItem above and 7 has none, so one level covers both a usable
                        // and an unusable post.
                        ["PreIds"] = 0,
                        ["NextIds"] = 2,
                        LevelId = 1,
                    },
                    new MapChapterLevelsItem
                    {
                        ["PreIds"] = 1,
                        ["NextIds"] = 0,
                        LevelId = 2,
                        ShelterTaskIds = $"{Post},7",
                        WeatherEffect = "Rain",
                    },
                ]
            );
        (string Name, int Value)[] globals =
        [
            ("CombatIndexParamA", 20),
            ("CombatIndexParamB", 15),
            ("CombatIndexParamC", 20),
            ("CombatIndexParamD", 40),
            ("PvPFreeRefreshTimes", 1),
            ("PvPBuyRefreshCount", 5),
            ("CostMedalRefreshEnemyBase", 50),
            ("CostMedalRefreshEnemyGrow", 10),
            ("param_cost_price1", FirstSpotPrice),
            ("param_cost_price2", SecondSpotPrice),
        ];
        // The two medal search prices give the 60 that a later test expects, 50 + 10. The two spot
        // prices reuse the constants above.
        foreach (var (name, value) in globals)
            tables.SetGlobal(name, value);
        withTables = Options with { Tables = tables.Build() };
        Restart(withTables);
    }

    [Fact]
    public void ALevelPaysWhatItReportsAndOnlyOnce()
    {
        // Completing the level is refused or paid according to the player's progress, so the level
        // is opened first. Money is read before the request, because the check is on the
        // difference.
        var player = LogIn();
        Open(player, 1, 1);
        int money = player.Save.player.money;
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCampaignComplete(1, 1, 1, 2, done)));
        // The chest's contents are read from the answer, not assumed: the player must gain the
        // level's 70 plus the money that the chest itself reports.
        var chest = Reward.ParseList(ResultOf(player, ProtocolCampaign.CampaignComplete.Answer)["RewardBox"]);
        money += 70 + chest.Single(reward => reward.Type == RewardType.Money).Count;
        Assert.Equal(
            (money, 2, 6),
            (player.Save.player.money, player.Save.player.level, player.Save.researchPoints.Values.Sum())
        );
        Assert.Contains(chest, reward => reward.Type == RewardType.Blueprint);
        Assert.True(player.Save.campaigns[1].chapters[1].complete);

        // Completing the level again is accepted but pays nothing: money stays as it was and the
        // answer carries no RewardBox. A level that the chapter's table does not hold is refused
        // outright.
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCampaignComplete(1, 1, 1, 2, done)));
        Assert.Equal(money, player.Save.player.money);
        Assert.DoesNotContain("RewardBox", ResultOf(player, ProtocolCampaign.CampaignComplete.Answer));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerCampaignComplete(1, 1, 2, 2, done)));

        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCampaignTrainComplete(1, 1, 2, done)));
        Assert.Equal([2, 1, 0], player.Save.campaignTrains[1]);
    }

    [Fact]
    public void AWinReadiesTheGroundOfTheNextDefenceLevel()
    {
        var player = LogIn();
        Open(player, 2, 1);
        // Winning level 1, which has no post of its own, sets the post and weather of level 2, its
        // NextIds entry. Of the listed "1,7" the expected post is the first.
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCampaignComplete(1, 2, 1, 3, done)));
        Assert.Equal((Post, "Rain"), (player.Save.player.shelterTaskId, player.Save.player.shelterWeatherEffectId));

        Restart(withTables with { Dev = true });
        // The restart replaced the server that the earlier login was made to, so the player logs
        // in again before asking anything.
        player = LogIn();
        // The level's own post stands for its first; a level with none, or a post that does not exist, is refused.
        const int Own = DataCenter.LevelsOwnShelterTask;
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerTestUpdateShelter(2, 2, Own, done)));
        Assert.Equal((Post, "Rain"), (player.Save.player.shelterTaskId, player.Save.player.shelterWeatherEffectId));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerTestUpdateShelter(2, 1, Own, done)));
        // Post 7 is refused even though level 2 lists it, because no ShelterTaskItem exists for
        // it.
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerTestUpdateShelter(2, 2, 7, done)));
    }

    [Fact]
    public void AGarrisonHoldsEachOfThePlayersOwnTroopsOnceWithinTheSupply()
    {
        var (player, other) = (LogIn("player"), LogIn("other"));
        var (tank, gun, theirs) = (Layouts.Own(player, 1), Layouts.Own(player, 3), Layouts.Own(other, 1));
        // The bunker is no troop from the player's roster, so it carries troop id "0". The same
        // entry may be repeated in a layout, unlike an owned troop.
        DataSave.PvPTroop bunker = new()
        {
            troopId = "0",
            unitId = Bunker,
            unitLevel = 1,
        };

        // Each layout breaks a rule. Two tanks cost 8, within the supply, so only the repeated
        // troop can refuse them. The single tank of the other player costs 4 and fails on
        // ownership. The last costs 4 + 3 + 2 + 2 = 11, one over the supply.
        DataSave.PvPTroop[][] refused =
        [
            [tank, tank],
            [.. Enumerable.Repeat(gun, 20)],
            [theirs],
            [tank, gun, bunker, bunker],
        ];
        foreach (var layout in refused)
            Assert.Equal(-1, SaveDefence(player, layout));
        // A refused layout must leave no trace in the save, where the list may also be null if
        // nothing was ever saved.
        Assert.Empty(player.Save.pvpTroops ?? []);

        // A defence is placed as often as the supply allows.
        Assert.Equal(0, SaveDefence(player, [bunker, bunker, bunker, bunker, bunker]));
        // Costs 4 + 3 + 2 = 9. It replaces the five bunkers, and the troops are kept in the order
        // they were sent.
        Assert.Equal(0, SaveDefence(player, [tank, gun, bunker]));
        Assert.Equal([tank.troopId, gun.troopId, "0"], player.Save.pvpTroops!.Select(troop => troop.troopId));
    }

    [Fact]
    public void AnAttackOnASavedDefenceIsSettledOnceAndLeavesAReplay()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Running.EditSave(defender.Id, save => save.player.combatPower = 100);
        // The same tank is refused when its layout claims five stars and accepted with none, so
        // the claimed star is checked.
        Assert.Equal(-1, SaveDefence(defender, star: 5));
        Assert.Equal(0, SaveDefence(defender));
        // This offer is taken before the defence is saved again. The next search must point to
        // another file, showing that each save gets a file of its own.
        var stale = Search(attacker)[0];
        Assert.Equal(0, SaveDefence(defender));
        var enemies = Search(attacker);
        var enemy = enemies[0];
        // The only rival comes first, followed by a made-up garrison under the account Nobody.
        Assert.Equal([defender.Id, Opponents.Nobody], enemies.Select(one => one.accountId));
        Assert.NotEqual(stale.fileId, enemy.fileId);

        // The same raid is reported twice. Both reports are accepted, but only the first moves
        // combat power (25, then 0), so a client that repeats its report gains nothing.
        for (int report = 0; report < 2; report++)
        {
            Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPFight(enemy.combatId, done)));
            Assert.Equal(
                0,
                attacker.Ask(
                    (gate, done) => gate.PvPFightComplete(enemy.combatId, 1, 3, 99, "forged", "{}", [1, 2, 3], done)
                )
            );
            Assert.Equal(
                report == 0 ? "25" : "0",
                ResultOf(attacker, ProtocolPvP.PvPFightComplete.Answer)["CombatPower"]
            );
        }

        // The defender sent nothing during the raid, so it fetches its data before its save is
        // read. One log proves that the repeated report was not filed again. Its post is the
        // defence's and not the 99 that was reported, and the 25 gained by the attacker is what
        // the defender lost from 100.
        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        var log = Assert.Single(defender.Save.pvpLogs);
        Assert.Equal(
            (25, 75, Post),
            (attacker.Save.player.combatPower, defender.Save.player.combatPower, log.shelterTaskId)
        );
        // FileGet brings the file into the gate's own data, from which the next line reads it.
        Assert.Equal(0, defender.Ask((gate, done) => gate.FileGet(log.replayFileId, done)));
        Assert.Equal([1, 2, 3], defender.Gate.GetDataFile().GetFile(log.replayFileId)!.data);

        // The replay is the two sides' alone; the defence itself is there for every attacker.
        var bystander = LogIn("bystander");
        Assert.Equal(0, attacker.Ask((gate, done) => gate.FileGet(log.replayFileId, done)));
        Assert.Equal(ResultCode.NotFound, bystander.Ask((gate, done) => gate.FileGet(log.replayFileId, done)));
        Assert.Equal(0, bystander.Ask((gate, done) => gate.FileGet(enemy.fileId, done)));
    }

    /// <summary>
    /// A raid fought on another ground than its post's is filed with that ground, for the replay to show it; a ground
    /// that the tables have no such field for is left out, and the replay shows the post's own. The map and weather
    /// come from the defence, whatever the attacker says.
    /// </summary>
    [Theory]
    [InlineData("C", "C")]
    [InlineData("Z", null)]
    [InlineData(null, null)]
    public void AReportNamesTheGroundThatItsRaidWasFoughtOn(string? told, string? kept)
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Assert.Equal(0, SaveDefence(defender));
        var enemy = Search(attacker).Single(one => one.accountId == defender.Id);
        string info = new ReplayInfo("forged", "forged", told).ToJson();

        Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPFight(enemy.combatId, done)));
        Assert.Equal(
            0,
            attacker.Ask((gate, done) => gate.PvPFightComplete(enemy.combatId, 1, 3, Post, "", info, [1], done))
        );

        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        var log = Assert.Single(defender.Save.pvpLogs);
        // The map is the post's and the weather is the empty one that the defence was saved with,
        // in place of both "forged" values. Only the ground comes from the report.
        Assert.Equal(new ReplayInfo(PostMap, "", kept), ReplayInfo.Parse(log.replayInfo));
    }

    [Fact]
    public void SearchesAreFreeAtFirstAndThenCostMedals()
    {
        var player = LogIn();
        int medals = player.Save.player.medal;
        Search(player);
        Search(player);
        Assert.Equal(medals, player.Save.player.medal);

        // A client whose count of the day's searches says that the next one is free showed no price: the server, which
        // would take sixty, refuses, and the refusal changes nothing.
        var before = (player.Save.player.enemyRefreshCount, Offered(player));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PvPRefresh(0, done)));
        // A fresh login reads the state back from the server, so the comparison does not rest on
        // what the client held before the refusal.
        player = LogIn();
        Assert.Equal(
            (medals, before),
            (player.Save.player.medal, (player.Save.player.enemyRefreshCount, Offered(player)))
        );

        // With no other account to meet, the search yields a single made-up garrison. The next
        // search sends the current count, so the count is not what refuses it: the medals are,
        // since the same request succeeds below once there are 1000.
        var garrison = Assert.Single(Search(player));
        Assert.Equal(medals - 60, player.Save.player.medal);
        Assert.Equal(
            -1,
            player.Ask((gate, done) => gate.PvPRefresh(gate.GetDataSave().player.enemyRefreshCount, done))
        );

        Assert.Equal(0, player.Ask((gate, done) => gate.FileGet(garrison.fileId, done)));
        Assert.Equal(UnitIds.Headquarters, player.Gate.GetDataFile().GetFilePvP(garrison.fileId)!.troops[0].unitId);

        // A made-up garrison that is no longer on offer leaves nothing behind.
        Running.EditSave(player.Id, save => save.player.medal = 1000);
        Search(player);
        Running.Administer(store => Assert.Null(store.Files.Find(garrison.fileId)));
    }

    [Fact]
    public void ADefenderKeepsItsNewestReportsAndTheirReplaysOnly()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Assert.Equal(0, SaveDefence(defender));
        Running.EditSave(attacker.Id, save => save.player.medal = 100_000);
        string first = "";
        // One attack more than the 20 reports that are kept. Each needs a new search, because a
        // raid already reported is not settled a second time.
        for (int attack = 0; attack < 21; attack++)
        {
            var enemy = Search(attacker).Single(one => one.accountId == defender.Id);
            Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPFight(enemy.combatId, done)));
            Assert.Equal(
                0,
                attacker.Ask((gate, done) => gate.PvPFightComplete(enemy.combatId, 2, 0, Post, "", "{}", [1], done))
            );
            if (attack == 0)
            {
                Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
                first = defender.Save.pvpLogs[0].replayFileId;
                Running.Administer(store => Assert.NotNull(store.Files.Find(first)));
                // Renames the oldest report in the server's save while it is still the only one,
                // so that its absence can be checked by name after the later attacks.
                Running.EditSave(defender.Id, save => save.pvpLogs[0].logId = "first");
            }
        }

        Assert.Equal(0, defender.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.Equal(20, defender.Save.pvpLogs.Count);
        Assert.DoesNotContain(defender.Save.pvpLogs, log => log.logId == "first");
        Running.Administer(store =>
        {
            Assert.Null(store.Files.Find(first));
            Assert.All(defender.Save.pvpLogs, log => Assert.NotNull(store.Files.Find(log.replayFileId)));
        });
    }

    /// <summary>
    /// A defence saved again replaces the one before, which stays only while a rival has it on offer: that is the base
    /// the rival fights, and once nobody can meet it again it goes, where every layout ever saved used to stay.
    /// </summary>
    [Fact]
    public void ADefenceSavedAgainKeepsTheOldOneOnlyWhileARivalHasItOnOffer()
    {
        var (defender, attacker) = (LogIn("defender"), LogIn("attacker"));
        Assert.Equal(0, SaveDefence(defender));
        Running.EditSave(attacker.Id, save => save.player.medal = 100_000);
        var offered = Search(attacker).Single(one => one.accountId == defender.Id);

        // Three defences are saved in all. The first is on the attacker's offer, the second is
        // replaced before anyone searches, and the third is current. The second's file id is read
        // from the store between the saves, as no player ever sees it, and its file must be gone
        // while the first's remains.
        Assert.Equal(0, SaveDefence(defender));
        string? unmet = null;
        Running.Administer(store => unmet = store.PvP.FindDefence(defender.Id));
        Assert.Equal(0, SaveDefence(defender));
        Running.Administer(store =>
        {
            Assert.NotNull(store.Files.Find(offered.fileId));
            Assert.Null(store.Files.Find(unmet!));
        });

        Assert.Equal(0, attacker.Ask((gate, done) => gate.PvPFight(offered.combatId, done)));
        Assert.Equal(
            0,
            attacker.Ask((gate, done) => gate.PvPFightComplete(offered.combatId, 2, 0, Post, "", "{}", [1], done))
        );
        // A new search replaces the attacker's offers, which frees the first defence's file. The
        // offer now points to the third defence, the one the store names as current.
        var next = Search(attacker).Single(one => one.accountId == defender.Id);
        Running.Administer(store =>
        {
            Assert.Null(store.Files.Find(offered.fileId));
            Assert.Equal(next.fileId, store.PvP.FindDefence(defender.Id));
            Assert.NotNull(store.Files.Find(next.fileId));
        });
    }

    /// <summary>Opens a level as the map's unlocking would.</summary>
    void Open(TestPlayer player, int chapter, int level) =>
        Running.EditSave(player.Id, save => CampaignProgress.Open(save, 1, chapter, level));

    /// <summary>
    /// Reads the answer that the gate holds for a command, so it must follow the request it is
    /// about. A missing answer is not handled here and fails where it is used.
    /// </summary>
    static Dictionary<string, string> ResultOf(TestPlayer player, CommandAnswer<Dictionary<string, string>> answer) =>
        player.Gate.GetAnswer(answer)!;

    static int SaveDefence(TestPlayer player, int star = 0)
    {
        var tank = Layouts.Own(player, 1);
        tank.unitStar = star;
        return SaveDefence(player, [tank]);
    }

    /// <summary>
    /// Returns the result code without checking it, so that tests can expect refusals too. The
    /// weather is left empty.
    /// </summary>
    static int SaveDefence(TestPlayer player, DataSave.PvPTroop[] layout) =>
        player.Ask((gate, done) => gate.PvPDefense(Post, "", layout, 0, done));

    /// <summary>
    /// Sends the client's own count of searches, which the server compares with the price it would
    /// take, and fails the test if refused. Searches past the free ones need enough medals, which
    /// longer tests grant first.
    /// </summary>
    static List<DataSave.PvPEnemy> Search(TestPlayer player)
    {
        Assert.Equal(0, player.Ask((gate, done) => gate.PvPRefresh(gate.GetDataSave().player.enemyRefreshCount, done)));
        return player.Save.pvpEnemies;
    }

    /// <summary>
    /// Joins the ids into one string, so that two sets of offers can be compared by value and in
    /// order inside a tuple.
    /// </summary>
    static string Offered(TestPlayer player) => string.Join(",", player.Save.pvpEnemies.Select(one => one.combatId));
}
