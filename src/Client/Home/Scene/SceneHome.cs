using Client.Cameras.Home;
using Client.UI.Pointers;
using Framework.Core;
using Framework.Overlays;
using ZRGame.Audio;

namespace Client.Home.Scene;

/// <summary>The root of the scene "Home": it installs the base's logic and orbit camera, and plays the base's music.</summary>
public sealed class SceneHome : SceneComponent
{
    public const string Music = "music_base01";

    /// <summary>Seconds between two starts of the music.</summary>
    const float MusicRepeat = 165;
    const float MusicDelay = 0.1f;

    protected override void OnCreate()
    {
        if (Const.IsDebug)
            EventSystemHelper.CreateInstance();
        var game = ZRCore.Instance.GetGame();
        var controller = new ZRSceneHome3(game);
        var model = new OmniCameraModel(isReset: false, PostCameraUpdate);
        game.SetScene(controller, new ZRCamera(model));
    }

    protected override void OnStart() => CallRepeating(MusicDelay, MusicRepeat, PlayMusic);

    protected override void OnDestroy()
    {
        if (Const.IsDebug)
        {
            EventSystemHelper.DeleteInstance();
            ZRGUI.Clear();
        }
        if (!Application.IsShuttingDown)
        {
            TAudio.StopBGM(Music);
            ZRCore.Instance.GetGame()?.ReleaseScene();
        }
        // An answer that arrives after the base has gone must not call into its screens.
        DataCenter.GetInstance().ClearCommandCompleteCB();
    }

    static void PlayMusic() => TAudio.PlayBGM(Music);

    static void PostCameraUpdate() => UIControlHelper.Instance.GetControl().PostEvent(new OnCameraPostUpdateEvent());
}
