using Client.Login;
using Client.Startup;
using Client.Startup.Switching;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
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
        TitlePicture(SceneCanvases.AddTo(scene).Models);
        return scene.AddChild(typeof(T).Name).AddComponent<T>().SceneObject;
    }

    /// <summary>Bare labels, since it is shown before the texts are loaded.</summary>
    static void TitlePicture(Panel screen)
    {
        screen.Cover();
        var logo = screen.Group("Logo").At(Alignment.UpperCenter, x: -136, y: -64, width: 560, height: 168);
        logo.Icon(Emblems.Crest, 152).At(Alignment.MiddleLeft);
        logo.Label("SALIENT", TextLook.Banner with { Size = 112 }).At(Alignment.UpperLeft, 160, 16, 400, 156);
        logo.Label(
                "T A C T I C S   O F   T H E   F R O N T   L I N E",
                TextLook.Subheading with
                {
                    Color = Palette.Parchment,
                    Shadow = true,
                }
            )
            .At(Alignment.LowerLeft, 166, 16, 394, 28);
    }

    static void AddSwitch(SceneObject root)
    {
        root.Layer = Layers.UI;
        root.AddComponent<Canvas>().Order = SwitchOrder;
        root.AddComponent<SceneSwitch>();
        var canvas = new Panel(root);
        TitlePicture(canvas.Group(SceneSwitch.BackdropName).Fill().Hidden());
        TitlePicture(canvas.Group("Title").Fill());

        var loading = canvas.Group(SceneSwitch.BattleLoadingName).Fill().Hidden();
        loading.With<OpacityGroup>();
        // The darkening still of the last screen shows through.
        LoadingScreen.AddTo(loading).SceneObject.Find(nameof(Panel.Backdrop))!.RequireComponent<Image>().Color =
            Color.White.WithAlpha(0.8f);
    }
}
