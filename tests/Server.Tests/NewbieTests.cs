/*
 * Checks the guide that leads a new player from step to step, the made-up opponents that a search
 * offers, and the rule for player names. The constructor restarts the server on small hand-made
 * tables; tests then play as a client, where Ask sends a command and gives back its code, and
 * player.Save shows what came of it. Running reaches the server's own side, to prepare a save or
 * read stored files. Open, Win, Newbie and Expect are the moves of the long walk through the
 * guide, and Open has to come before the first Win. Other tests call NewbieRoad and NewbiePath
 * directly on plain objects.
 */
using Server.Game;
using Server.Storage;
using ZRData.Tables;

namespace Server.Tests;

public sealed class NewbieTests : ServerTest
{
    /// <summary>
    /// One more than the six levels that the guide asks for, so that a level is left over to show
    /// that winning it moves no step and that skipping the guide does not win it.
    /// </summary>
    const int Levels = 7;

    /// <summary>
    /// Kept so that a test can restart the server on the same tables with one option changed, or
    /// hand the same tables to code that it calls directly.
    /// </summary>
    readonly ServerOptions withCampaign;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one begins with this
    /// restart and these tables.
    /// </summary>
    public NewbieTests()
    {
        // One schedule with one chapter, whose levels form a chain: level 1 has PreIds 0 and
        // NextIds 2, level 4 has 3 and 5, and level 7 has 6 and NextIds 0, where 0 stands for no
        // neighbour.
        var tables = TestTables
            .Create()
            .Add(
                new MapScheduleItem
                {
                    ScheduleId = 1,
                    ["ChapterList"] = 1,
                    ["PreAlliedNations"] = 0,
                    ["PreAxisNations"] = 0,
                    ["PreNeutralNations"] = 0,
                    ["PreCominternNations"] = 0,
                    ["PreMultiColorNations"] = "",
                },
                new MapChapterItem { ChapterId = 1 }
            )
            .AddChapterLevels(
                1,
                Enumerable
                    .Range(1, Levels)
                    .Select(level => new MapChapterLevelsItem
                    {
                        LevelId = level,
                        ["PreIds"] = level - 1,
                        ["NextIds"] = level < Levels ? level + 1 : 0,
                    })
            );
        // Three posts of two defence spots each, for the garrisons to stand on. The garrison test
        // at the end brings tables of its own with more spots, as two would cap what it measures.
        foreach (int post in new[] { 1, 2, 3 })
            tables.Add(new ShelterTaskItem { ["ShelterTaskId"] = post, DefenceSpots = [10, 11] });
        foreach (char name in "ABCD")
            tables.SetGlobal($"CombatIndexParam{name}", 20);
        withCampaign = Options with { Tables = tables.Build() };
        Restart(withCampaign);
    }

    [Fact]
    public void OpponentsOnOfferAtOnceBearDifferentNames()
    {
        // The rival's published defence bears the first name of the list from which made-up
        // garrisons are named too, so a garrison that ignored the names of real bases could clash
        // with it.
        var player = LogIn();
        var rival = LogIn("rival");
        Running.Administer(store =>
        {
            var tables = withCampaign.Tables;
            var named = new DataFile.FilePvP { name = Opponents.Names[0], shelterTaskId = 1 };
            store.PvP.SetDefence(rival.Id, Opponents.Publish(store, named));
            // One search could miss a clash by luck of the draw, so the search is repeated 40
            // times in both modes. Find is called directly on the store, without a client's
            // request between.
            for (int search = 0; search < 40; search++)
            {
                // With a rival beside them, and alone as the guide's first fights have them.
                foreach (bool withRivals in new[] { true, false })
                {
                    var names = Opponents
                        .Find(store, player.Id, new StoredSave(store, player.Id, tables).Save, tables, withRivals)
                        .Select(enemy => NameOf(store, enemy.fileId))
                        .ToList();
                    Assert.Equal(Opponents.Count, names.Count);
                    Assert.Equal(names.Count, names.Distinct().Count());
                    // The rival has to be among the offers here, or the distinct names above would
                    // prove nothing about a clash between a real base and a made-up one.
                    if (withRivals)
                        Assert.Contains(Opponents.Names[0], names);
                }
            }
        });
    }

