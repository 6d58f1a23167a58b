/*
 * Flies fighters, bombers and a scout through a simulated battle and checks where and when their
 * shots land. RecordingStages is installed before the battle starts, so it catches each shot with
 * its tick and flight, and the animation commands sent to a unit. Attack sets up a plane already
 * on the attack, and the tests then step the battle until the plane clears UnitAttacking or a
 * limit runs out.
 */
using ZRGame.Simulation.Tests.Units;

namespace ZRGame.Simulation.Tests.Aircraft;

public sealed class AircraftTests : IDisposable
{
    readonly RecordingStages stages = new();
    readonly TestBattle battle;

    public AircraftTests() => battle = new TestBattle(beforeStart: stages.Install);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void TheStrafingDiveIsWorkedOutOnceATeam()
    {
        var team = battle.AddDummy(Troop.Fighter, ArmySide.Player, 0, 0);
        var dives = FighterAttackGound.GetInstance();
        // Adding the team is enough to fill its entry; no step is needed.
        var run = dives.OutputParamDict[team.GetId()];

        // Times are compared as whole counts of 0.025 s, which hides float error: the first burst
        // comes at 73 × 0.025 = 1.825 s and the rest follow 8 counts, or 0.2 s, apart.
        Assert.Equal(
            [73, 81, 89, 97, 105, 113, 121, 129],
            run.BulletCastTime.Select(time => MathF.Round(time / 0.025f))
        );
        Assert.Equal(362.8f, run.TargetPosList[0], 0.1f);
        Assert.Equal(416.9f, run.StartAimDisZ, 0.1f);
        Assert.Equal(9.2f, run.ShowTime, 0.001f);
        // Asking again for a team that already has an entry gives -1 instead of working the dive
        // out a second time.
        Assert.Equal(-1, dives.CacheParam(team.GetId(), dives.SimAttack(), dives.SimInputParam));
    }

    [Fact]
    public void AFighterGainsRoomStrafesAcrossItsTargetAndGoesHome()
    {
        var target = battle.AddDummy(Troop.Tower, ArmySide.Enemy, 0, 0);
        var fighter = Attack(Troop.Fighter, target, from: -100);

        Assert.True(battle.RunUntil(() => !fighter.UnitAttacking, 60));

        var impacts = stages.Shots.Select(shot => shot.Flight.m_tarPos).ToList();
        // Counting distinct ticks gives the number of bursts, one for each of the eight cast
        // times, even if a burst fires several shots.
        Assert.Equal(8, stages.Shots.DistinctBy(shot => shot.Tick).Count());
        // The midpoint of the first and last impact falls on the target, so the strafe starts
        // short of it and ends as far beyond.
        Assert.InRange(Vector2.Distance((impacts[0] + impacts[^1]) / 2, target.GetPosition()), 0, 0.01f);
        Assert.Equal(["AttackStart", "AttackEnd"], stages.Sent(fighter, StageUnitAnimationStateDefine.Attack));
    }

    [Fact]
    public void AFighterGivesUpOnAPlaneThatHasBeenWithdrawn()
    {
        var bombers = battle.AddDummy(Troop.Bomber, ArmySide.Enemy, 0, 0);
        var fighter = Attack(Troop.Fighter, bombers, from: -300);
        // Waiting for the first damage makes sure the fighter is engaged before its target
        // vanishes.
        Assert.True(battle.RunUntil(() => bombers.First().GetCurrentHpRate() < 1, 10));

        battle.Tasks.PostTaskLogicTeamDestroy(bombers.GetId(), null);

        Assert.True(battle.RunUntil(() => !fighter.UnitAttacking, 15));
    }

    [Fact]
    public void ABomberDropsItsBombsAheadInAStraightLine()
    {
        var bomber = Attack(Troop.Bomber, battle.AddDummy(Troop.Tower, ArmySide.Enemy, 80, 0), from: -100);
        // The plane's own x is used because the target lies off to the side at x = 80: bombs must
        // fall on the plane's line, 39 ahead of their release point, and not be steered to the
        // target.
        var x = bomber.GetPosition().X;
        battle.Step(20);

        Assert.Equal(4, stages.Shots.Count);
        Assert.All(
            stages.Shots.Select(shot => shot.Flight),
            flight => Assert.Equal((x, 39), (flight.m_tarPos.X, MathF.Round(flight.m_tarPos.Y - flight.m_strPos.Y)))
        );
    }

    [Fact]
    public void AScoutStaysAroundItsPoint()
    {
        // The bombers only serve as the owner the scout needs; the scout itself is built by hand,
        // so it has to be initialized before it gets its point.
        var team = battle.AddDummy(Troop.Bomber, ArmySide.Player, 0, 0);
        var scout = new UnitPlaneScoutCommon(new Unit.CreateInfo { Team = team, CreateDirection = Vector2.UnitY });
        scout.Initialize();
        scout.StartAttack(Vector2.Zero, 50, 1);

        // Asserting false means the scout must stay within 200 of the point for the whole run.
        Assert.False(battle.RunUntil(() => scout.GetPosition().Length() > 200, 60));
        Assert.Equal(scout.GetSpeedLimit(), scout.CurrentSpeed);
    }

    /// <summary>
    /// The attack is given both by team id and by point, and UnitAttacking is raised by hand; its
    /// return to false is what the fighter tests wait for. The plane starts at x = 0, with from as
    /// its y.
    /// </summary>
    Unit Attack(Troop troop, Team target, float from)
    {
        var plane = battle.AddDummy(troop, ArmySide.Player, 0, from).First();
        plane.StartAttack(target.GetId(), 1);
        plane.StartAttack(target.GetPosition(), 50, 1);
        plane.UnitAttacking = true;
        return plane;
    }
}
