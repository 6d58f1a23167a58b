using Client.DevTools.TestCases;
using Client.DevTools.TestScenes;
using Content.DevTools;
using Framework.Core;
using Salient;

namespace Journeys.DevTools;

/// <summary>A developer opens each test scene: the framework scene, the drag test and, last, the scene-loading test.</summary>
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
