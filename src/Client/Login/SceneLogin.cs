using System.Collections;
using Client.Startup;
using Client.Startup.Launching;
using Client.WorldMap;
using ZRData.Protocol;
using ZRGame.Downloads;
using static Client.Guide.UINewbieEventDefine;

namespace Client.Login;

/// <summary>Logs in at the account service, the account server and the gate in turn. Any failure starts over.</summary>
public sealed partial class SceneLogin : SceneComponent
{
    // A developer's start options.
    [Authored]
    public string NextSceneName = SceneKeys.Home;

    [Authored]
    public int quickShed = 1;

    [Authored]
    public int quickChapter = 1;

    [Authored]
    public int quickLevel = 1;

    /// <summary>For level 1-5 only.</summary>
    [Authored]
    public int quickShelterTaskId;

    [Authored]
    public string customShelterTaskId = "0";

    /// <summary>Whether a quick defence is fought on <see cref="customShelterTaskId"/>.</summary>
    [Authored]
    public bool directCustom;

    /// <summary>Whether this try has fetched the launch data again after a failure, which it does once.</summary>
    bool askedForAddresses;

    /// <summary>Runs after the login in place of all routing: for developer scenes and tests.</summary>
    public Action? Detour { get; set; }

    /// <summary>The built-in opponents of the guide's first raid lie at this path, with a number after it.</summary>
    public const string NewbieEnemyPath = "PvPEnemy/" + NewbieEnemyId;
    public const int NewbieEnemyCount = 3;

    const string NewbieEnemyId = "NewbiePvP-";

    static DataAccount Account => DataAccount.GetInstance();
    static DataCenter Gate => DataCenter.GetInstance();
    static LaunchData Launch => LaunchGO.GetInstance().GetLaunchData();

    internal static bool ShouldSendTimezone(DataSave.Player player, int timezone, int serverTime) =>
        timezone != player.timezone && player.MayMoveTimezone(serverTime);

    protected override void OnStart()
    {
        LaunchGO.GetInstance().GateClear();
        DataCenter.CreateInstance();
        LoginQuorvel();
    }

    protected override void OnUpdate()
    {
        Account.Update();
        Gate.Update();
    }

    static void ShowConnecting(string titleKey) =>
        ZR.GetSingleton<IUIAdapter>().OnConnecting(true, Language.GetInstance().GetTextLocal(titleKey));

    static void HideConnecting() => ZR.GetSingleton<IUIAdapter>().OnConnecting(false, "");

    static void Connect<T>(ServerClient<T> client, List<string> servers, Action connected, Action failed)
        where T : ServerClient<T>, new()
    {
        if (ServerAddress.Draw(servers) is not { } address)
        {
            failed();
            return;
        }
        AppLog.Info($"{typeof(T).Name}: {address}");
        client.SetIP(address.Host);
        client.SetPort(address.Port);
        client.SetConnectCompleteCB(connected.Invoke);
        client.SetConnectErrorCB(failed.Invoke);
        client.SetDisconnectCB(failed.Invoke);
        client.Connect();
    }

    static void ReleaseGate()
    {
        Gate.SetConnectCompleteCB(null);
        Gate.SetConnectErrorCB(null);
        Gate.SetDisconnectCB(null);
    }

    static void AddNewbieEnemies()
    {
        for (int n = 0; n < NewbieEnemyCount; n++)
        {
            byte[] data = BuiltInResources.Load<DataAsset>(NewbieEnemyPath + n)!.Bytes;
            Gate.GetDataFile()
                .AddFile(NewbieEnemyId + n, DataFile.FilePvP.FileType, DataFile.FilePvP.FileMetadata, data);
        }
    }

    void LoginQuorvel()
    {
        AppLog.Info(nameof(LoginQuorvel));
        ShowConnecting("MessageConnectAccount_Lable_Title");
        VQManager.GetInstance()!.Login(LoginAccount, OnLoginQuorvelError);
    }

    void LoginAccount()
    {
        AppLog.Info(nameof(LoginAccount));
        ShowConnecting("MessageConnectLogin_Lable_Title");
        Connect(Account, Launch.GetServerLogin(), OnAccountConnectComplete, OnLoginAccountError);
    }

    void OnAccountConnectComplete() => Account.LoadAccount(OnAccountLoadAccountComplete);

    void OnAccountLoadAccountComplete(int code)
    {
        if (code != ResultCode.Success)
        {
            OnLoginAccountError();
            return;
        }
        AppLog.Info($"AccountId:{Account.GetAccountId()} AccountStatus:{Account.GetAccountStatus()}");
        Account.LoginAccount(Device.Model, OnAccountLoginAccountComplete);
    }

    void OnAccountLoginAccountComplete(int code)
    {
        Account.Disconnect();
        if (code == ResultCode.Success)
            LoginGate();
        else
            OnLoginAccountError();
    }

    void LoginGate()
    {
        AppLog.Info(nameof(LoginGate));
        ShowConnecting("MessageConnectGame_Lable_Title");
        Connect(Gate, Launch.GetServerGate(), OnGateConnectComplete, OnLoginGateError);
    }

