using Framework.Storage;
using ZRData.Protocol;
using static Client.DevTools.Testin.ZRTestinConf;

namespace Client.DevTools.Testin;

/// <summary>
/// Prepares every account of the developer's list in turn: registered, logged in, named "Test" and its number, and
/// written down in the documents folder. Nothing in the game starts it; the prompt's "TESTIN" does.
/// </summary>
public sealed class ZRTestinTest : SingleActor<ZRTestinTest>
{
    public const string ResultFile = "testinaccount.txt";
    public const string NamePrefix = "Test";

    readonly Queue<AccountItem> m_items = [];
    AccountItem? m_curItem;
    string quorvelId = "";

    /// <summary>From <see cref="StartTest"/> until the last account is done or one has failed.</summary>
    public bool IsPreparing { get; private set; }

    /// <summary>Accounts of the last run that are written down, in order.</summary>
    public List<string> Prepared { get; } = [];

    /// <summary>The account at which the last run stopped or whose naming was refused.</summary>
    public List<string> Failed { get; } = [];

    public void StartTest()
    {
        if (IsPreparing)
        {
            // Two runs would share one gate client and mix their accounts.
            AppLog.Warning("The test accounts are being prepared already");
            return;
        }
        LoadAccount();
        (IsPreparing, m_curItem) = (true, null);
        Prepared.Clear();
        Failed.Clear();
        m_items.Clear();
        foreach (var item in accountTable.GetItems())
            m_items.Enqueue(item);
        Register();
    }

    void Register()
    {
        if (!m_items.TryDequeue(out var item))
        {
            (IsPreparing, m_curItem) = (false, null);
            AppLog.Info($"Test accounts prepared: {Prepared.Count}, failed: {Failed.Count}");
            return;
        }
        m_curItem = item;
        ZRAutoRegister.Instance.Register(item.Account, item.Password, OnRegisterSuccess, OnStopped);
    }

    void OnRegisterSuccess(string account, string password, string id)
    {
        // The id alone opens the account, so the log names the account only.
        AppLog.Info($"Account:{account} QuorvelId:(kept)");
        quorvelId = id;
        ZRAutoLogin.Instance.OnLogin(id, OnLoginSuccess, OnStopped);
    }

    void OnLoginSuccess() => ZRAutoLogin.Instance.Gate.PlayerNameSet(NamePrefix + m_curItem!.ID, OnNameSetCallBack);

    void OnNameSetCallBack(int code)
    {
        var item = m_curItem!;
        if (code == ResultCode.Success)
        {
            Append(item);
            Prepared.Add(item.Account);
        }
        else
        {
            // A refused name leaves the account unready, so it is not written down as prepared.
            AppLog.Error($"{item.Account} name error:{code}");
            Failed.Add(item.Account);
        }
        Register();
    }

    /// <summary>A failure that the register or login step has logged: the run stops at this account.</summary>
    void OnStopped()
    {
        Failed.Add(m_curItem!.Account);
        AppLog.Error($"The test-account run stopped at {m_curItem.Account}");
        (IsPreparing, m_curItem) = (false, null);
        m_items.Clear();
    }

    void Append(AccountItem item)
    {
        var profile = new Profile(new StringProfile());
        var text = (profile.ReadProfile(ResultFile) as string) ?? "";
        text += $"{item.Account} {quorvelId} {ZRAutoLogin.Instance.Account.GetAccountId()}\r\n";
        profile.WriteProfile(ResultFile, text);
    }
}
