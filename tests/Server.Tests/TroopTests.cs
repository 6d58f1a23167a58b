/*
 * Checks what the server accepts, refuses and charges when a player forms, upgrades, stars,
 * renames or dismisses a troop, or upgrades a defence. The constructor restarts the server on
 * tables whose prices are small round numbers, so the expected balances can be worked out from the
 * rows there. Each test logs in, sets up its case by editing the save at the server, sends
 * requests through the player's gate, and compares the player's save with the expected result. In
 * these tests an answer of 0 means done and -1 means refused.
 */
using ZRData.Tables;

namespace Server.Tests;

public sealed class TroopTests : ServerTest
{
    /// <summary>
    /// Tank is listed in BuildCompanyOrder below and so can be formed as a troop; Gun is not listed
    /// and serves as the defence.
    /// </summary>
    const int Tank = 5;
    const int Gun = 16;

    /// <summary>
    /// The tables that the restarted server runs on, kept so that the tests take prices and rows
    /// from the same data.
    /// </summary>
    readonly Conf built;

    /// <summary>
    /// The base constructor has already started a server on the default tables, so this one has to
    /// restart it. Options itself keeps the default tables, because the new ones go into a copy: a
    /// test that calls Restart without options would lose these units.
    /// </summary>
    public TroopTests()
    {
        var tables = TestTables
            .Create()
            .Add(
                new UnitInfoItem
                {
                    UnitId = Tank,
                    UnitMaxLevel = 3,
                    BuyMedal = 20,
                    UnitGroup = 7,
                },
                new UnitStarExpItem
                {
                    ["UnitId"] = Tank,
                    ["Star"] = 1,
                    StarExp = 30,
                },
                new UnitInfoItem { UnitId = Gun, UnitMaxLevel = 2 },
                new UnitUITreeItem { PageId = 1, BuildCompanyOrder = [Tank] },
                new UnitModelItem
                {
                    UnitId = Gun,
                    Level = 1,
                    Grade = 1,
                },
                new UnitModelItem
                {
                    UnitId = Gun,
                    Level = 2,
                    Grade = 1,
                    Reform = 1,
                    CommandLevel = 1,
                },
                new UnitCostItem
                {
                    ["UnitId"] = Gun,
                    ["Level"] = 2,
                    UpgradeMoney = 300,
                }
            );
        // Grade rises with level and Reform stays unset. Level 1's cost row is the price of
        // forming a troop, 100 of money and 1 research point; level 2's is the price of the first
        // upgrade, 200 and 2 points.
        foreach (int level in new[] { 1, 2, 3 })
            tables.Add(
                new UnitModelItem
                {
                    UnitId = Tank,
                    Level = level,
                    Grade = level,
                    MoneyDismiss = 50 * level,
                },
                new UnitCostItem
                {
                    ["UnitId"] = Tank,
                    ["Level"] = level,
                    UpgradeMoney = 100 * level,
                    UpgradeBlueprint = level == 1 ? 1 : 0,
                    UpgradeReformPoint = level,
                }
            );
        // Headquarters level 2 gives six slots, of which the tests see 5 accepted and 6 refused,
        // and opens the first star.
        tables.Add(
            new BuildingInfoCommandItem
            {
                Level = 2,
                PlayerCost = TestTables.MaxStamina,
                UnitSlot = [6],
                UnlockStar = 1,
            }
        );
        foreach (char name in "ABK")
            tables.SetGlobal($"MoneyParam{name}", name == 'A' ? 1 : 0);
        built = tables.Build();
        Restart(Options with { Tables = built });
    }

