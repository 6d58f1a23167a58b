/*
 * Checks the rules that decide a battle: when a side is beaten, what counts towards goals and
 * score, how the clock ends, and which troops automatic deployment picks. The statistics tests
 * register teams first and then report kills or scouting, since the results are measured against
 * the registered units. The clock has two sources of time, frames or the simulation's ticks, and a
 * test covers each. The deployment tests build offers with Offer and compare the chosen troops in
 * order.
 */
using Client.Battle;
using Client.Tests.Support;
using Content.Army;
using ZRGame.Simulation.Teams;
using Troop = Client.Battle.GameUIBase.Troop;

namespace Client.Tests.Battle;

public sealed class BattleRulesTests : InterfaceTest
{
    const int Won = DataSave.PvPLog.Won;
    const int Lost = DataSave.PvPLog.Lost;

    [Fact]
    public void PlanesAndObstaclesDoNotKeepASideInTheFight()
    {
        // A side with no troops registered counts as done on the ground.
        var statistics = new GameStatistics();
        Assert.True(statistics.IsEnemyGroundDone());
        int[] types = [UnitTypes.Bomber, UnitTypes.ATMine, UnitTypes.Juma, UnitTypes.AAGun];
        // The index serves as the team id, so teams 0 to 3 get two units each, eight in all, and
        // team 3 is the anti-aircraft gun, the one ground team that must fall.
        foreach (var (teamId, type) in types.Index())
            statistics.SetEnemyTroop(teamId, 2, type);

        // A kill for team -1 matches no registered team and must leave the tallies alone;
        // otherwise the loss rate below would not be 0.25.
        statistics.UnitKilledEnemy(-1, -1, 1, "");
        statistics.UnitKilledEnemy(3, 7, 1, "first");
        Assert.False(statistics.IsEnemyGroundDone());
        statistics.UnitKilledEnemy(3, 7, 1, "second");

        Assert.True(statistics.IsEnemyGroundDone());
        Assert.False(statistics.IsEnemyDone());
        // Two of eight units are lost, and planes and mines count in the eight: 2 / 8 = 0.25.
        Assert.Equal(0.25f, statistics.GetEnemyTroopLostRate());
        // Both kills share killer type 7, so they merge into one entry with count 2, which keeps
        // the tag of the first.
        var loss = Assert.Single(statistics.GetUnitKilledEnemy());
        Assert.Equal((2, "first"), (loss.GetCount(), loss.GetTagName()));
    }

    [Fact]
    public void ASideOfPlanesAloneIsBeatenOnlyWhenNothingOfItStands()
    {
        var planes = new GameStatistics();
        planes.SetEnemyTroop(1, 1, UnitTypes.Bomber);
        planes.SetPlayerTroop(2, 2, UnitTypes.AAGun);
        planes.UnitKilledPlayer(2, 7, 1, "");
        // The player has lost a unit, but the enemy's only bomber still flies, so a side without
        // ground troops is not beaten yet.
        Assert.False(planes.IsEnemyBeaten());
        planes.UnitKilledEnemy(1, 8, 1, "");
        Assert.True(planes.IsEnemyBeaten());

        var mixed = new GameStatistics();
        mixed.SetEnemyTroop(1, 1, UnitTypes.Bomber);
        mixed.SetEnemyTroop(2, 1, UnitTypes.AAGun);
        Assert.False(mixed.IsEnemyBeaten());
        mixed.UnitKilledEnemy(2, 7, 1, "");
        // Here the side had a ground team, and its loss decides the battle although the bomber
        // still stands.
        Assert.True(mixed.IsEnemyBeaten());

        // The sand table's defence of planes alone is not lost at the first attacker's death.
        var defence = new GameStatistics();
        defence.SetPlayerTroop(1, 1, UnitTypes.Bomber);
        defence.SetEnemyTroop(2, 2, UnitTypes.AAGun);
        defence.UnitKilledEnemy(2, 7, 1, "");
        Assert.False(defence.IsPlayerBeaten());
        defence.UnitKilledPlayer(1, 8, 1, "");
        Assert.True(defence.IsPlayerBeaten());
        // The enemy's first number stays 0 because one of its team's two units still stands, while
        // the player's team of one is gone.
        Assert.Equal(((1, 1), (0, 1)), (defence.PlayerTally, defence.EnemyTally));
    }

    [Fact]
    public void GoalsAreStricterThanTheScore()
    {
        var statistics = new GameStatisticsTeam();
        statistics.Init(costPlayer: 10, costEnemy: 0, []);
        // The score before any scouting is kept as a base, so that the later check measures only
        // what the scouting adds.
        int idle = statistics.OnWin();
        foreach (int teamId in (int[])[1, 2])
        {
            statistics.TeamStatePlayer[teamId] = new(teamId, TeamType: 1) { unitCount = 2 };
            for (int i = 0; i < 4; i++)
                statistics.OnScout(teamId, 9);
            // Goal 10 holds after the first team's four scoutings and is lost once a second team
            // scouts the same target, while the score still rises by 2 for the two teams. A lost
            // battle never meets the goal here.
            Assert.Equal(teamId == 1, statistics.IsMissionComplete(10, Won));
            Assert.False(statistics.IsMissionComplete(10, Lost));
        }
        Assert.Equal(idle + 2, statistics.OnWin());
        Assert.False(statistics.IsMissionComplete(4, Won));

        statistics.OnHit(9, 1, hitType: 0, killedUnit: true, killedUnitType: 1);
        var hit = statistics.TeamStatePlayer[1];
        // The hit kills a unit outright, so the count drops from 2 to 1 and the loss is flagged,
        // but neither the hurt flag nor the count of side hits changes.
        Assert.Equal((true, false, 0, 1), (hit.bLostUnit, hit.bHurt, hit.BeHitSideCount, hit.unitCount));
    }