    /// <summary>
    /// Each search's made-up garrisons bear none of the names of the bases that they replace, which the player has just
    /// seen, nor any that a base which the player met before bore, and each holds cups of its own about the player's
    /// count, never exactly that count.
    /// </summary>
    [Fact]
    public void ASearchBringsNewNamesAndCupsAboutThePlayers()
    {
        // With 62 cups the garrisons have to hold between 22 and 182, bounds included, and never
        // 62 itself. The count is high enough that the lower bound stays above zero.
        const int Cups = 62;
        var player = LogIn();
        Running.EditSave(player.Id, save => save.player.combatPower = Cups);
        List<string> last = [];
        HashSet<int> seen = [];
        HashSet<string> met = [];
        for (int search = 0; search < 20; search++)
        {
            // All beaten, the next search is free.
            Running.EditSave(player.Id, save => save.pvpEnemies.ForEach(enemy => enemy.state = 1));
            Assert.Equal(
                0,
                player.Ask((gate, done) => gate.PvPRefresh(gate.GetDataSave().player.enemyRefreshCount, done))
            );
            var enemies = player.Save.pvpEnemies;
            var names = new List<string>();
            // The names stand in the stored files, not in the client's list of enemies, so they
            // are read on the server's side. The checks below count on the list being filled once
            // Administer returns.
            Running.Administer(store => names = [.. enemies.Select(enemy => NameOf(store, enemy.fileId))]);
            Assert.Equal(Opponents.Count, names.Distinct().Count());
            // On the first search the last names are empty and this holds of itself; from the
            // second on it compares with the bases just replaced. The set of met names then widens
            // the check to all searches before: 20 searches of three need 60 different names.
            Assert.Empty(names.Intersect(last));
            Assert.All(names, name => Assert.True(met.Add(name), $"\"{name}\" was met before, at another base"));
            Assert.All(enemies, enemy => Assert.InRange(enemy.combatPower, Cups - 40, Cups + 120));
            Assert.All(enemies, enemy => Assert.NotEqual(Cups, enemy.combatPower));
            Assert.All(enemies, enemy => Assert.Equal(enemy.combatPower, enemy.combatIndex));
            seen.UnionWith(enemies.Select(enemy => enemy.combatPower));
            last = names;
        }
        // Were the same three counts offered each time, the set would stay at three however many
        // searches ran. The next check makes sure that the counts do not lie above the player's
        // alone.
        Assert.True(seen.Count > Opponents.Count, "every search offers the same cup counts");
        Assert.Contains(seen, cups => cups < Cups);
        // With nothing to vary around, the count stays at zero and does not fall below it.
        Assert.Equal(0, Opponents.GarrisonCups(0, 0));
    }

    /// <summary>
    /// Once a player has met every name that a made-up garrison may bear, the names come round again: each search still
    /// offers three names of their own, none of those just replaced, and none met twice until the next round is spent.
    /// </summary>
    [Fact]
    public void NamesComeRoundAgainOnceAllAreMet()
    {
        var player = LogIn();
        // All met but one, which the next search offers before the names come round again.
        var all = Opponents.FreeNames([]).ToList();
        Running.Administer(store =>
        {
            // Marking the names as met directly spares the many searches that it would take to use
            // them up. The first name is left out, so exactly one is still free when the first
            // search comes.
            foreach (string name in all.Skip(1))
                store.PvP.Meet(player.Id, name);
        });
        List<string> last = [];
        HashSet<string> met = [];
        for (int search = 0; search < 20; search++)
        {
            Running.EditSave(player.Id, save => save.pvpEnemies.ForEach(enemy => enemy.state = 1));
            Assert.Equal(
                0,
                player.Ask((gate, done) => gate.PvPRefresh(gate.GetDataSave().player.enemyRefreshCount, done))
            );
            var names = new List<string>();
            Running.Administer(store =>
                names = [.. player.Save.pvpEnemies.Select(enemy => NameOf(store, enemy.fileId))]
            );
            Assert.Equal(Opponents.Count, names.Distinct().Count());
            Assert.Empty(names.Intersect(last));
            // Three names are needed and one is free: the first search has to use that one and
            // take the other two from the new round. From then on no name may repeat within the 20
            // searches, the leftover one included.
            if (search == 0)
                Assert.Contains(all[0], names);
            Assert.All(names, name => Assert.True(met.Add(name), $"\"{name}\" came again before its round was spent"));
            last = names;
        }
    }

