/*
 * Plays single shots through the presentation layer and checks where the shell stands and how long
 * its actor lives. Each shot is a hand-made flight record wrapped in a BulletStage; initialising
 * the stage puts one BulletActor into the scene, which the tests then find by type. A ShownBattle
 * has to exist first, because it lays the ground and owns the host whose frames move the shell.
 * The owner and target ids name no unit in the battle, so a shot has only its target position to
 * go by.
 */
using Engine.Scenes;
using ZRData.Tables;
using ZRGame.Presentation.Bullets;
using ZRGame.Presentation.Models.Kinds;
using ZRGame.Simulation.Bullets;
using ZRGame.Simulation.Kernel;
using static ZRCommon.Rigs.EffectPointHitPosition;

namespace ZRGame.Tests.Presentation;

public class ShotTests
{
    /// <summary>
    /// The second argument is the way the shot flies, not the place it came from: against a unit
    /// facing +Y, a flight of (0, -1) meets the front and (1, 0) meets the left. On the exact
    /// diagonal (1, 1), where back and left tie, the flank wins.
    /// </summary>
    [Theory]
    [InlineData(0, -1, Part.Front)]
    [InlineData(0, 1, Part.Back)]
    [InlineData(1, 0, Part.Left)]
    [InlineData(-1, 0, Part.Right)]
    [InlineData(1, 1, Part.Left)]
    public void AShotStrikesTheSideThatItComesFrom(float x, float y, Part side) =>
        Assert.Equal(side, RiggedActor.SideStruck(Vector2.UnitY, new(x, y)));

    /// <summary>A shot counted three ticks strikes two ticks after its firing tick, a quarter of a second on.</summary>
    [Theory]
    [InlineData(false, 0.25f + FrameTime)]
    [InlineData(true, 0.125f)]
    public void AShellStandsWhereItStrikesWhenTheHitBursts(bool hitBeforeArrival, float seconds)
    {
        using var shown = new ShownBattle();
        var flight = new Bullet.FlyInfo
        {
            m_ownerId = 404,
            m_tarId = 405,
            m_tarPos = new(0, 60),
            m_defalutForward = Vector2.UnitY,
            m_tickCount = 3,
        };
        var stage = new BulletStage(1, new Weapon.Config { TrajectoryType = 1 }, flight);
        stage.Initialize();
        var shell = Assert.Single(SceneObject.FindComponents<BulletActor>());

        // At 32 frames a second the case without a blast runs 9 frames, one past the arrival at
        // frame 8, while the early hit comes after 4 frames, half way there.
        shown.Host.Step((int)MathF.Round(seconds / FrameTime), FrameTime);
        // No frame runs between the blast and the check below, so the command itself has to put
        // the shell at its end.
        if (hitBeforeArrival)
            stage.OnCommand(GameCommand.Bullet_Blast, Impact.Hit);

        Assert.Equal(shell.EndPosition, shell.SceneObject.Position);
    }

    const float FrameTime = 1 / 32f;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(99)]
    public void AShotWithNoOwnerAndNoBlastStillLandsAndLeaves(int trajectory)
    {
        using var shown = new ShownBattle();
        var flight = new Bullet.FlyInfo
        {
            m_ownerId = 404,
            m_tarId = 405,
            m_tarPos = new(0, 60),
            m_defalutForward = Vector2.UnitY,
            m_tickCount = 4,
        };
        var stage = new BulletStage(1, new Weapon.Config { TrajectoryType = trajectory, HeightRate = 0.01f }, flight);

        stage.Initialize();
        var shell = Assert.Single(SceneObject.FindComponents<BulletActor>());
        shown.Play(1);
        Assert.True(Vector3.Distance(new(0, Field.Height, 60), shell.SceneObject.Position) < 2);

        stage.Uninitialize();
        shown.Host.Step();
        Assert.Empty(SceneObject.FindComponents<BulletActor>());
        Assert.Empty(shown.Host.Errors);
    }

    /// <summary>
    /// A shot that has landed leaves its actor for the next, which flies afresh from its own muzzle, and the stage of
    /// the first can no longer reach it: its late blast or end must not land the other's shot.
    /// </summary>
    [Fact]
    public void ALandedShotsActorCarriesTheNextShotAlone()
    {
        using var shown = new ShownBattle();
        var first = Fire(1, new(0, 60));
        var shell = Assert.Single(SceneObject.FindComponents<BulletActor>());
        first.OnCommand(GameCommand.Bullet_Blast, Impact.Hit);
        shown.Host.Step();
        Assert.Empty(SceneObject.FindComponents<BulletActor>());

        // The new target lies elsewhere, so an end position left over from the first flight would
        // show.
        var second = Fire(2, new(40, 80));
        Assert.Same(shell, Assert.Single(SceneObject.FindComponents<BulletActor>()));
        shown.Host.Step();
        Assert.NotEqual(shell.EndPosition, shell.SceneObject.Position);

        first.OnCommand(GameCommand.Bullet_Blast, Impact.Hit);
        first.Uninitialize();
        shown.Host.Step();
        Assert.Same(second, shell.BulletStage);
        Assert.Single(SceneObject.FindComponents<BulletActor>());

        second.OnCommand(GameCommand.Bullet_Blast, Impact.Hit);
        Assert.Equal(shell.EndPosition, shell.SceneObject.Position);
        Assert.Empty(shown.Host.Errors);

        // Eight counted ticks make seven ticks of flight, so the few frames stepped by the test
        // leave the second shot in the air until its own blast.
        static BulletStage Fire(int id, Vector2 target)
        {
            var flight = new Bullet.FlyInfo
            {
                m_ownerId = 404,
                m_tarId = 405,
                m_tarPos = target,
                m_defalutForward = Vector2.UnitY,
                m_tickCount = 8,
            };
            var stage = new BulletStage(id, new Weapon.Config { TrajectoryType = 1 }, flight);
            stage.Initialize();
            return stage;
        }
    }
}
