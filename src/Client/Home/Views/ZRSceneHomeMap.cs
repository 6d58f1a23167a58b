using Framework.Core;

namespace Client.Home.Views;

/// <summary>The framework scene while the world map is shown: it puts the map's view on the main camera.</summary>
public sealed class ZRSceneHomeMap(Framework.Core.ZRGame game) : ZRScene(game)
{
    public override void Init()
    {
        if (Camera.Main?.SceneObject is { } camera)
            camera.GetOrAddComponent<UIHomeMap>();
        else
            AppLog.Error("The world map has no main camera for its view.");
    }

    public override void Update(float deltaTime) { }

    public override void Uninit() { }
}
