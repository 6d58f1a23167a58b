using Engine.Animation;
using Engine.Assets;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRGame.Presentation;
using ZRGame.Presentation.Deaths;
using ZRGame.Presentation.Hints;
using ZRGame.Presentation.Tasks;

namespace ZRGame.Tests.Presentation;

public sealed class GroundTests : IDisposable
{
    readonly HeadlessHost host = new();

    public GroundTests() => Field.AddGround(size: 200);

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheProbeIgnoresHeightAndGivesZeroOffTheGround()
    {
        Assert.Equal(Field.Height, GameTool.GetGroundHeight(new Vector3(10, -300, 20)), 2);
        Assert.Equal(Field.Height, GameTool.GetGroundHeight(new Vector3(10, 900, 20)), 2);
        Assert.Equal(0, GameTool.GetGroundHeight(new Vector2(500, 0)));
    }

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

        Assert.True(over);
        Assert.InRange(body.Position.Y, restsAt - 6, restsAt + 0.2f);
        Assert.Equal(thrown, body.Position.X > x + 1);
    }

    [Fact]
    public void EachNewAttackerIsHintedOnceOnItsSideJustAboveTheGround()
    {
        var hint = new Template("Hint");
        hint.Root.AddMesh(Shapes.Quad(), new Material(Shader.Alpha));
        hint.Root.AddComponent<UIBattleMeshFitGround>();
        hint.Root.AddComponent<Animator>().AddState("Shown");
        var hints = new SceneObject().AddComponent<UIBattleEffectManager>(manager =>
            manager.m_hitCircle_Red =
                manager.m_hitCircle_Yellow =
                manager.m_hitArrow_Red =
                manager.m_hitArrow_Yellow =
                    hint
        );
        var army = new Vector3(10, Field.Height, 20);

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
        Assert.Equal(
            ["1_backCircle", "3_arrow", "1_RightCircle", "2_arrow"],
            shown.Select(mesh => mesh.SceneObject.Name)
        );
        Assert.All(shown, mesh => Assert.Equal(Field.Height + 0.1f, mesh.Bounds.Center.Y, 2));
        host.Advance(1);
        Assert.Equal([true, true], SceneObject.FindComponents<Animator>().Select(circle => circle.GetBool("FadeOut")));
    }
}
