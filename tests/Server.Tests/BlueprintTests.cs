/*
 * Runs a server on a small unit table and breaks blueprints down through the game client's own
 * commands, then reads the player's save to see what was taken and what was given. The constructor
 * restarts the server with those tables before each test. One test spends blueprints, which the
 * save counts in researchPoints, and the other dismisses a troop; both pay into reformPoints under
 * the same unit id. Commands answer 0 when accepted and -1 when refused.
 */
using ZRData.Tables;

namespace Server.Tests;

/// <summary>Blueprints broken down into reform points: at the rate the split dialog shows, within what is held.</summary>
public sealed class BlueprintTests : ServerTest
{
    const int Tank = 5;
    const int Wall = 30;
    /// <summary>
    /// The rate of the Tank's reform 0 row. Its reform 1 row pays one more, so a total shows which
    /// row was used.
    /// </summary>
    const int PerBlueprint = 4;

    public BlueprintTests()
    {
        var tables = TestTables
            .Create()
            .Add(
                new UnitInfoItem { UnitId = Tank, UnitMaxLevel = 2 },
                new UnitModelItem
                {
                    UnitId = Tank,
                    Level = 1,
                    Grade = 1,
                    ReformPointDecompose = PerBlueprint,
                },
                new UnitModelItem
                {
                    UnitId = Tank,
                    Level = 2,
                    Grade = 1,
                    Reform = 1,
                    ReformPointDecompose = PerBlueprint + 1,
                },
                new UnitInfoItem { UnitId = Wall, UnitMaxLevel = 1 },
                new UnitModelItem
                {
                    UnitId = Wall,
                    Level = 1,
                    Grade = 1,
                }
            );
        Restart(Options with { Tables = tables.Build() });
    }

    [Fact]
    public void Blueprints_break_down_at_the_steps_rate_and_never_more_than_are_held()
    {
        var player = LogIn();
        Running.EditSave(player.Id, save => (save.researchPoints[Tank], save.researchPoints[Wall]) = (3, 5));
        // In order: none, more than the 3 held, a negative count, a grade with no row, a unit
        // whose row sets no rate, and a unit that is in no table.
        var refused = new (int UnitId, int Grade, int Reform, int Count)[]
        {
            (Tank, 1, 0, 0),
            (Tank, 1, 0, 4),
            (Tank, 1, 0, -1),
            (Tank, 2, 0, 1),
            (Wall, 1, 0, 1),
            (99, 1, 0, 1),
        };
        foreach (var (unitId, grade, reform, count) in refused)
            Assert.Equal(
                -1,
                LogIn().Ask((gate, done) => gate.PlayerBlueprintDecompose(unitId, grade, reform, count, done))
            );

        player = LogIn();
        // The 3 blueprints are still there and no points were paid, so the refusals changed
        // nothing.
        Assert.Equal((3, 0), (player.Save.researchPoints[Tank], player.Save.reformPoints.GetValueOrDefault(Tank)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBlueprintDecompose(Tank, 1, 0, 2, done)));
        Assert.Equal((1, 2 * PerBlueprint), (player.Save.researchPoints[Tank], player.Save.reformPoints[Tank]));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerBlueprintDecompose(Tank, 1, 1, 1, done)));
        // The last blueprint goes at the reform 1 rate: 8 points from before and 5 now make 13,
        // which is 3 * 4 + 1.
        Assert.Equal((0, 3 * PerBlueprint + 1), (player.Save.researchPoints[Tank], player.Save.reformPoints[Tank]));
    }

    [Fact]
    public void A_dismissed_troop_returns_the_reform_points_that_the_disband_dialog_shows()
    {
        var player = LogIn();
        Running.EditSave(
            player.Id,
            save =>
                save.troops["t1"] = new()
                {
                    troopId = "t1",
                    unitId = Tank,
                    level = 2,
                    grade = 1,
                    reform = 1,
                }
        );
        player = LogIn();
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerTroopDismiss("t1", done)));
        // Only the rate of the troop's own row is paid, 5, and not the 4 of the row below it added
        // on top.
        Assert.Equal(PerBlueprint + 1, player.Save.reformPoints[Tank]);
    }
}