    /// <summary>
    /// The steps build on one another: each starts from the balances that the last one left, so a
    /// refusal that charged anything would upset the sums after it.
    /// </summary>
    [Fact]
    public void ATroopIsFormedAndRaisedForItsLevelsCostsAndMedalsBuyWhatIsMissing()
    {
        var player = LogIn();
        Running.EditSave(player.Id, save => save.building.commandLevel = 2);

        // A defence, which the barracks and the research tree do not offer, is never a troop, though it costs nothing.
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerTroopCreate(Gun, 1, 5, "Rook", 0, done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.DoesNotContain(player.Save.troops.Values, one => one.unitId == Gun);

        // Forming takes the first level's research point, which medals never buy, and the player's slot and name.
        Assert.Equal(-1, Create(player, slot: 4, useMedal: 0));
        Assert.Equal(-1, Create(player, slot: 4, useMedal: 50));
        Running.EditSave(player.Id, save => save.researchPoints[Tank] = 1);
        // Only the slot is wrong here, and the refusal must leave the single research point for
        // the next request to spend.
        Assert.Equal(-1, Create(player, slot: 6, useMedal: 0));
        Assert.Equal(0, Create(player, slot: 4, useMedal: 0));
        // The troop's key comes from the server's answer; the upgrades and the star below all act
        // on this first troop.
        string id = player.Gate.GetAnswer(ProtocolTroop.TroopCreate.Answer)!;
        var troop = player.Save.troops[id];
        Assert.Equal((Tank, 1, 4, "Rook"), (troop.unitId, troop.level, troop.slot, troop.troopName));
        Assert.Equal(
            (2000 - 100, 100, 0),
            (player.Save.player.money, player.Save.player.medal, player.Save.researchPoints[Tank])
        );

        // Short of money, the medals that the screen asked for buy it, and fewer are refused.
        Running.EditSave(player.Id, save => (save.player.money, save.researchPoints[Tank]) = (40, 1));
        // Forming costs 100 and the player holds 40, so medals must cover 60. One medal less than
        // that price is refused, and the exact price leaves no money.
        int price = DataSave.CalcMoney2Medal(60, built);
        Assert.Equal(-1, Create(player, slot: 5, useMedal: price - 1));
        Assert.Equal(0, Create(player, slot: 5, useMedal: price));
        Assert.Equal((0, 100 - price), (player.Save.player.money, player.Save.player.medal));
        // Puts back the balances from before the second troop, so that the upgrade is reckoned
        // from 1900 of money and 100 medals.
        Running.EditSave(player.Id, save => (save.player.money, save.player.medal) = (1900, 100));
        player.Ask((gate, done) => gate.GameLogin(done));

        // One level at a time: level 2's 200 of money and two points, of which the missing one is bought at 20 medals.
        Running.EditSave(player.Id, save => save.researchPoints[Tank] = 1);
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerTroopUpgrade(id, 3, 100, done)));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerTroopUpgrade(id, 2, 0, done)));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerTroopUpgrade(id, 2, 19, done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerTroopUpgrade(id, 2, 20, done)));
        troop = player.Save.troops[id];
        Assert.Equal((2, 2, 0), (troop.level, troop.grade, troop.reform));
        Assert.Equal(
            (1900 - 200, 100 - 20, 0),
            (player.Save.player.money, player.Save.player.medal, player.Save.researchPoints[Tank])
        );
        // Asking again for the level already reached is answered as done. No research points are
        // left and no medals are offered, so a second charge would have been refused.
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerTroopUpgrade(id, 2, 0, done)));

        // A star costs the unit group's elite points and no cash, once the headquarters opens it; a second has no row.
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerTroopUpgradeStar(id, done)));
        // The 35 points cover the star's price of 30, so this refusal comes from headquarters
        // level 1 alone. At level 2 the same request succeeds and leaves 5.
        Running.EditSave(player.Id, save => (save.elitePoints[7], save.building.commandLevel) = (35, 1));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerTroopUpgradeStar(id, done)));
        Running.EditSave(player.Id, save => save.building.commandLevel = 2);
        int cash = player.Save.player.money;
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerTroopUpgradeStar(id, done)));
        Assert.Equal((1, 5, cash), (player.Save.troops[id].star, player.Save.elitePoints[7], player.Save.player.money));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerTroopUpgradeStar(id, done)));
    }

    [Fact]
    public void ATroopIsRenamedWithinLimitsAndDismissedForItsMoney()
    {
        var player = LogIn();
        string id = player.Save.troops.Keys.First();
        // Four to fifteen letters or digits, as the name dialog takes them.
        foreach (string bad in new[] { "", "Abc", new string('x', 16), "Tab\tbed", "Old Faithful", "Élan" })
            Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerTroopRename(id, bad, done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerTroopRename(id, "Faithful9", done)));
        Assert.Equal("Faithful9", player.Save.troops[id].troopName);

        // Puts the troop in the PvP line-up too, so that the dismissal has to remove it from both
        // places.
        Running.EditSave(player.Id, save => save.pvpTroops.Add(new() { troopId = id }));
        int money = player.Save.player.money;
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerTroopDismiss(id, done)));
        Assert.DoesNotContain(id, player.Save.troops.Keys);
        Assert.Empty(player.Save.pvpTroops);
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerTroopDismiss(id, done)));
        Assert.True(player.Save.player.money >= money);
    }

    /// <summary>The next reform waits for the headquarters that opens it, by the save's rule that the screens read too.</summary>
    [Fact]
    public void ADefenceRisesToItsNextReform()
    {
        var player = LogIn();
        // The row for level 2 at reform 1, which needs headquarters level 1; the edit below
        // therefore sets the headquarters to 0.
        var next = built.UnitModel.IndexUnitIdGrade.Find(Gun, 1, 1)!;
        Running.EditSave(
            player.Id,
            save =>
            {
                save.defences[Gun] = new()
                {
                    unitId = Gun,
                    level = 1,
                    grade = 1,
                };
                save.building.commandLevel = next.CommandLevel - 1;
            }
        );
        // The edit was made at the server, so the player's data is asked for again before
        // OpensStep judges it.
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.False(player.Save.OpensStep(next));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerDefenceUpgrade(Gun, 0, done)));
        Running.EditSave(player.Id, save => save.building.commandLevel = next.CommandLevel);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
        Assert.True(player.Save.OpensStep(next));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDefenceUpgrade(Gun, 0, done)));
        Assert.Equal((2, 1), (player.Save.defences[Gun].level, player.Save.defences[Gun].reform));
        // Only level 2's price of 300 is gone, so the refused attempt cost nothing.
        Assert.Equal(2000 - 300, player.Save.player.money);
        // Level 2 is Gun's highest, so a further upgrade is refused, as is one for Tank, which is
        // a troop.
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerDefenceUpgrade(Gun, 0, done)));
        Assert.Equal(-1, player.Ask((gate, done) => gate.PlayerDefenceUpgrade(Tank, 0, done)));
    }

    /// <summary>
    /// Asks for a level 1 Tank and returns the answer's code. The name is the same each time, so
    /// two troops may share one.
    /// </summary>
    static int Create(TestPlayer player, int slot, int useMedal) =>
        player.Ask((gate, done) => gate.PlayerTroopCreate(Tank, 1, slot, "Rook", useMedal, done));
}
