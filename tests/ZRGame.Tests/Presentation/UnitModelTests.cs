/*
 * Checks that unit models, their signs and the team registry keep up with the simulation through
 * movement, entrances, retreat and death. Each test sets up its own ShownBattle, adds teams and
 * takes their unit stages, then either plays the battle or sends a stage an animation event
 * directly. Play moves simulation and frames together, whereas stepping or advancing the host
 * alone moves only the presentation. Death tests first add a scripted death to the tables, which
 * has to happen before the battle starts.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Support.Simulation;
using ZRData;
using ZRData.Tables;
using ZRGame.Presentation.Models;
using ZRGame.Presentation.Teams;
using ZRGame.Presentation.Units;
using ZRGame.Simulation.Bullets;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Stage;
using static ZRGame.Simulation.Stage.StageEvent.TeamTokenTip;
using static ZRGame.Simulation.Stage.StageUnitAnimationStateDefine;

namespace ZRGame.Tests.Presentation;

public class UnitModelTests
{
    /// <summary>
    /// The blow drives toward +X, which is why the wreck test looks for the flung head on that
    /// side.
    /// </summary>
    static readonly Bullet.HitInfo Blow = new() { direction = Vector2.UnitX, bHitDirection = true };

    [Fact]
    public void ModelsFollowTheirUnitsOverTheGroundAndAllocateNothing()
    {
        using var shown = new ShownBattle();
        var tanks = shown.Battle.Add(Troop.Tank, ArmySide.Player, 0, 0);

        shown.Battle.Launch(tanks, new Vector2(60, 40));
        shown.Play(20);

        // Guards the checks below from passing on tanks that never set out; the goal is about 72
        // units away.
        Assert.True(tanks.GetPosition().Length() > 50);
        foreach (var stage in ShownBattle.StagesOf(tanks))
        {
            var (unit, model) = (stage.GetUnit(), stage.GetActorObject()!);
            Assert.True(Vector3.Distance(unit.GetPosition().OnGround(Field.Height), model.Position) < 0.1f);
            Assert.True(Vectors.Angle(unit.GetDirection(), model.Forward.XZ) < 7);
        }
        // The battle itself is not stepped here, so the count covers the frames of the
        // presentation alone, after twenty seconds of play have warmed everything up.
        long before = GC.GetAllocatedBytesForCurrentThread();
        shown.Host.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(shown.Battle.Errors);
    }

    [Theory]
    [InlineData(LODType.God, false, true)]
    [InlineData(LODType.Far, true, false)]
    [InlineData(LODType.Hide, false, false)]
    public void TheSignStandsInForTheModelInTheCommanderView(LODType lod, bool modelShows, bool signShows)
    {
        using var shown = new ShownBattle();
        var stage = AddTank(shown);

        stage.Actor!.OnSwitchLOD(lod);
        stage.ModelSign!.OnSwitchLOD(lod);

        Assert.Equal((modelShows, signShows), (Shows(stage.Actor), Shows(stage.ModelSign)));
    }

    [Fact]
    public void SignsPassToTheLivingAndDieWithTheLast()
    {
        // Four riflemen are one more than the three signs a troop gets, so exactly one starts
        // without.
        using var shown = new ShownBattle(tables => tables[Troop.Rifles].Attributes.TroopCount = 4);
        var stages = ShownBattle.StagesOf(shown.Battle.Add(Troop.Rifles, ArmySide.Player, 0, 0));
        var signs = Array.ConvertAll(stages, stage => stage.ModelSign);
        Assert.Equal([true, true, true, false], signs.Select(sign => sign != null));

        // The first sign to lose its bearer goes to the fourth man, the only one living without a
        // sign. The second then finds no taker and is destroyed, while the third stays where it
        // was.
        stages[0].EventAnimation(Die, Blow);
        stages[1].EventAnimation(Die, Blow);
        shown.Host.Advance(6);

        Assert.Same(signs[0], stages[3].ModelSign);
        Assert.Equal([true, false, true], signs[..3].Select(sign => sign.IsAlive()));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void ARetreatTakesTheSameTimeAtAnyFrameRate(int framesPerSecond)
    {
        using var shown = new ShownBattle();
        var stage = AddTank(shown);
        var sign = stage.ModelSign;
        // Moves the actor half a unit in one sync just before the retreat; the same 0.5 appears in
        // the expected time below.
        stage.Sync(stage.Actor!.GetActorPosition() + new Vector2(0, 0.5f), Vector2.UnitY, "");

        stage.EventAnimation(Dispear, null);
        int frames = 0;
        // The cap of 1000 frames ends the loop should the actor never leave.
        for (; stage.Actor != null && frames < 1000; frames++)
            shown.Host.Step(1, 1f / framesPerSecond);

        // The expected time is 100 / 45, about 2.22 seconds: some 67 frames at 30 a second and 320
        // at 144. The tolerance allows for a little over two of the slower frames.
        Assert.Equal(100 / (0.5f * 3 * 30), (float)frames / framesPerSecond, tolerance: 0.08f);
        Assert.False(sign.IsAlive());
    }

    /// <summary>
    /// The enemy's unit stands at y = 100, so the watcher is 300 units off in the first case and 30
    /// in the second.
    /// </summary>
    [Theory]
    [InlineData(-200, EnemyHide)]
    [InlineData(70, EnemyShow)]
    public void AnEnteringEnemyShowsItsTokenAndKeepsItOnlyIfSeen(float watcherY, StageEvent.TeamTokenTip afterwards)
    {
        using var shown = new ShownBattle();
        shown.Battle.AddDummy(Troop.Tank, ArmySide.Player, 0, watcherY);
        var entrance = new TeamStageInfo
        {
            Tag = "wave",
            EntranceOffset = Vector2.UnitY,
            EntranceTime = 3,
        };
        var tanks = shown.Battle.Add(
            Troop.Tank,
            ArmySide.Enemy,
            0,
            100,
            info => (info.StageCallback, info.AIClass) = (entrance, "")
        );
        var stage = ShownBattle.StagesOf(tanks)[0];
        // Measures how far the model still is from its unit, which already stands at its place
        // while the model is driving in.
        float Gap() => Vector2.Distance(stage.GetActorObject()!.Position.XZ, stage.GetUnit().GetPosition());

        shown.Play(1);
        // One second of the three-second entrance has passed, so two seconds of driving at the
        // team's speed remain.
        Assert.Equal(2 * tanks.GetBuffedSpeed(), Gap(), tolerance: 2);
        Assert.Equal([EnemyHide, EnemyShow], shown.Tips);

        shown.Play(3);
        Assert.True(Gap() < 0.1f);
        Assert.Equal([EnemyHide, EnemyShow, afterwards], shown.Tips);
    }

    [Fact]
    public void ATeamIsFoundByItsTagUntilItDies()
    {
        using var shown = new ShownBattle();
        var tagged = shown.Battle.Add(
            Troop.Tank,
            ArmySide.Enemy,
            0,
            150,
            info => info.StageCallback = new TeamStageInfo { Tag = "wave" }
        );
        // This tank lies inside the searched rectangle too, so only the team filter and the
        // missing tag keep it out of the results.
        shown.Battle.Add(Troop.Tank, ArmySide.Player, 0, -150);
        var registry = TeamStageManager.GetInstance();

        Assert.Equal([tagged.GetId()], registry.FindTeams("wave"));
        Assert.Equal(
            [tagged.GetId()],
            registry.FindTeams(new Rect(-200, -200, 400, 400), TeamStageManager.EnemyTeams, 0, null)
        );
        Assert.False(registry.IsTeamDead("wave"));

        // The nodes are collected while the team lives, so that each can be checked for removal
        // after its death.
        var nodes = tagged.GetAllUnitsSceneNodes();
        tagged.KillDirectly();
        shown.Play(10);

        Assert.Empty(registry.FindTeams("wave"));
        Assert.True(registry.IsTeamDead("wave"));
        Assert.DoesNotContain(nodes, node => node.IsAlive());
    }

    [Fact]
    public void AWreckSinksFromWhereItsDeathLeftIt()
    {
        // The script also holds a bare word and an empty A[], and the empty error list at the end
        // requires that neither raises an error.
        using var shown = new ShownBattle(DeathIs("A[Fall]S[BatteryFly],stray,A[],S[GravityDown],100"));
        var stage = AddTank(shown);
        var model = stage.GetActorObject()!;
        // Lifting the model 50 units makes the fall visible: it has to end at ground level or at
        // most 3 below.
        model.Position += new Vector3(0, 50, 0);

        stage.EventAnimation(Die, Blow);
        shown.Host.Advance(20);

        Assert.True(model.IsAlive());
        Assert.InRange(model.Position.Y, Field.Height - 3, Field.Height);
        Assert.True(model.Find("Tank_Head_C01")!.Position.X > model.Position.X + 3);
        Assert.Empty(shown.Battle.Errors);
    }

    [Fact]
    public void ASwappedInWreckStaysOnTheSpot()
    {
        using var shown = new ShownBattle(DeathIs("M[DB_Juma_Death01],A[Fall],100"));
        var stage = AddTank(shown);

        stage.EventAnimation(Die, Blow);
        shown.Host.Advance(20);

        Assert.False(Shows(stage.Actor!));
        // The wreck is a separate object in the scene, found by its template's name, while the
        // tank's own model stays but is no longer drawn.
        var wreck = SceneObject.FindInScene("DB_Juma_Death01(Clone)")!;
        Assert.True(Vector3.Distance(stage.GetActorObject()!.Position, wreck.Position) < 1);
        Assert.Empty(shown.Battle.Errors);
    }

    static Action<TestTables> DeathIs(string script) =>
        tables =>
            tables.Builder.Add(
                new UnitDieManifestationItem
                {
                    ["UnitDeathEffect"] = 0,
                    UnitState = -1,
                    UnitHitFace = -1,
                    UnitHitMode = -1,
                    BulletId0 = script,
                }
            );

    /// <summary>The first tank of a troop that has had time to settle.</summary>
    static UnitStage AddTank(ShownBattle shown)
    {
        var stage = ShownBattle.StagesOf(shown.Battle.Add(Troop.Tank, ArmySide.Player, 0, 0))[0];
        shown.Play(3);
        // Seeding after the settling time gives the random draws that follow the same start on
        // every run, whatever was drawn before.
        Dice.Seed(1);
        return stage;
    }

    static bool Shows(UnitActor actor) => actor.SceneObject.GetComponentInChildren<Renderer>() != null;
}