    /// <summary>
    /// Reads a base's name out of its stored file. The file has to exist and to load as a defence,
    /// so a garrison that was offered without a readable file fails the test here.
    /// </summary>
    static string NameOf(Store store, string fileId)
    {
        var defence = new DataFile.FilePvP();
        var file = store.Files.Find(fileId)!;
        Assert.True(defence.Load(file.fileId, file.type, file.metadata, file.data));
        return defence.name;
    }

    [Fact]
    public void TheGuideWalksTheMapInTheOrderThatTheClientExpects()
    {
        // Another player's defence stands ready, and the guide's first opponents are made up all the same.
        var rival = LogIn("rival");
        // The offers checked further down all belong to Nobody, which would prove little if there
        // were no real defence that could have been offered instead.
        Assert.Equal(0, rival.Ask((gate, done) => gate.PvPDefense(1, "", [Layouts.Own(rival, 1)], 0, done)));
        var player = LogIn();
        Expect(player, (1, 0));
        // The same report is sent three times. At step 1 it leads to 50, at 50 it still leads on
        // to 51, and at 51 it changes nothing. The report of step 90, far ahead, is passed over
        // too, yet each is answered with code 0.
        Newbie(player, 1, 0, then: (50, 0));
        Newbie(player, 1, 0, then: (51, 0));
        Newbie(player, 1, 0, then: (51, 0));
        Newbie(player, 90, 0, then: (51, 0));
        // The expected step is taken from the road itself, so this loop shows that the server
        // follows the road; the check after it pins the end, as 58 leads to 71 and not to 59.
        foreach (int lesson in new[] { 51, 52, 53, 54, 55, 56, 57, 58 })
            Newbie(player, lesson, 0, then: NewbieRoad.After((lesson, 0)));
        Expect(player, (71, 0));

        Open(player);
        // From here steps end in turn by a won level and by a report: level 1 ends 71, the report
        // ends 72, level 2 ends 81, and the report of (82, 0) moves only the second number.
        Win(player, 1, then: (72, 0));
        Newbie(player, 72, 0, then: (81, 0));
        Win(player, 2, then: (82, 0));
        Newbie(player, 82, 0, then: (82, 1));

        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNewbiePvPRefresh(done)));
        Assert.Equal(Opponents.Count, player.Save.pvpEnemies.Count);
        Assert.All(player.Save.pvpEnemies, enemy => Assert.Equal(Opponents.Nobody, enemy.accountId));
        // They hold first-level troops whatever the headquarters: the lesson goes on only once all three are beaten.
        foreach (var enemy in player.Save.pvpEnemies)
        {
            Assert.Equal(0, player.Ask((gate, done) => gate.FileGet(enemy.fileId, done)));
            Assert.All(
                player.Gate.GetDataFile().GetFilePvP(enemy.fileId)!.troops,
                troop => Assert.Equal(1, troop.unitLevel)
            );
        }
        Expect(player, (82, 2));
        // Copied before the second refresh, as Select is lazy and would otherwise read the list
        // only at the comparison. Asking again during the lesson has to give the same three
        // fights, not new ones.
        var shown = player.Save.pvpEnemies.Select(enemy => enemy.combatId).ToList();
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNewbiePvPRefresh(done)));
        Assert.Equal(shown, player.Save.pvpEnemies.Select(enemy => enemy.combatId));

        // The loop runs over a copy, since finishing a fight may change the list in the save. The
        // step is checked before each fight: after one win and after two it is still (82, 2), and
        // only the third brings (82, 3).
        foreach (var enemy in player.Save.pvpEnemies.ToList())
        {
            Expect(player, (82, 2));
            Assert.Equal(0, player.Ask((gate, done) => gate.PvPFight(enemy.combatId, done)));
            Assert.Equal(
                0,
                player.Ask((gate, done) => gate.PvPFightComplete(enemy.combatId, 1, 3, 1, "", "{}", [], done))
            );
        }
        Expect(player, (82, 3));
        Newbie(player, 82, 3, then: (90, 0));

        (int Level, (int, int) Then)[] guided = [(3, (95, 0)), (4, (100, 0)), (5, (105, 0)), (6, (110, 0))];
        // Each win ends the step at which the one before it left off: level 3 leads from 90 to 95,
        // level 4 to 100, level 5 to 105 and level 6 to 110.
        foreach (var (level, then) in guided)
            Win(player, level, then);
        // Step 110 waits for an ordinary search, not for a level. Level 7 is then won at 120
        // without moving it, and only the report of 120 ends the guide; a report after the end
        // leaves it there.
        Assert.Equal(0, player.Ask((gate, done) => gate.PvPRefresh(gate.GetDataSave().player.enemyRefreshCount, done)));
        Expect(player, (120, 0));
        Win(player, 7, then: (120, 0));
        Newbie(player, 120, 0, then: NewbieRoad.Done);
        Newbie(player, 151, 0, then: NewbieRoad.Done);
    }

    /// <summary>
    /// Each row gives the step, the act, the level won and the step that has to follow; the level
    /// is 0 where the act is not a win. At 71, winning level 2 stays at 71 and winning level 1 goes
    /// to 72. Step 58 ends by either of two acts, and 6, which is not on the road, stays as it is.
    /// </summary>
    [Theory]
    [InlineData(54, NewbieAct.TroopCreate, 0, 55)]
    [InlineData(54, NewbieAct.BoxBuy, 0, 54)]
    [InlineData(55, NewbieAct.CommandUpgrade, 0, 56)]
    [InlineData(55, NewbieAct.TroopUpgrade, 0, 55)]
    [InlineData(56, NewbieAct.TroopUpgrade, 0, 57)]
    [InlineData(56, NewbieAct.TroopCreate, 0, 56)]
    [InlineData(58, NewbieAct.BoxBuy, 0, 71)]
    [InlineData(58, NewbieAct.Complete, 0, 71)]
    [InlineData(71, NewbieAct.LevelWon, 2, 71)]
    [InlineData(71, NewbieAct.LevelWon, 1, 72)]
    [InlineData(71, NewbieAct.Complete, 0, 71)]
    [InlineData(105, NewbieAct.LevelWon, 6, 110)]
    [InlineData(110, NewbieAct.Search, 0, 120)]
    [InlineData(151, NewbieAct.Complete, 0, 151)]
    [InlineData(6, NewbieAct.Complete, 0, 6)]
    internal void AStepEndsOnlyByItsOwnActs(int status, NewbieAct act, int level, int then)
    {
        // No server takes part: Advance works on the player object alone, whose second number
        // starts at 0 and has to be 0 afterwards as well.
        var player = new DataSave.Player { newbieStatus = status };
        NewbieRoad.Advance(player, act, level);
        Assert.Equal((then, 0), (player.newbieStatus, player.newbieStatusSub));
    }

    [Fact]
    public void TheRoadNeverRestsOnATutorialBattleAfterTheFirst()
    {
        int[] battles = [6, 11, 16, 21, 26];
        // The road goes from 1 straight to 50, so none of these numbers may be a step of it. The
        // last check keeps the steps distinct, as a step listed twice would make what follows it
        // ambiguous.
        Assert.DoesNotContain(NewbieRoad.Steps, step => battles.Contains(step.At.Status));
        Assert.Equal((50, 0), NewbieRoad.After((1, 0)));
        Assert.Equal(NewbieRoad.Done, NewbieRoad.Steps[^1].At);
        Assert.Equal(NewbieRoad.Steps.Count, NewbieRoad.Steps.Select(step => step.At).Distinct().Count());
    }

    [Fact]
    public void ANameIsRefusedOutsideFourToFifteenLettersOrDigitsOrWhenTaken()
    {
        var rival = LogIn("rival");
        Assert.Equal(0, rival.Ask((gate, done) => gate.PlayerNameSet("Kestrel", done)));
        // In turn: empty, three characters, sixteen, a space, a letter outside plain A to Z, and
        // the rival's name in other case. The lengths 0, 3, 16, 9, 6 and 7 all differ, so each try
        // logs in as a player of its own.
        foreach (string bad in new[] { "", "Abc", "Sixteen16Letters", "Two words", "Émile1", "kestrel" })
        {
            var player = LogIn("p" + bad.Length);
            Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerNameSet(bad, done)));
            Assert.NotEqual(bad, player.Save.player.name);
        }
        var named = LogIn("named");
        // Four and fifteen characters are the bounds, and both are taken. Setting the same name
        // again succeeds, since a name that the player holds does not count as taken against them.
        Assert.Equal(0, named.Ask((gate, done) => gate.PlayerNameSet("Abcd", done)));
        Assert.Equal(0, named.Ask((gate, done) => gate.PlayerNameSet("Fifteen15Letter", done)));
        Assert.Equal(0, named.Ask((gate, done) => gate.PlayerNameSet("Fifteen15Letter", done)));
        Assert.Equal("Fifteen15Letter", named.Save.player.name);
    }

    [Fact]
    public void SkippingTheGuideWinsTheLevelsThatItWouldHaveLedThrough()
    {
        var player = LogIn();
        // Jumping to a step is refused unless the server runs with Dev on. The restart ends the
        // first connection's server, so the player logs in anew before trying again.
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerNewbieSet(151, 0, done)));

        Restart(withCampaign with { Dev = true });
        player = LogIn();
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNewbieSet(82, 0, done)));
        var levels = player.Save.campaigns[1].chapters[1].levels;
        // The steps before 82 ask for levels 1 and 2, so those two are won, although the test has
        // unlocked neither schedule nor chapter.
        Assert.Equal([1, 2], levels.Keys);
        Assert.All(levels.Values, level => Assert.True(level is { complete: true, state: CampaignProgress.Playable }));

        // Going on to the end adds levels 3 to 6. Level 7 belongs to no step and is not won, which
        // leaves the chapter incomplete.
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNewbieSet(151, 0, done)));
        Assert.Equal([1, 2, 3, 4, 5, 6], player.Save.campaigns[1].chapters[1].levels.Keys);
        Assert.False(player.Save.campaigns[1].chapters[1].complete);
    }

    /// <summary>
    /// The headquarters lesson comes first, as a tank's next level waits for it; the troop lesson then brings the
    /// research points and the money of the tank's next level, and only there.
    /// </summary>
    [Fact]
    public void TheTroopLessonBringsWhatTheTanksNextLevelCosts()
    {
        var tables = TestTables
            .Create()
            .Add(
                new UnitCostItem
                {
                    ["UnitId"] = UnitIds.Tank,
                    ["Level"] = 2,
                    UpgradeMoney = 900,
                    UpgradeReformPoint = 8,
                }
            )
            .Build();
        var save = DataSave.CreateBlank(tables);
        save.player = new() { money = 100 };
        // The tank stands at level 1, so its next level is 2, the one whose cost the tables hold:
        // 900 money and 8 research points.
        save.troops["t"] = new()
        {
            troopId = "t",
            unitId = UnitIds.Tank,
            level = 1,
        };

        // Step 56 comes last on purpose: the same save is used throughout, and once supplied it
        // would no longer show the (0, 100) that the other two steps expect.
        foreach (var (at, given) in new[] { ((55, 0), false), ((57, 0), false), ((56, 0), true) })
        {
            (save.player.newbieStatus, save.player.newbieStatusSub) = at;
            NewbiePath.SupplyLesson(save, tables);
            // The money is raised to the cost, not added to what is there: 100 becomes 900, not
            // 1000.
            Assert.Equal(
                given ? (8, 900) : (0, 100),
                (save.researchPoints.GetValueOrDefault(UnitIds.Tank), save.player.money)
            );
        }
        // What the player already holds is kept.
        (save.researchPoints[UnitIds.Tank], save.player.money) = (20, 5000);
        // The save still stands at (56, 0) from the loop's last pass, so the lesson does apply
        // here; 20 and 5000 lie above the cost and are neither lowered nor added to.
        NewbiePath.SupplyLesson(save, tables);
        Assert.Equal((20, 5000), (save.researchPoints[UnitIds.Tank], save.player.money));

        Assert.Equal((56, 0), NewbieRoad.After((55, 0)));
        Assert.True(NewbieRoad.Advance(save.player, NewbieAct.TroopUpgrade));
        Assert.Equal((57, 0), (save.player.newbieStatus, save.player.newbieStatusSub));
    }

    /// <summary>
    /// Compares both numbers of the step, as the client's copy of the save shows them.
    /// </summary>
    static void Expect(TestPlayer player, (int, int) step) =>
        Assert.Equal(step, (player.Save.player.newbieStatus, player.Save.player.newbieStatusSub));

    /// <summary>
    /// Code 0 does not mean that the step has moved, as a report of another step is answered with 0
    /// too; what tells is the step given as then.
    /// </summary>
    static void Newbie(TestPlayer player, int status, int sub, (int, int) then)
    {
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNewbieComplete(status, sub, done)));
        Expect(player, then);
    }

    static void Open(TestPlayer player)
    {
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCampaignUnlockSchedule(1, done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCampaignUnlockChapter(1, [1], done)));
    }

    /// <summary>
    /// Plays a level as the client does: unlock, complete, confirm, each of which has to be
    /// accepted. The step is compared after the confirmation, so the test does not say which of the
    /// three moved it.
    /// </summary>
    static void Win(TestPlayer player, int level, (int, int) then)
    {
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCampaignUnlockLevel(1, 1, [level], done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCampaignComplete(1, 1, level, 3, done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCampaignConfirmLevel(1, 1, level, done)));
        Expect(player, then);
    }

    [Fact]
    public void The_lessons_made_up_garrisons_hold_a_smaller_share_of_the_defence_supply_the_gentler_they_are()
    {
        const int Supply = 100;
        const int Cost = 10;
        var tables = TestTables
            .Create()
            .Add(
                new BuildingInfoSupplyItem
                {
                    ["Level"] = 1,
                    CommandLevel = 1,
                    PvPDefenceCost = Supply,
                }
            );
        // Twelve spots, 10 to 21, on each post. The largest garrison expected is four troops, so
        // the supply is what limits it and not the room.
        foreach (int post in new[] { 1, 2, 3 })
            tables.Add(new ShelterTaskItem { ["ShelterTaskId"] = post, DefenceSpots = [.. Enumerable.Range(10, 12)] });
        // The three units cost the same, so the supply used is the number of troops times 10,
        // whichever units a garrison is made of.
        foreach (int unitId in new[] { 1, 2, 3 })
            tables.Add(
                new UnitAttributeItem
                {
                    UnitId = unitId,
                    Level = 1,
                    TroopCost = Cost,
                }
            );
        foreach (char name in "ABCD")
            tables.SetGlobal($"CombatIndexParam{name}", 20);
        Restart(Options with { Tables = tables.Build() });
        var player = LogIn();
        // Puts the player straight at the lesson's step instead of walking there; the login after
        // it starts the game from the edited save.
        Running.EditSave(
            player.Id,
            save => (save.player.newbieStatus, save.player.newbieStatusSub) = NewbiePath.PvPTeaching
        );
        Assert.Equal(0, player.Ask((gate, done) => gate.GameLogin(done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerNewbiePvPRefresh(done)));

        // A new player's first troops are to beat all three, as the lesson expects: a fifth, a fifth and two fifths.
        List<int> held = [];
        foreach (var enemy in player.Save.pvpEnemies)
            Running.Administer(store =>
            {
                var stored = store.Files.Find(enemy.fileId)!;
                var garrison = new DataFile.FilePvP();
                Assert.True(garrison.Load(stored.fileId, stored.type, stored.metadata, stored.data));
                // The headquarters stands in the garrison but is not counted towards the share.
                held.Add(Cost * garrison.troops.Count(troop => troop.unitId != UnitIds.Headquarters));
            });
        // That is 20, 20 and 40, or two, two and four troops, and the order of the list counts:
        // the strongest garrison comes last.
        Assert.Equal([Supply / 5, Supply / 5, 2 * Supply / 5], held);
    }
}
