using Client.Battle.Director;
using Client.Hud.Results;
using ZRData.Protocol;
using ZRGame.Assets;
using ZRGame.Audio;
using ZRGame.Maps;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Teams;

namespace Client.Battle;

/// <summary>What an attack and a defence share: the player's own troops, a script, a pause menu and a result screen.</summary>
public abstract partial class GameUICombat : GameUIBase
{
    /// <summary>A battle's result, as a raid's report gives it to the server.</summary>
    protected const int Won = DataSave.PvPLog.Won;
    protected const int Lost = DataSave.PvPLog.Lost;
    protected const int AllStars = DataSave.MostBattleStars;

    /// <summary>What a campaign or training win is reported with.</summary>
    protected const int ReportedStars = 2;
    protected const string DefeatReason = GameUISettlementDefeat.FailedReason;

    [Authored]
    internal GameUISettlement5? m_settlement;

    /// <summary>The troops placed in this deployment.</summary>
    protected readonly List<string> teamsAlreadyPut = [];
    protected Action? OnPlayerTeamCreateComplete;

    /// <summary>The troops placed in earlier deployments.</summary>
    readonly List<string> allTeamsAlreadyPut = [];

    /// <summary>The only units allowed, unless it is empty.</summary>
    int[] m_unitsBan = [];

    /// <summary>The campaign level that this battle plays, once it has opened; null for other battles.</summary>
    public (int Chapter, int Level)? PlayedLevel { get; private set; }

    public override void GamePlayStop()
    {
        if (!m_bGameOver)
            GameStop(!m_pauseControlMode);
    }

    public override void BtnResumeClick()
    {
        ShowBattleAgain();
        GamePlayStop();
    }

    /// <summary>The battle is left, not begun again.</summary>
    public override void BtnRestartClick() => Leave("");

    public void OnSettlementYes() => Leave("");

    public void OnSettlementToHome() => Leave(SceneKeys.Home);

    public void OnSettlementToWorldMap() => Leave(SceneKeys.Map);

    public void OnSettlementRestart()
    {
        BattleCameras.Blur(false);
        m_settlement?.SetBGNum();
        BattleCameras.Show();
        Leave("");
    }

    /// <summary>Leaves for a scene, or with an empty name for where the battle was begun.</summary>
    protected abstract void Leave(string toScene);

    protected static Dictionary<string, string> AnswerOf(CommandAnswer<Dictionary<string, string>> answer) =>
        DataCenter.GetInstance().GetAnswer(answer) ?? [];

    /// <summary>Opens a dialog with one button. Its three texts share the beginning of their keys.</summary>
    protected static UIWindowWarningDialog Tell(string texts, Action? confirmed = null)
    {
        var dialog = UIWindowWrapper.GetWindow<UIWindowWarningDialog>();
        dialog.Open(TextOf($"{texts}_Text_Desc"), TextOf($"{texts}_Lable_Title"), blur: false);
        dialog.SetStyle(confirmed ?? dialog.Close);
        dialog.SetMiddleButtonText(TextOf($"{texts}_Button_Confirm"));
        return dialog;
    }

    /// <summary>
    /// A win that the server would not count, as one of a level that the save has not opened, which a developer can
    /// start: the verdict still shows, and a dialog says that the win is not counted before the battle is left.
    /// </summary>
    protected void WinNotCounted(int schedule, int chapter, int level, int code)
    {
        bool open =
            DataCenter
                .GetInstance()
                .GetDataSave()
                .campaigns?.GetValueOrDefault(schedule)
                ?.chapters.GetValueOrDefault(chapter)
                ?.levels.ContainsKey(level) == true;
        string why = $"OnPlayerCampaignComplete error!! code {code}";
        if (open)
            ZROutput.LogError(why);
        else
            AppLog.Warning($"{why}: level {chapter}-{level} is not open on this account");
        Exhibit(
            Banner.Victory,
            () =>
            {
                var dialog = UIWindowWrapper.GetWindow<UIWindowWarningDialog>();
                var texts = Language.GetInstance();
                dialog.Open(
                    open
                        ? TextOf("G_Msg_WinNotCounted_Text_Desc")
                        : texts.GetText("G_Msg_WinNotOpen_Text_Desc", $"{chapter}-{level}"),
                    TextOf("G_Msg_WinNotCounted_Lable_Title"),
                    blur: false
                );
                dialog.HideWarningSign();
                dialog.SetStyle(dialog.Close);
                dialog.SetMiddleButtonText(TextOf("G_Msg_WinNotCounted_Button_Confirm"));
                dialog.AfterClose(() => Leave(""));
            }
        );
    }

    /// <summary>Null when the campaign has no such level: the battle has then been given up.</summary>
    protected MapChapterLevelsItem? OpenLevel(int chapter, int level)
    {
        m_chapterItem = Tables.ChapterLevel(chapter, level);
        PlayedLevel = m_chapterItem is null ? null : (chapter, level);
        if (m_chapterItem is null)
            GiveUp($"No level config : {chapter} {level}");
        return m_chapterItem;
    }

    /// <summary>Hands the battle to a script, which lifts the loading screen when it is ready.</summary>
    protected void RunScript(string name)
    {
        var director = SceneObject.AddComponent<GameUIDirector>();
        var assets = AssetGame.GetInstance();
        assets.LoadGameEventPvE();
        var template = HasTestSign("TestSign_Director.txt")
            ? BuiltInResources.Load<Template>($"GameEventPvE/{name}")
            : assets.GetTemplateGameEventPvE(name);
        if (template?.Instantiate().GetComponent<GameEventManager>() is { } script)
            script.StartGame(director, () => SceneSwitch.SwitchComplete = true);
        else
            GiveUp($"No EventManager for director : {name}");
    }

    protected void PlayWeatherSound(bool play)
    {
        if (Weather.WeatherAMB.Length == 0)
            return;
        if (play)
            TAudio.PlayBGM(Weather.WeatherAMB);
        else
            TAudio.StopBGM(Weather.WeatherAMB);
    }

    /// <param name="won">With the answer, what a classic battle's own result screen shows in place of this one.</param>
    /// <summary>
    /// Works out the advice that a defeat's result screen gives, while the verdict's banner stands. A classic battle's
    /// result screen gives none, and is left to do without.
    /// </summary>
    protected static void DefeatAdviceAhead()
    {
        if (Classic.ClassicBattle.Current is null)
            DefeatAdvice.Prepare();
    }

    protected void OpenResult(
        Action<GameUISettlement5> fill,
        bool won = false,
        Dictionary<string, string>? answer = null
    )
    {
        if (m_settlement is not { } screen)
        {
            Leave("");
            return;
        }
        Present(screen);
        if (
            Classic.Results.ClassicResults.Open(
                won,
                answer ?? [],
                new(OnSettlementYes, OnSettlementToHome, OnSettlementToWorldMap)
            )
        )
            return;
        fill(screen);
        screen.SettlementDefeatOntoBase = OnSettlementToHome;
        screen.SettlementDefeatOntoWorldmap = OnSettlementToWorldMap;
        screen.SettlementDefeatOntoRestart = OnSettlementRestart;
        screen.SettlementOnYes = OnSettlementYes;
    }

    protected void ReleaseBattle()
    {
        OnDisable1();
        Tasks.PostTaskLogicRecoverTick();
        RecoverBulletTime();
        SetGameSpeed(1);
    }
}
