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

    /// <summary>The title stands this far left of the middle, so that its name, right of the crest, is centred.</summary>
    internal const float TitleShift = -136;

    internal const float TitleWidth = 560,
        TitleHeight = 168;

    /// <summary>The size of a window's title against the title picture's: the motto stays at a readable size.</summary>
    const float WindowTitleScale = 0.7f;

    /// <summary>From the window's top edge to its title, and from the title to the room below it.</summary>
    const float WindowTitleMargin = 16;
    const float WindowTitleGap = 8;

    /// <summary>A window's title's crest and name together stand centred over its frame.</summary>
    const float WindowTitleShift = -20;

    /// <summary>The top of a window over the title picture that its title keeps from its frame or pages.</summary>
    internal static readonly float TitleBand =
        WindowTitleMargin + MathF.Round(TitleHeight * WindowTitleScale) + WindowTitleGap;

    /// <summary>The foot of the screen that a window over the title picture leaves to the account's and version's line.</summary>
    static readonly float FootRoom = CommonWindows.FootLineBottom + CommonWindows.FootLineHeight + WindowTitleGap;

    /// <summary>
    /// The height that a frame may take below a window's title in the shortest window, 640 units high: the gap under
    /// the title's gap again above it, the foot line's room below it.
    /// </summary>
    internal static readonly float RoomBelowTheTitle =
        Engine.Hosting.Screen.DesignHeight - TitleBand - WindowTitleGap - FootRoom;

    /// <summary>A frame stands in the middle of the room below the title, and rises from it to leave the foot its room.</summary>
    static readonly float FrameLift = (FootRoom - WindowTitleGap) / 2;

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

    static void TitlePicture(Panel screen)
    {
        screen.Cover();
        Title(screen, TitleOverThePicture.PictureTitleName, scale: 1).At(Alignment.UpperCenter, x: TitleShift, y: -64);
    }

    /// <summary>
    /// The crest, the name and the motto, sized by <paramref name="scale"/> and placed by the caller. Bare labels, since
    /// the title picture is shown before the texts are loaded.
    /// </summary>
    internal static Panel Title(Panel parent, string name, float scale)
    {
        float Scaled(float length) => MathF.Round(length * scale);
        var title = parent.Group(name).Sized(Scaled(TitleWidth), Scaled(TitleHeight));
        title.Icon(Emblems.Crest, Scaled(152)).At(Alignment.MiddleLeft);
        title
            .Label("SALIENT", TextLook.Banner with { Size = (int)Scaled(112) })
            .At(Alignment.UpperLeft, Scaled(160), Scaled(16), Scaled(400), Scaled(156));
        title
            .Label(
                "T A C T I C S   O F   T H E   F R O N T   L I N E",
                TextLook.Subheading with
                {
                    Size = (int)Scaled(TextLook.Subheading.Size),
                    Color = Palette.Parchment,
                    Shadow = true,
                }
            )
            .At(Alignment.LowerLeft, Scaled(166), Scaled(16), Scaled(394), Scaled(28));
        return title;
    }

    /// <summary>
    /// The title at the top of a window, shown while the window stands over the title picture, and the room below it,
    /// into which a <paramref name="frame"/> too tall for it is fitted there.
    /// </summary>
    internal static void TitleOver(Panel root, Panel room, Panel? frame = null)
    {
        var title = Title(root, "Title", WindowTitleScale);
        title.At(Alignment.UpperCenter, x: WindowTitleShift, y: -WindowTitleMargin);
        var placing = root.With<TitleOverThePicture>();
        (placing.title, placing.room, placing.band) = (title, room.Rect, TitleBand);
        if (frame is not null)
            (placing.frame, placing.frameHeight, placing.frameLift) = (frame.Rect, RoomBelowTheTitle, FrameLift);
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