    void OnGateConnectComplete() => Gate.GateLogin(Account.GetAccountId(), Account.GetToken(), OnGateLoginComplete);

    void OnGateLoginComplete(int code)
    {
        if (code == ResultCode.Success)
            StartRoutine(EnterGameProc());
        else
            OnLoginGateError();
    }

    /// <summary>Lazy, since whether the time zone is sent depends on the save that the step before loads.</summary>
    static IEnumerable<Action<DataCenter.OnCommandComplete>> EnteringRequests()
    {
        yield return Gate.GateSyncTime;
        yield return Gate.GameLogin;
        if (ShouldSendTimezone(Gate.GetDataSave().player, DataCenter.GetLocalTimezone(), Gate.GetServerTime()))
            yield return Gate.PlayerTimezoneSet;
        yield return Gate.MailLoad;
    }

    IEnumerator EnterGameProc()
    {
        foreach (var send in EnteringRequests())
        {
            var answer = new WaitForServerComplete();
            send(answer.OnComplete);
            yield return answer;
            AppLog.Info($"On{send.Method.Name}Complete:{answer.Code}");
            if (answer.Code != ResultCode.Success)
            {
                if (ServerFailedTheSave(send))
                    OfferRetry(AccountUnloadedMessage, sound: false);
                else
                    OnLoginGateError();
                yield break;
            }
        }
        SaveDump.Write(Gate.GetDataSave());
        OnLoginGateOk();
    }

    void OnLoginGateOk()
    {
        AppLog.Info(nameof(OnLoginGateOk));
        // A level-up answered before the connection went no longer keeps its chest off the bar: one of this account that
        // is still unshown holds it again as its scene takes it up, and another account's is forgotten.
        Client.Cards.HeldCash.StopAwaiting();
        Client.UI.ServerEvents.PlayerUpgrade2Handler.OnLogin(Gate.GetAccountId());
        HideConnecting();
        ReleaseGate();
        DataCache.GetInstance().SetString(SceneLaunch.LastAccountKey, Gate.GetAccountIdText());
        LaunchGO.GetInstance().GateRun();
        AddNewbieEnemies();
        // The still that a battle loads behind should not show the fading "connecting" window.
        CallAfter(UIWindow.FadeSeconds, OnNextScene);
    }

    void OnLoginQuorvelError() =>
        Failed(AccountServerKey.Refused ? KeyRefusedMessage : "G_MsgLoginAccountServerClose", sound: true);

    void OnLoginAccountError() =>
        Failed(Account.IsKeyRefused() ? KeyRefusedMessage : "G_MsgLoginGameServerClose", sound: true);

    void OnLoginGateError() =>
        Failed(Gate.IsKeyRefused() ? KeyRefusedMessage : "G_MsgLoginGateServerClose", sound: false);

    /// <summary>
    /// Tries once more, without a word, where the launch data fetched anew names other servers, as a server program
    /// started again while the player sat at the login does; otherwise offers a retry. A refused key is never retried.
    /// </summary>
    void Failed(string message, bool sound)
    {
        if (message == KeyRefusedMessage || askedForAddresses)
        {
            OfferRetry(message, sound);
            return;
        }
        askedForAddresses = true;
        Quiet();
        LaunchAddresses.Refetch(moved =>
        {
            if (!this.IsAlive())
                return;
            if (moved)
            {
                AppLog.Info("The launch data names other servers now, so the login starts again on them");
                LoginQuorvel();
            }
            else
                OfferRetry(message, sound);
        });
    }

    /// <summary>
    /// Whether the game server was reached and answered the game login, but failed to load or keep the account's save, as
    /// a damaged save or a full disk fails it: the player's line is sound, and his network is not to blame.
    /// </summary>
    static bool ServerFailedTheSave(Action<DataCenter.OnCommandComplete> send) =>
        send.Method.Name == nameof(DataCenter.GameLogin) && Gate.GetLastAnswerCode() == ResultCode.ServerError;

    const string AccountUnloadedMessage = "G_MsgLoginAccountUnloaded";

    /// <summary>A server that shows a key other than the trusted one may be a stand-in, so the login must not go on.</summary>
    internal const string KeyRefusedMessage = "G_MsgLoginServerKey";

    /// <summary>Ends whatever of the login is under way.</summary>
    void Quiet()
    {
        StopRoutines();
        ReleaseGate();
        Gate.Disconnect();
        Account.Disconnect();
    }

    void OfferRetry(string message, bool sound)
    {
        AppLog.Warning($"The login failed: {message}");
        Quiet();
        HideConnecting();
        var texts = Language.GetInstance();
        new OneButtonDialog(
            texts.GetText("Login_Failed_Title"),
            texts.GetText($"{message}_Text_Desc"),
            texts.GetText($"{message}_Button_Retry"),
            OnClickReconnect
        )
        {
            Sound = sound,
        }.Open();
    }

    void OnClickReconnect()
    {
        OneButtonDialog.Close();
        askedForAddresses = false;
        LoginQuorvel();
    }
}
