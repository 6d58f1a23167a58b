using System.Text;
using ZRData.Protocol;
using ZRData.Save;
using ZRLibrary;

namespace ZRData.Network;

/// <summary>The gate client: sends the player's commands and holds what their answers leave behind.</summary>
public sealed partial class DataCenter : ServerClient<DataCenter>
{
    // The alphabets share no character, so the padding cannot be mistaken for digits and no two ids read alike.
    const string IdDigits = "KDRWAMTFXCPHZEYNBVG";
    const string IdPadding = "739258L46";
    const int IdPaddingStep = 947;
    const int IdTextLength = 6;

    readonly DataSave dataSave = new();
    readonly DataMail dataMail = new();
    readonly DataFile dataFile = new();
    readonly DataRank dataRank = new();
    readonly DataArena dataArena = new();
    int accountId = -1;
    GameClock clock = new();
    int lastAnswerCode;
    OnLogout? onLogout;
    bool saveChangedOnServer;
    int gameLoginTime;

    readonly Dictionary<string, object> parameters = [];

    /// <summary>The files asked for and not yet answered, each with the round it was asked in and who waits for it.</summary>
    readonly Dictionary<string, (int Round, List<OnCommandComplete?> Waiting)> filesOnTheirWay = [];

    public delegate void OnLogout();

    protected override Connection Connection => Connections.ConnectionGate();

    public void SetAccountId(int value) => accountId = value;

    public int GetAccountId() => accountId;

    /// <summary>Always -1: no player belongs to a guild.</summary>
    public int GetGuildId() => -1;

    public DataSave GetDataSave() => dataSave;

    public DataMail GetDataMail() => dataMail;

    public DataFile GetDataFile() => dataFile;

    public DataRank GetDataRank() => dataRank;

    public DataArena GetDataArena() => dataArena;

    /// <summary>Sets who hears that the server has ended this login.</summary>
    public void SetLogoutCB(OnLogout? callback) => onLogout = callback;

    /// <summary>Whether the server has said that another player changed this player's save, news not yet taken.</summary>
    public bool HasSaveChangedNews => saveChangedOnServer;

    /// <summary>
    /// Whether the server said, since the last call, that another player changed this player's save (a raid on his
    /// base), which no answer has brought yet; the call takes the news.
    /// </summary>
    public bool TakeSaveChangedNews()
    {
        bool news = saveChangedOnServer;
        saveChangedOnServer = false;
        return news;
    }

    /// <summary>The server's clock when the game last logged in, in seconds since 1970; 0 before.</summary>
    public int GetGameLoginTime() => gameLoginTime;

    /// <summary>This device's clock, in seconds since 1970.</summary>
    public int GetClientTime() => (int)Timestamp.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// The server's clock, in seconds since 1970: its time at the last sync and the steady time since, so that a device
    /// clock set on or back in play moves no countdown. Before the first sync it is the device's clock.
    /// </summary>
    public int GetServerTime() => clock.ServerTime() ?? GetClientTime();

    /// <summary>The account id as players see it.</summary>
    public string GetAccountIdText()
    {
        var text = new StringBuilder();
        for (int rest = accountId, sum = 0; rest > 0; rest /= IdDigits.Length)
        {
            sum += rest % IdDigits.Length;
            text.Append(IdDigits[sum % IdDigits.Length]);
        }
        for (int pad = int.Max(accountId, 0); text.Length < IdTextLength; pad += IdPaddingStep)
            text.Append(IdPadding[pad % IdPadding.Length]);
        return text.ToString();
    }

    public void GateLogin(int accountId, byte[]? token, OnCommandComplete? onCommandComplete) =>
        Request<LoginResponse>(
            Route.GateLogin,
            new LoginRequest { AccountId = accountId, Token = token ?? [] },
            OnLoginResponse,
            onCommandComplete
        );

    public void GateLogout() =>
        Connection.Send(Route.LogoutByClient, new LogoutNotifyC { AccountId = accountId }.ToPayload());

    public void GateSyncTime(OnCommandComplete? onCommandComplete) =>
        Request<TimeResponse>(
            Route.Time,
            new TimeRequest { ClientTime = GetClientTime() },
            OnTimeResponse,
            onCommandComplete
        );

    protected override void ResetConnection()
    {
        Connections.ResetConnectionGate();
        Connection.SetCallbackPacket(Route.LogoutByServer, OnLogoutNotifyS);
        Connection.SetCallbackPacket(Route.SaveChanged, OnSaveChangedNotifyS);
    }

    void OnSaveChangedNotifyS(Packet packet) => saveChangedOnServer = true;

    void OnLogoutNotifyS(Packet packet) => onLogout?.Invoke();

    void OnLoginResponse(LoginResponse response) => accountId = response.AccountId;

    void OnTimeResponse(TimeResponse response) => clock = GameClock.Synced(response.ServerTime);

    /// <summary>
    /// Asks the server's time again once the device's clock has parted from the steady one: set by its owner, or by a
    /// time server, or the device slept, which the steady clock may not count. The server stays the judge.
    /// </summary>
    protected override void AfterUpdate()
    {
        if (clock.ShouldResync() && IsConnect())
        {
            clock.Resyncing();
            GateSyncTime(null);
        }
    }
}
