using ZRData.Protocol;

namespace Client.DevTools.Testin;

/// <summary>
/// Logs an account-service id in at the account server, then at the gate and into the game. A failing gate is tried
/// again a few times, a while apart; a failing account server ends the login. It works on clients of its own, so the
/// developer's own session, whose save the screens read every frame, goes on untouched.
/// </summary>
public sealed class ZRAutoLogin : SingleActor<ZRAutoLogin>
{
    /// <summary>Tries of the gate per account, the first included.</summary>
    public const int GateAttempts = 4;

    /// <summary>Seconds between two tries: a gate that has just refused is seldom back at once.</summary>
    public const float RetrySeconds = 2;

    readonly DataAccount account = new();
    DataCenter gate = new();
    OnSuccessCallBack? m_callback;
    Action? failed;
    int gateTries;

    public delegate void OnSuccessCallBack();

    /// <summary>Where accounts are logged in; unset, <see cref="TestinServer.Configured"/> at each login.</summary>
    public TestinServer? Server { get; set; }

    /// <summary>The account client of the harness, not the game's.</summary>
    public DataAccount Account => account;

    /// <summary>The gate client of the account last logged in; a new login replaces it.</summary>
    public DataCenter Gate => gate;

    /// <summary>Calls <paramref name="callback"/> once the game is entered, or <paramref name="onFailed"/> once it will not be.</summary>
    public void OnLogin(string quorvelId, OnSuccessCallBack? callback, Action? onFailed = null)
    {
        Account.SetQuorvelId(quorvelId);
        (m_callback, failed, gateTries) = (callback, onFailed, 0);
        LoginAccount();
    }

    protected override void OnDestroy()
    {
        account.Disconnect();
        gate.Disconnect();
    }

    protected override void OnUpdate()
    {
        account.Update();
        gate.Update();
    }

    void LoginAccount()
    {
        AppLog.Info(nameof(LoginAccount));
        if ((Server ?? TestinServer.Configured()) is not { } server)
        {
            AppLog.Error("No test server is known: name one in Testin/" + TestinServer.FileName);
            OnLoginAccountError();
            return;
        }
        // The earlier account's gate connection is given up; a new client takes its place.
        gate.Disconnect();
        gate = new();
        Account.SetIP(server.Host);
        Account.SetPort(server.AccountPort);
        Account.SetConnectCompleteCB(OnAccountConnectComplete);
        Account.SetConnectErrorCB(OnAccountConnectError);
        Account.SetDisconnectCB(OnAccountDisconnect);
        Account.Connect();
    }

    void OnAccountConnectComplete()
    {
        AppLog.Info(nameof(OnAccountConnectComplete));
        Account.LoadAccount(OnAccountLoadAccountComplete);
    }

    void OnAccountConnectError()
    {
        AppLog.Info(nameof(OnAccountConnectError));
        OnLoginAccountError();
    }

    void OnAccountDisconnect()
    {
        AppLog.Info(nameof(OnAccountDisconnect));
        OnLoginAccountError();
    }

    void OnAccountLoadAccountComplete(int code)
    {
        AppLog.Info($"{nameof(OnAccountLoadAccountComplete)}:{code}");
        if (code != ResultCode.Success)
        {
            OnLoginAccountError();
            return;
        }
        AppLog.Info($"AccountId:{Account.GetAccountId()}");
        AppLog.Info($"AccountStatus:{Account.GetAccountStatus()}");
        AppLog.Info($"AccountInfo:{Account.GetAccountInfo()}");
        AppLog.Info($"CreateDeviceId:{Account.GetCreateDeviceId()}");
        Account.LoginAccount(Device.Model, OnAccountLoginAccountComplete);
    }

    void OnAccountLoginAccountComplete(int code)
    {
        AppLog.Info($"{nameof(OnAccountLoginAccountComplete)}:{code}");
        if (code == ResultCode.Success)
            OnLoginAccountOk();
        else
            OnLoginAccountError();
    }

    void OnLoginAccountOk()
    {
        AppLog.Info(nameof(OnLoginAccountOk));
        ReleaseCallbacks();
        Account.Disconnect();
        LoginGate();
    }

    void LoginGate()
    {
        AppLog.Info(nameof(LoginGate));
        var server = Server ?? TestinServer.Configured()!;
        Gate.SetIP(server.GateHost is "" ? server.Host : server.GateHost);
        Gate.SetPort(server.GatePort);
        Gate.SetConnectCompleteCB(OnGateConnectComplete);
        Gate.SetConnectErrorCB(OnGateConnectError);
        Gate.SetDisconnectCB(OnGateDisconnect);
        Gate.Connect();
    }

    void OnGateConnectComplete()
    {
        AppLog.Info(nameof(OnGateConnectComplete));
        Gate.GateLogin(Account.GetAccountId(), Account.GetToken(), OnGateLoginComplete);
    }

    void OnGateConnectError()
    {
        AppLog.Info(nameof(OnGateConnectError));
        OnLoginGateError();
    }

    void OnGateDisconnect()
    {
        AppLog.Info(nameof(OnGateDisconnect));
        OnLoginGateError();
    }

    void OnGateLoginComplete(int code)
    {
        AppLog.Info($"{nameof(OnGateLoginComplete)}:{code}");
        if (code != ResultCode.Success)
        {
            OnLoginGateError();
            return;
        }
        AppLog.Info($"AccountId:{Gate.GetAccountId()}");
        Gate.GateSyncTime(OnGateSyncTimeComplete);
    }

    void OnGateSyncTimeComplete(int code)
    {
        AppLog.Info($"{nameof(OnGateSyncTimeComplete)}:{code}");
        if (code != ResultCode.Success)
        {
            OnLoginGateError();
            return;
        }
        AppLog.Info($"ClientTime:{Gate.GetClientTime()}");
        AppLog.Info($"ServerTime:{Gate.GetServerTime()}");
        Gate.GameLogin(OnGameLoginComplete);
    }

    void OnGameLoginComplete(int code)
    {
        AppLog.Info($"{nameof(OnGameLoginComplete)}:{code}");
        if (code == ResultCode.Success)
            OnLoginGateOk();
        else
            OnLoginGateError();
    }

    void OnLoginGateOk()
    {
        AppLog.Info(nameof(OnLoginGateOk));
        ReleaseCallbacks();
        Account.Disconnect();
        var callback = m_callback;
        (m_callback, failed) = (null, null);
        callback?.Invoke();
    }

    void OnLoginAccountError()
    {
        AppLog.Info(nameof(OnLoginAccountError));
        ReleaseCallbacks();
        Account.Disconnect();
        Fail();
    }

    void OnLoginGateError()
    {
        AppLog.Info(nameof(OnLoginGateError));
        ReleaseCallbacks();
        Account.Disconnect();
        Gate.Disconnect();
        if (++gateTries < GateAttempts)
            CallAfter(RetrySeconds, LoginAccount);
        else
        {
            AppLog.Error($"The gate refused the test account {GateAttempts} times; it is left unprepared");
            Fail();
        }
    }

    void Fail()
    {
        var onFailed = failed;
        (m_callback, failed) = (null, null);
        onFailed?.Invoke();
    }

    void ReleaseCallbacks()
    {
        Release(account);
        Release(gate);
    }

    static void Release<T>(ServerClient<T> client)
        where T : ServerClient<T>, new()
    {
        client.SetConnectCompleteCB(null);
        client.SetConnectErrorCB(null);
        client.SetDisconnectCB(null);
    }
}
