/*
 * Checks what depends on the height of the ground: the probe itself, falling bodies, hints about
 * attackers, and marks draped over terrain. All tests share one headless host and a level ground,
 * and some add higher ground above it. Objects and tasks are set up first, then the host is
 * stepped so that they act, and only then are positions read. Expected heights come from
 * Field.Height or from a new probe at the same place.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Hosting;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using ZRCommon;
using ZRGame.Presentation;
using ZRGame.Presentation.Deaths;
using ZRGame.Presentation.Hints;
using ZRGame.Presentation.Tasks;

namespace ZRGame.Tests.Presentation;

public sealed class GroundTests : IDisposable
{
    readonly HeadlessHost host = new();

    /// <summary>
    /// The ground reaches 100 units from the origin along X and Z, so the tests use 500 for a place
    /// beyond it.
    /// </summary>
    public GroundTests() => Field.AddGround(size: 200);

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheProbeIgnoresHeightAndGivesZeroOffTheGround()
    {
        // One probe starts below the ground and the next far above it, and both give the same
        // surface.
        Assert.Equal(Field.Height, GameTool.GetGroundHeight(new Vector3(10, -300, 20)), 2);
        Assert.Equal(Field.Height, GameTool.GetGroundHeight(new Vector3(10, 900, 20)), 2);
        Assert.Equal(0, GameTool.GetGroundHeight(new Vector2(500, 0)));
    }

    /// <summary>
    /// At x = 0 the body lands on the ground; at x = 500 there is none, and the fall ends at the
    /// floor instead.
    /// </summary>
    [Theory]
    [InlineData(false, 0, Field.Height)]
    [InlineData(true, 0, Field.Height)]
    [InlineData(false, 500, WreckMotion.Floor)]
    [InlineData(true, 500, WreckMotion.Floor)]
    public void AFallEndsOnTheGroundOrBelowTheFloor(bool thrown, float x, float restsAt)
    {
        var body = new SceneObject { Position = new Vector3(x, 20, 0) };
        bool over = false;

        TStreamTaskSystem.Instance.PushTask(
            thrown ? new UnitInfantryBlastFlyTask(body, Vector2.UnitX) : new UnitGravityDownTask(body),
            () => over = true
        );
        host.Advance(10);

        // The callback must have run, since a task that never ended would keep the body falling.
        Assert.True(over);
        Assert.InRange(body.Position.Y, restsAt - 6, restsAt + 0.2f);
        // Only the thrown body travels along X; the other one drops where it is.
        Assert.Equal(thrown, body.Position.X > x + 1);
    }

    [Fact]
    public void EachNewAttackerIsHintedOnceOnItsSideJustAboveTheGround()
    {
        var hint = new Template("Hint");
        hint.Root.AddMesh(Shapes.Quad(), new Material(Shader.Alpha));
        hint.Root.AddComponent<UIBattleMeshFitGround>();
        hint.Root.AddComponent<Animator>().AddState("Shown");
        // One template serves all four kinds of hint, so the tests tell them apart by the names
        // given to the instances.
        var hints = new SceneObject().AddComponent<UIBattleEffectManager>(manager =>
            manager.m_hitCircle_Red =
                manager.m_hitCircle_Yellow =
                manager.m_hitArrow_Red =
                manager.m_hitArrow_Yellow =
                    hint
        );
        var army = new Vector3(10, Field.Height, 20);

        // Attacker 2 comes twice, and its second place on the left adds nothing. Attacker 3 is
        // straight behind an army that faces +Z, and attacker 4, with a face of -1, gets no hint.
        foreach (var (attacker, offset, face) in new[] { (2, 30, 1), (2, -30, 1), (3, 0, 2), (4, -30, -1) })
            hints.InsertBeAttackedInfo(
                1,
                army,
                Vector3.UnitZ,
                attacker,
                army + new Vector3(offset, 0, -5),
                default,
                face
            );
        host.Step(2);

        var shown = SceneObject.FindComponents<MeshRenderer>();
        // Two accepted attackers give a circle and an arrow each: right for attacker 2 at +30,
        // back for attacker 3.
        Assert.Equal(
            ["1_backCircle", "3_arrow", "1_RightCircle", "2_arrow"],
            shown.Select(mesh => mesh.SceneObject.Name)
        );
        Assert.All(shown, mesh => Assert.Equal(Field.Height + 0.1f, mesh.Bounds.Center.Y, 2));
        host.Advance(1);
        Assert.Equal([true, true], SceneObject.FindComponents<Animator>().Select(circle => circle.GetBool("FadeOut")));
    }

    /// <summary>
    /// A draped mark that creeps keeps the ground it found until a vertex has gone further across it than the
    /// tolerance, or other ground has come; a rise alone keeps it on the ground it found.
    /// </summary>
    [Fact]
    public void ADrapedMarkFindsTheGroundAgainOnlyOnceItHasMovedFarEnough()
    {
        // The tilt about Z makes the height vary with X, so a move along X changes the ground
        // under the mark.
        var slope = new SceneObject("Slope") { Layer = ZRGameLayer.MapGround, EulerAngles = new(0, 0, 20) };
        slope.AddComponent<BoxCollider>(box => box.Size = new Vector3(400, 2, 400));
        slope.Position = new Vector3(0, 300, 0);
        var mark = new SceneObject("Mark") { Position = new(0, 320, 0), LocalScale = new(10) };
        mark.AddMesh(Shapes.Plane(), new Material(Shader.Alpha));
        mark.AddComponent<UIBattleMeshFitGround>(fit => (fit.XY, fit.UpdateFit) = (false, true));
        // The first step drapes the mark, so it has to agree with a new probe.
        host.Step();
        Near(Fresh(mark), Heights(mark));

        var found = Heights(mark);
        mark.Position += new Vector3(0.1f, 0, 0.1f);
        host.Step();
        Near(found, Heights(mark));
        // On a 20 degree slope, 0.1 along X changes the height by about 0.036. Without this
        // difference the check before it would also pass for a mark that had been fitted again.
        Assert.Contains(Fresh(mark).Zip(Heights(mark)), pair => MathF.Abs(pair.First - pair.Second) > 0.02f);

        mark.Position += new Vector3(0, 5, 0);
        host.Step();
        // The mark's origin rose by 5, yet its vertices keep their height in the world.
        Near(found, Heights(mark));

        // This move, added to the 0.1 already made, takes the vertices past the tolerance.
        mark.Position += new Vector3(GroundFit.MoveTolerance, 0, 0);
        host.Step();
        Near(Fresh(mark), Heights(mark));

        // Other ground, over the slope where the mark lies.
        new SceneObject("Plateau")
        {
            Layer = ZRGameLayer.MapGround,
            Position = new(0, 400, 0),
        }.AddComponent<BoxCollider>(box => box.Size = new Vector3(100, 2, 100));
        // Too short a move to cause a new fit by itself, so the new ground must be the cause.
        mark.Position += new Vector3(0.1f, 0, 0);
        host.Step();
        // The plateau's top is at 400 + 2 / 2 = 401, and the mark lies 0.1 above it.
        Assert.All(Heights(mark), height => Assert.Equal(401 + 0.1f, height, 3));

        static void Near(float[] expected, float[] actual) =>
            Assert.All(expected.Zip(actual), pair => Assert.Equal(pair.First, pair.Second, 3));

        // Reads the world height of each vertex from the mesh as it was last fitted.
        static float[] Heights(SceneObject mark) =>
            [
                .. mark.GetComponent<MeshRenderer>()!
                    .Mesh!.Vertices.ToArray()
                    .Select(vertex => Vector3.Transform(vertex, mark.LocalToWorld).Y),
            ];

        // Probes the ground at each vertex's present place and adds the same 0.1. The probe
        // ignores height, so the mark's own height does not affect the result.
        static float[] Fresh(SceneObject mark) =>
            [
                .. mark.GetComponent<MeshRenderer>()!
                    .Mesh!.Vertices.ToArray()
                    .Select(vertex => GameTool.GetGroundHeight(Vector3.Transform(vertex, mark.LocalToWorld)) + 0.1f),
            ];
    }
}
