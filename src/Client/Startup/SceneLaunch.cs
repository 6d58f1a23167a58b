/*
 * Runs the launch as a chain of callbacks: OnStart fetches the launch data,
 * OnLoadLaunchDataComplete checks version and maintenance, Download brings the content up to date,
 * and DoLaunchProc loads it and shows the notice, whose button leads to the login scene. A failed
 * fetch, a failed download and a maintenance stop each open a dialog whose button starts again
 * from the fetch. A game that is too old gets a dialog that only opens the update address. The
 * tables read ahead during the download are kept in tablesAhead until the loading step installs
 * them.
 */
using System.Collections;
using Client.Startup.Launching;
using Client.Startup.Platform;
using Client.UI.Loading;
using ZRData.Protocol;
using ZRGame.Audio;
using ZRGame.Downloads;

namespace Client.Startup;

/// <summary>Fetches the launch data, brings the content up to date, loads it, and shows the notice.</summary>
public sealed partial class SceneLaunch : SceneComponent
{
    /// <summary>The cache key of the account that last logged in here.</summary>
    public const string LastAccountKey = "LastAccountIdText";

    const string Music = "music_main";
    const float PromotionDelay = 0.5f;

    /// <summary>Lets the last status be drawn before the long frame.</summary>
    const float PauseBeforeLoading = 0.1f;

    /// <summary>
    /// Static, so it outlives the scene: when a disconnect leads back here, the promotion is
    /// neither set up nor shown a second time.
    /// </summary>
    static bool brixelAndroid;

    /// <summary>
    /// What PlaySFX returned for the music; OnDestroy needs it to stop that sound.
    /// </summary>
    int m_audioId;

    /// <summary>The tables read while the pauses before the loading step pass; null before the download is done.</summary>
    ConfAhead? tablesAhead;

    /// <summary>
    /// Looked up anew at each use, so after a retry the callbacks read what the launch object holds
    /// then, not a copy from the first attempt.
    /// </summary>
    static LaunchData Launch => LaunchGO.GetInstance().GetLaunchData();
    static UIWindowResourcesDownload Progress => UIWindowWrapper.GetWindow<UIWindowResourcesDownload>();

    /// <summary>Whether the local version may run. A part that is not a number counts as 0.</summary>
    public static bool CheckVersion(string versionServer, string? versionLocal)
    {
        int[] server = VersionOrder.Parts(versionServer);
        int[] local = VersionOrder.Parts(versionLocal ?? "");
        AppLog.Info($"CheckVersion Server:{string.Join('-', server)}");
        AppLog.Info($"CheckVersion Local:{string.Join('-', local)}");
        // Parts are compared as numbers from the left, so local [1, 10] passes against server [1,
        // 9]. When one is the beginning of the other, the shorter counts as lower: local [1, 2]
        // fails against server [1, 2, 0].
        return local.AsSpan().SequenceCompareTo(server) >= 0;
    }

    protected override void OnStart()
    {
        // The promotion runs as a routine of its own, so its delay does not hold up the fetch
        // below.
        StartRoutine(BrixelAndroidProc());
        OpenHint().SetVersionText($"version:{LaunchApp.GetVersion()}");
        FetchLaunchData("Connecting ...");
    }

    protected override void OnDestroy()
    {
        if (LaunchGO.StageEditorModeOff)
            return;
        TAudio.StopSFX(Music, m_audioId);
        BrixelPlatform.BrixelHide();
    }

    static IEnumerator BrixelAndroidProc()
    {
        if (brixelAndroid)
            yield break;
        // Set before the first wait, so a second start of the scene during the delay already finds
        // it true.
        brixelAndroid = true;
        BrixelPlatform.InitAndroidPlatform();
        yield return Wait.Seconds(PromotionDelay);
        BrixelPlatform.BrixelShow(ZRLibrary.Settings.Current.PromotionAppId);
    }

    /// <summary>
    /// For dialogs that can open before DoLaunch has loaded the language pack. ShowNotice runs
    /// after that and asks ILanguageAdapter instead.
    /// </summary>
    static string BuiltIn(string key) => Language.GetInstance().GetTextLocal(key);

    static UIWindowHint OpenHint()
    {
        var hint = UIWindowWrapper.GetWindow<UIWindowHint>();
        hint.Open();
        return hint;
    }

    static void OnClickUpdateVersion()
    {
        AppLog.Info(Launch.GetAppUpdate());
        Application.OpenUrl(Launch.GetAppUpdate());
    }

    /// <summary>One line in the log for a server of another version: an older game goes no further, a later one plays on.</summary>
    static void TellOtherVersion(string server, string local)
    {
        // This order only chooses the log line, and equal versions log nothing; whether the game
        // goes on is decided by CheckVersion.
        int order = VersionOrder.Compare(local, server);
        string versions = $"The game server {Launch.GetServerName()} runs version {server}, and this game is {local}";
        if (order < 0)
            AppLog.Warning($"{versions}: the server asks for an update, so the game goes no further");
        else if (order > 0)
            AppLog.Warning(
                $"{versions}: the game plays on, and ends its session if it asks for what the server does not know"
            );
    }

    static void ShowTooOld() =>
        new OneButtonDialog(
            BuiltIn("SystemVersionUpdate_Lable_Title"),
            BuiltIn("SystemVersionUpdate_Text_Desc"),
            BuiltIn("SystemVersionUpdate_Button_Confirm"),
            OnClickUpdateVersion
        )
        {
            AnswersBackKey = false,
        }.Open();

