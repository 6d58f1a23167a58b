using Client.Login;
using Client.Startup;
using Client.Startup.Switching;
using Client.UI.Windows;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.UI;
using ZRGame.Flow;

namespace Content.Startup;

/// <summary>The scenes from the program's start to the login, and those between all others.</summary>
public sealed class StartupScenes : Feature
{
    /// <summary>In front of the canvases of any scene that loads meanwhile.</summary>
    const int SwitchOrder = 1000;

    public override void AddAssets(ContentAssets assets)
    {
        AddTitleScene<SceneEntry>(assets, SceneKeys.Entry);
        AddTitleScene<SceneLaunch>(assets, SceneKeys.Launch);
        AddTitleScene<SceneLogin>(assets, SceneKeys.Login).AddComponent<VQManager>();
        AddTitleScene<SceneDisconnect>(assets, SceneKeys.Disconnect);
        AddSwitch(assets.AddScene(SceneKeys.Switch).AddChild(nameof(SceneSwitch)));
    }

    static SceneObject AddTitleScene<T>(ContentAssets assets, string name)
        where T : SceneComponent, new()
    {
        var scene = assets.AddScene(name);
        SceneCanvases.AddTo(scene).Models.Cover();
        return scene.AddChild(typeof(T).Name).AddComponent<T>().SceneObject;
    }

    static void AddSwitch(SceneObject root)
    {
        root.Layer = Layers.UI;
        root.AddComponent<Canvas>().Order = SwitchOrder;
        root.AddComponent<SceneSwitch>();
        var canvas = new Panel(root);
        canvas.Group(SceneSwitch.BackdropName).Fill().Hidden().Cover();
        canvas.Cover();

        var loading = canvas.Group(SceneSwitch.BattleLoadingName).Fill().Hidden();
        loading.With<OpacityGroup>();
        LoadingScreen.AddTo(loading);
    }
}
