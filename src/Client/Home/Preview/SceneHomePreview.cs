using Client.Cameras.Home;
using Framework.Core;

namespace Client.Home.Preview;

/// <summary>The root of the scene "HomePreview": it installs the visited base's logic under the base's orbit camera.</summary>
public sealed class SceneHomePreview : SceneComponent
{
    protected override void OnCreate()
    {
        var game = ZRCore.Instance.GetGame();
        game.SetScene(new ZRSceneHomePreview(game), new ZRCamera(new OmniCameraModel(isReset: false, null)));
    }

    protected override void OnDestroy()
    {
        if (Application.IsShuttingDown)
            return;
        ZRCore.Instance.GetGame()?.ReleaseScene();
        DataCenter.GetInstance().ClearCommandCompleteCB();
        VisitedBase.Forget();
    }
}