    [Fact]
    public void TheClockRunsOutOnce()
    {
        var face = Canvases.Main.Label();
        var clock = face.SceneObject.AddComponent<GameTimer>();
        int ends = 0;
        // A negative length means no limit: the face shows dashes, no time is counted, and the
        // callback is not called, as the shared counter proves at the end.
        clock.Init(-1, () => ends++);
        Player.Advance(1);
        Assert.Equal(("--:--", 0), (face.Text, clock.GetTimeUsed()));

        clock.Init(61, () => ends++);
        Assert.Equal("01:01", face.Text);
        Player.Advance(63);
        // The clock is run two seconds past its end: the time used stops at 61 and the callback
        // comes once, not again in the frames after.
        Assert.Equal(("00:00", 61, 1), (face.Text, clock.GetTimeUsed(), ends));
    }

    [Fact]
    public void A_battles_clock_runs_by_its_ticks_however_far_the_frames_run_ahead()
    {
        var face = Canvases.Main.Label();
        var clock = face.SceneObject.AddComponent<GameTimer>();
        ZRGame.Simulation.Kernel.GameManager.CreateInstance();
        // While a TimeManager instance exists, the clock follows its ticks and not the frames.
        var ticks = ZRGame.Simulation.Kernel.TimeManager.CreateInstance();
        ticks.SetTickMax(int.MaxValue);
        try
        {
            int ends = 0;
            clock.Init(2, () => ends++);
            // A slow machine: the frames' time passes, but the ticks that the server replays do not keep up.
            Player.Advance(5);
            Assert.Equal(0, ends);
            // Runs as many ticks as two seconds of battle need; a fraction rounds up, because the
            // loop goes on while the index is below the quotient.
            for (int tick = 0; tick < 2 / ZRGame.Simulation.Kernel.TimeManager.DeltaTime; tick++)
                ticks.TryTick(() => { });
            Player.Step();
            Assert.Equal((1, "00:00"), (ends, face.Text));
        }
        finally
        {
            // The managers are shared instances, and one left alive would tie the clocks of later
            // tests to ticks that nobody runs.
            ZRGame.Simulation.Kernel.TimeManager.DestroyInstance();
            ZRGame.Simulation.Kernel.GameManager.DestroyInstance();
        }
    }

    [Theory]
    [InlineData(100, 1, "counter")]
    [InlineData(100, 9, "counter veteran spare")]
    [InlineData(20, 9, "counter veteran")]
    [InlineData(10, 9, "veteran")]
    [InlineData(9, 9, "")]
    public void AutomaticDeploymentPrefersCountersWithinItsLimits(int allowed, int spots, string expected)
    {
        var tables = Conf.GetInstance();
        int[] CountersOf(int unitId) => tables.AutoDeployAdvantageUnit.Find(unitId)?.StrenghtId ?? [];
        var ground = Roster.All.Where(unit =>
            !ConfDef.Unit.UnitCategory.IsPlane(tables.UnitInfo.FindById(unit.Id)!.UnitType)
        );
        // The units are looked up in the tables rather than named: an enemy that has counters, one
        // of those counters, and a ground unit that is not among them.
        int enemy = ground.First(unit => CountersOf(unit.Id).Length > 0).Id;
        int counter = ground.First(unit => CountersOf(enemy).Contains(unit.Id)).Id;
        int other = ground.First(unit => !CountersOf(enemy).Contains(unit.Id)).Id;

        // Each offer costs 10, so an allowance of 20 buys two troops and 9 buys none. With money
        // for just one, the level 5 veteran goes before the level 1 counter; with 100 and a single
        // spot, the counter goes first.
        var plan = new AutoDeployPlan(
            [Offer("spare", other, 1), Offer("counter", counter, 1), Offer("veteran", other, 5)],
            0,
            allowed
        );

        Assert.Empty(plan.ChoosePlanes(_ => true));
        Assert.Equal(expected, string.Join(' ', plan.ChooseTroops([(enemy, 1)], spots).Select(troop => troop.troopId)));
    }

    [Fact]
    public void PlanesTakeOnlyFreeSlotsAndNeverASpot()
    {
        int bomber = Roster.All.First(unit => unit.Class == UnitClasses.Bomber).Id;
        Troop[] planes = [Offer("old", bomber, 4), Offer("new", bomber, 6), Offer("third", bomber, 1)];

        // The highest levels take the two slots, level 6 in slot 0 and level 4 in slot 1; the
        // third plane is left out.
        Assert.Equal([(0, planes[1]), (1, planes[0])], new AutoDeployPlan(planes, 0, 100).ChoosePlanes(_ => true));

        var plan = new AutoDeployPlan(planes, 0, 100);
        // With only slot 1 free, the level 4 plane still gets it: the level 6 plane belongs to
        // slot 0 and does not move over.
        Assert.Equal([(1, planes[0])], plan.ChoosePlanes(slot => slot == 1));
        Assert.Empty(plan.ChooseTroops([], spots: 9));
    }

    static Troop Offer(string name, int unitId, int level) =>
        new()
        {
            troopId = name,
            unitId = unitId,
            unitLv = level,
            troopCost = 10,
        };
}
