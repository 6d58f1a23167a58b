using Client.Cameras.Home;
using Client.DevTools.TestCases;
using Client.Startup.Launching;
using Framework.Core;

namespace Client.DevTools.TestScenes;

/// <summary>Makes a test scene the game's framework scene, under the base's orbit camera, with the bundle test panel.</summary>
public sealed class SceneTest2 : SceneComponent
{
    protected override void OnCreate()
    {
        TCManager.Instance.Add<TCAssetBundle>();
        var game = ZRCore.Instance.GetGame();
        var scene = new ZRSceneTest(game);
        var model = new OmniCameraModel(isReset: false, PostCameraUpdate);
        game.SetScene(scene, new ZRCamera(model));
    }

    protected override void OnDestroy()
    {
        if (LaunchGO.StageEditorModeOff)
            return;
        if (TCManager.HasInstance)
            TCManager.Instance.Remove<TCAssetBundle>();
        ZRCore.Instance.GetGame()?.ReleaseScene();
    }

    static void PostCameraUpdate() => UIControlHelper.Instance.GetControl().PostEvent(new OnCameraPostUpdateEvent());
}
