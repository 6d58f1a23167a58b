using Client.DevTools.TestCases;
using Client.DevTools.TestScenes;
using Client.Hud.Marks;
using Client.Overlays;
using Content.DevTools;
using Framework.Core;
using Salient;

namespace Journeys.DevTools;

/// <summary>
/// A developer opens each test scene: the framework scene, the drag test, the line test, the arrow drawing, the field listing and, last,
/// the scene-loading test.
/// </summary>
sealed class TestScenesJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();

        Enter(TestScenes.SceneTest2Name);
        Assert.IsType<ZRSceneTest>(ZRCore.Instance.GetGame().GetScene());
        Assert.NotNull(TCManager.Instance.Get<TCAssetBundle>());
        Look("devtools-scene-framework");

        Enter(TestScenes.StartTestName);
        Assert.Null(ZRCore.Instance.GetGame().GetScene());
        Assert.Null(TCManager.Instance.Get<TCAssetBundle>());
        var crate = Player.Find<StartTest>();
        var from = crate.SceneObject.Position;
        Look("devtools-scene-drag-before");
        Player.Drag(crate.SceneObject, new(Screen.Width * 0.72f, Screen.Height * 0.6f));
        // It keeps its distance from the camera, so a drag up the screen also lifts it.
        Assert.True(crate.SceneObject.Position.X > from.X + 2, $"The crate stayed at {crate.SceneObject.Position}");
        Assert.True(crate.SceneObject.Position.Y > from.Y, $"The crate sank to {crate.SceneObject.Position}");
        Assert.InRange(crate.Runs, 2, 2);
        Look("devtools-scene-drag");

        Enter(TestScenes.LineTestName);
        var line = Player.Find<LineTest>();
        Player.Drag(
            new Vector2(Screen.Width * 0.3f, Screen.Height * 0.35f),
            new Vector2(Screen.Width * 0.7f, Screen.Height * 0.55f)
        );
        Player.Advance(0.5f);
        Assert.True(line.lineId > 0, "no line was drawn");
        Assert.True(TrailManager3.Instance!.GetPointCount(line.lineId) > 2, "the line has no length");
        Look("devtools-scene-line");

        Enter(TestScenes.ArrowTestName);
        var arrow = Player.Find<ArrowDrawerTest>();
        Player.Drag(
            new Vector2(Screen.Width * 0.25f, Screen.Height * 0.3f),
            new Vector2(Screen.Width * 0.7f, Screen.Height * 0.6f)
        );
        Player.Advance(0.5f);
        Assert.InRange(arrow.m_lst.Count, 3, 40);
        Assert.NotNull(arrow.m_arrowMF!.Mesh);
        Look("devtools-scene-arrow");

        // The listing goes to the developer's trace, which a player's build mutes; the scene carries the listing.
        Enter(TestScenes.GetFieldTestName);
        Player.Advance(0.5f);
        Assert.True(Player.Find<GetFieldTest>().IsAlive());
        Look("devtools-scene-fields");

        Enter(TestScenes.SceneTestName);
        Assert.Equal(30, Application.TargetFrameRate);
        Look("devtools-scene-loading");
        Player.Tap("Load PvP_A01_1_1");
        Player.Step();
        Assert.Equal(TestScenes.SceneTestName, SceneLoader.ActiveName);
        Player.Tap("Load test123");
        Player.WaitUntil(() => SceneLoader.ActiveName == SceneTest.FirstScene);
        Assert.True(Player.Find<SceneTest>().IsAlive());
        Look("devtools-scene-loaded");
    }
}
