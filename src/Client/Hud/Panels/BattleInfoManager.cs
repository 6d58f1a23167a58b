using ZRGame.Audio;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Hud.Panels;

/// <summary>The top of the battle screen: weather, place and date, the health of both armies, and the pause button.</summary>
public sealed partial class BattleInfoManager : SceneComponent
{
    /// <summary>The newbie step from which the back key pauses.</summary>
    const int TutorialDone = 50;

    [Authored]
    internal SceneObject infoNode = null!;

    [Authored]
    internal SceneObject pauseButton = null!;

    [Authored]
    internal Image imgWeather = null!;

    [Authored]
    internal Label txtPlace = null!;

    [Authored]
    internal Label txtDate = null!;

    static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => percent + "%")];

    // Each of these arrays has one entry for each army side.
    [Authored]
    internal Image[] imgBloodBar = [];

    [Authored]
    internal Label[] txtBloodPercentage = [];

    [Authored]
    internal SceneObject[] trsTokenNode = [];
    readonly float[] totalHpMax = [0, 0];

    readonly Dictionary<int, BattleInfoToken> dictTokens = [];

    // Each is called once, when the enemy's health has fallen far enough for the first, second and third star.
    public Action? OnEnemyHP50;
    public Action? OnEnemyHP25;
    public Action? OnEnemyHP0;

    public static BattleInfoManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public void ShowInfoNode() => infoNode.SetActive(true);

    public void HideInfoNode() => infoNode.SetActive(false);

    public void ShowPauseButton(bool bShow) => pauseButton.SetActive(bShow);

    public void SetWeather(string weatherId) => imgWeather.Sprite = WidgetManager.Instance.GetWidget(weatherId);

    public void SetPlace(string place) => Write(txtPlace, place);

    public void SetDate(string date) => Write(txtDate, date);

    public void OnGamePause()
    {
        if (GameUIBase.Instance is not { m_bGameOver: false } battle || IsWaitingForServer(battle))
            return;
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        // The pause is a toggle: one that is on already stays on under the menu, rather than let the battle run.
        if (!battle.IsPausedByThePlayer)
            battle.GamePlayStop();
        GameUIPausePanel.Instance?.SceneObject.SetActive(true);
        CameraController3.Instance?.ShowBlur();
        if (
            SceneObject.FindInScene(BackdropBlur.MapCamera) is { } canvasCamera
            && canvasCamera.GetComponent<CameraBlur>() is not null
        )
            GameUIPausePanel.Instance?.SetBGO(ZRCameraCapture.CaptureCamera(canvasCamera.RequireComponent<Camera>()));
        TAudio.StopVoiceAll();
        TAudio.StopSFXAll();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        if (!Input.WasReleased(Key.Escape) || GameUIPausePanel.Instance is not { SceneObject.ActiveSelf: false } panel)
            return;
        if (Newbie.GetNewbieStatus() < TutorialDone || AndroidEscape.IsTaken)
            return;
        OnGamePause();
        // The panel would take the same key for "resume".
        if (panel.SceneObject.ActiveSelf)
            Input.Consume(Key.Escape);
    }

    static bool IsWaitingForServer(GameUIBase battle) =>
        battle.gameMode == GameUIBase.GameMode.Attack
        && State.GetInstance().GetGameAttack().IsPvP()
        && !battle.PvPUploadTeamCompleted;

    static void Write(Label label, string text)
    {
        label.Text = text;
        label.SceneObject.SetActive(text.Length > 0);
    }
}
