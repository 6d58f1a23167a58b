/*
 * Answers whether a finger or the mouse is on a widget, and announces a battle's start and victory
 * with a banner and a voice. Both banners are made from templates under the main canvas, which is
 * looked up at that moment; no reference to them is kept here.
 */
using Client.Cameras;
using ZRGame.Audio;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Hud;

/// <summary>What all the battle screens share: hit tests, the two banners and the palette.</summary>
public static partial class GameUIStatic
{
    public static Vector3 GameCameraInitPos { get; set; }
    public static Quaternion GameCameraInitRot { get; set; } = Rotation.Euler(53.67f, 0, 0);

    public const string StartBanner = "AA/UIBattleStart/UIBattleStartPerfab";
    public const string VictoryBanner = "AA/UIBattleStart/UIBattleVictoryPerfab";
    const string StartVoice = "UI_Battlestart01";

    /// <summary>The touch surface lies under every finger, and does not count.</summary>
    public static bool IsFingerOnUI()
    {
        foreach (var touch in Input.Touches)
            if (IsOnWidget(touch.Position))
                return true;
        return IsOnWidget(Input.MousePosition);
    }

    public static void GameUIStart()
    {
        ShowBanner(StartBanner);
        if (GameUIBase.Instance?.Weather is { } weather)
            TAudio.PlaySFX(weather.WeatherMusic);
        UIVoiceManager.Instance.PlayUIVoice(StartVoice);
    }

    public static void GameUIVictory()
    {
        ShowBanner(VictoryBanner);
        UIVoiceManager.Instance.PlayUIVoice(GameUIBase.Instance?.isTrain() == true ? "UI_Win01" : StartVoice);
    }

    /// <summary>
    /// Only the first raycast result is judged, so a widget in front of the touch surface counts
    /// while the bare surface does not. A point over the interface with no result counts too, since
    /// the missing component is null.
    /// </summary>
    static bool IsOnWidget(Vector2 point) =>
        UIEvents.IsOverInterface(point)
        && UIEvents.RaycastAll(point).FirstOrDefault().Object?.GetComponent<UIGestures3>() is null;

    static void ShowBanner(string path) => HudTemplates.Make(path, SceneObject.FindInScene(CanvasNames.Main));
}
