/*
 * Runs the account step of a login over the login connection. LoadAccount sends the quorvel id,
 * and its answer fills the account fields; LoginAccount then sends the account id, and its answer
 * fills the token. The order matters, since LoginAccount takes accountId as it stands, from
 * LoadAccount's answer or from SetAccountId. The setters change only these fields and send
 * nothing.
 */
using ZRData.Protocol;

namespace ZRData.Network;

/// <summary>The account-server client: trades the account-service id for an account id and a gate token.</summary>
public sealed class DataAccount : ServerClient<DataAccount>
{
    string? gameId;
    string? deviceId;
    string? quorvelId;
    /// <summary>
    /// Stays -1 until LoadAccount's answer or SetAccountId gives another; LoginAccount sends
    /// whatever is here without a check.
    /// </summary>
    int accountId = -1;
    int accountStatus;
    string? accountInfo;
    string? createDeviceId;
    string? bindGCId;
    string? bindFBId;
    byte[]? token;

    /// <summary>
    /// Asked for on each use and not kept, because after a reset the manager makes a new connection
    /// and a kept one would be the closed one.
    /// </summary>
    protected override Connection Connection => Connections.ConnectionLogin();

    public void SetGameId(string? value) => gameId = value;

    public string? GetGameId() => gameId;

    public void SetDeviceId(string? value) => deviceId = value;

    public string? GetDeviceId() => deviceId;

    public void SetQuorvelId(string? value) => quorvelId = value;

    public string? GetQuorvelId() => quorvelId;

    public void SetAccountId(int value) => accountId = value;

    public int GetAccountId() => accountId;

    public void SetAccountStatus(int value) => accountStatus = value;

    public int GetAccountStatus() => accountStatus;

    public void SetAccountInfo(string? value) => accountInfo = value;

    public string? GetAccountInfo() => accountInfo;

    public void SetCreateDeviceId(string? value) => createDeviceId = value;

    public string? GetCreateDeviceId() => createDeviceId;

    public void SetBindGCId(string? value) => bindGCId = value;

    public string? GetBindGCId() => bindGCId;

    public void SetBindFBId(string? value) => bindFBId = value;

    public string? GetBindFBId() => bindFBId;

    public void SetToken(byte[]? value) => token = value;

    public byte[]? GetToken() => token;

    /// <summary>
    /// The request's DeviceId field carries quorvelId, not deviceId; a null id goes out as empty
    /// text.
    /// </summary>
    public void LoadAccount(OnCommandComplete? onCommandComplete) =>
        Request<LoadAccountResponse>(
            Route.LoadAccount,
            new LoadAccountRequest { DeviceId = quorvelId ?? "" },
            OnLoadAccountResponse,
            onCommandComplete
        );

    public void LoginAccount(string deviceModel, OnCommandComplete? onCommandComplete) =>
        Request<LoginAccountResponse>(
            Route.LoginAccount,
            new LoginAccountRequest { AccountId = accountId, DeviceModel = deviceModel },
            OnLoginAccountResponse,
            onCommandComplete
        );

    protected override void ResetConnection() => Connections.ResetConnectionLogin();

    /// <summary>
    /// Overwrites all six fields together, so values set by hand before the answer are lost.
    /// </summary>
    void OnLoadAccountResponse(LoadAccountResponse response)
    {
        accountId = response.AccountId;
        accountStatus = response.AccountStatus;
        accountInfo = response.AccountInfo;
        createDeviceId = response.CreateDeviceId;
        bindGCId = response.BindGCId;
        bindFBId = response.BindFBId;
    }

    void OnLoginAccountResponse(LoginAccountResponse response) => token = response.Token;
}
