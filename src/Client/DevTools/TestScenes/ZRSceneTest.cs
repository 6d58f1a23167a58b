using Client.Home.Inputs;
using Client.Home.Scene;
using Framework.Core;
using ZRCommon;

namespace Client.DevTools.TestScenes;

/// <summary>A framework scene for a test scene: the base's touch surface, and a main camera that hits its buildings.</summary>
public sealed class ZRSceneTest(Framework.Core.ZRGame game) : ZRScene(game)
{
    HomeTouchInput? touchInput;

    public HomeTouchInput? GetTouchInput() => touchInput;

    /// <summary>A test scene has no root of its own.</summary>
    public SceneObject? GetRoot() => null;

    public override void Init() => InitInput();

    public override void Update(float deltaTime) { }

    public override void Uninit() { }

    void InitInput()
    {
        if (ZRCore.Instance.LoadResource(ZRSceneHome3.TouchInputResource) is Template surface)
            touchInput = surface.Instantiate().GetComponentInChildren<HomeTouchInput>(includeInactive: true);
        else
            ZROutput.LogError(ZRSceneHome3.TouchInputResource + " not found!");
        if (
            SceneObject.FindInScene(ZRSceneHome3.MainCameraName) is not { } eye
            || eye.GetComponent<Camera>() is not { } camera
        )
            return;
        eye.GetOrAddComponent<ColliderRaycaster>().EventMask = 1 << ZRGameLayer.Building;
        camera.CullingMask =
            1 << ZRGameLayer.Default
            | 1 << ZRGameLayer.OutStanding
            | 1 << ZRGameLayer.Scene
            | 1 << ZRGameLayer.Building
            | 1 << ZRGameLayer.UI3D;
    }
}