    /// <summary>
    /// The type tells which parameter counts: parameterA for the two texts, where null clears the
    /// text, and parameterB for the rate. Other types are ignored.
    /// </summary>
    static void OnDownloadDataInfo(LaunchGO.DownloadInfo type, string? parameterA, float parameterB)
    {
        if (type == LaunchGO.DownloadInfo.Status)
            Progress.SetText(parameterA ?? "");
        else if (type == LaunchGO.DownloadInfo.ProgressText)
            Progress.SetProgressText(parameterA ?? "");
        else if (type == LaunchGO.DownloadInfo.ProgressRate)
            Progress.SetProgressRate(parameterB);
    }

    /// <summary>
    /// Sets the status, the rate and the progress text together, so that nothing stays on the
    /// window from the step before.
    /// </summary>
    static void ShowProgress(string status, float rate)
    {
        Progress.SetText(status);
        Progress.SetProgressRate(rate);
        Progress.SetProgressText("");
    }

    static void ShowNotice()
    {
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        var notice = UIWindowWrapper.GetWindow<UIWindowNoticeDialog>();
        notice.SetAndroidHandle(OnClickConfirm);
        notice.Open();
        notice.SetStyle(OnClickConfirm);
        notice.SetMiddleButtonText(texts.GetGlobal("Notice_Button_Confirm"));
        notice.SetTitle(texts.GetGlobal("Notice_Lable_Title"));
        // Said before the server's notice: it is about this player's own last battle.
        notice.SetContext(
            BrokenOffBattle.TakeNotice() is { } brokenOff
                ? $"{brokenOff}\n\n{Launch.GetNoticeText()}"
                : Launch.GetNoticeText()
        );

        void OnClickConfirm()
        {
            // The notice gets this handler twice, through SetAndroidHandle and SetStyle. The
            // button's own state is the guard: the first call disables it, and a later one returns
            // here instead of loading the login scene again.
            if (!notice.middleButton.Enabled)
                return;
            notice.middleButton.Enabled = false;
            SceneLoader.Load(SceneKeys.Login);
        }
    }

    void FetchLaunchData(string title)
    {
        // Tables from an earlier attempt are dropped, since the coming download may replace their
        // files. If none are read ahead again, LoadTables reads them itself.
        tablesAhead = null;
        ZR.GetSingleton<IUIAdapter>().OnConnecting(true, title);
        LaunchGO.GetInstance().LoadLaunchData(ZRConf.ZR_Url, OnLoadLaunchDataComplete);
    }

    void OnLoadLaunchDataComplete(bool result)
    {
        ZR.GetSingleton<IUIAdapter>().OnConnecting(false, "");
        if (!result)
        {
            ShowConnectionFailed();
            return;
        }

        string? account = DataCache.GetInstance().GetString(LastAccountKey);
        OpenHint().SetAccountText(Launching.AccountTag.Of(Launch.GetServerName(), account));
        TellOtherVersion(Launch.GetAppVersion(), LaunchApp.GetVersion() ?? "");
        // The version is checked before maintenance, so a game that is too old is told to update
        // even while the server is down for maintenance.
        if (!CheckVersion(Launch.GetAppVersion(), LaunchApp.GetVersion()))
            ShowTooOld();
        else if (Launch.GetMaintenanceStatus() != 0)
            ShowMaintenance();
        else
            Download();
    }

    void Download()
    {
        Progress.Open();
        ShowProgress("", rate: 0);
        OSUtils.DisableAutoSleep();
        // The last two callbacks only read ahead. The loading step itself waits for
        // OnDownloadDataComplete.
        LaunchGO
            .GetInstance()
            .DownloadData(OnDownloadDataInfo, OnDownloadDataComplete, ReadBundlesAhead, ReadTablesAhead);
    }

    void OnDownloadDataComplete(bool result)
    {
        // Undoes the DisableAutoSleep of Download before looking at the result, so the device may
        // sleep again after a failure too.
        OSUtils.EnableAutoSleep();
        if (result)
            StartRoutine(DoLaunchProc());
        else
            ShowConnectionFailed();
    }

    IEnumerator DoLaunchProc()
    {
        ShowProgress("Loading ...", rate: 1);
        yield return Wait.RealSeconds(PauseBeforeLoading);
        // Runs in one go, without a yield. It has to come before the music and the notice, because
        // it loads the audio bundle and the language pack.
        DoLaunch();
        m_audioId = TAudio.PlaySFX(Music);
        ShowNotice();
        AppLog.Info("SceneLaunch.Notice");
        // While the player reads the notice, a frame after it shows: the login window's first frame read its template.
        yield return null;
        var pictures = new Client.UI.Windows.PicturesAhead();
        pictures.AddFrom(BuiltInResources.Load<Template>(Client.Login.UILoginManager.TemplatePath)?.Root);
        pictures.Send();
    }

    void ShowConnectionFailed() =>
        new OneButtonDialog(
            BuiltIn("MessageDisconnect_Lable_Title"),
            BuiltIn("MessageDisconnect_Text_Desc"),
            BuiltIn("MessageDisconnect_Button_Retry"),
            OnClickReconnect
        ).Open();

    void ShowMaintenance() =>
        new OneButtonDialog(
            BuiltIn("SystemServerMaintenance_Lable_Title"),
            Launch.GetMaintenanceText(),
            BuiltIn("SystemServerMaintenance_Button_Confirm"),
            OnClickReconnect
        ).Open();

    /// <summary>
    /// Shared by the connection and maintenance dialogs. It goes back to the launch data even when
    /// only the download failed, so version and maintenance are checked again.
    /// </summary>
    void OnClickReconnect()
    {
        OneButtonDialog.Close();
        FetchLaunchData(BuiltIn("MessageConnect_Lable_Title"));
    }
}
