using System.Collections;
using Client.Login;
using Client.Startup.Launching;
using ZRData.Account;

namespace Client.DevTools.Testin;

/// <summary>
/// Registers an e-mail account at the account service of the harness's server and logs in with it, as routines of its
/// own. The service speaks plain HTTP, so no password leaves before that server's account server has shown the key
/// that the game trusts.
/// </summary>
public sealed class ZRAutoRegister : SingleActor<ZRAutoRegister>
{
    /// <summary>The account service answers a known address with another password so; the account is then only logged in.</summary>
    public static readonly string AlreadyRegistered = ((int)VQRefusal.EmailTaken).ToString();

    public delegate void OnSuccessCallBack(string account, string password, string quorvelId);

    /// <summary>The account service's address; unset, the one of the harness's server, else of the game's launch data.</summary>
    public string? ServiceUrl { get; set; }

    /// <summary>The server whose accounts the harness prepares: the one its login uses.</summary>
    static TestinServer? Server => ZRAutoLogin.Instance.Server ?? TestinServer.Configured();

    public static string? GetGameId() => DataAccount.GetInstance()?.GetGameId();

    /// <summary>Calls back on success only; every failure is logged under the user name.</summary>
    /// <param name="onFailed">Called once the failure is logged.</param>
    public void Register(string userName, string password, OnSuccessCallBack? callback, Action? onFailed = null)
    {
        SetUrl();
        StartRoutine(EmailRegister(userName, password, callback, onFailed));
    }

    public void Login(string userName, string password, OnSuccessCallBack? callback, Action? onFailed = null) =>
        StartRoutine(EmailLogin(userName, password, callback, onFailed));

    /// <summary>
    /// Where the passwords go. A test server named in the harness's settings has its own service: the accounts are
    /// registered where they are then logged in.
    /// </summary>
    public void SetUrl() =>
        VQProtocol.SetUrl(
            ServiceUrl
                ?? (Server?.ServiceUrl is { Length: > 0 } own ? own : null)
                ?? LaunchGO.GetInstance().GetLaunchData()?.GetServerVQ()
        );

    /// <summary>Calls <paramref name="done"/> with true once the harness's account server has shown the trusted key.</summary>
    static IEnumerator KeyShown(string userName, string step, Action<bool> done)
    {
        if (Server is not { } server)
        {
            AppLog.Error($"{userName} {step} error: no test server is known");
            done(false);
            yield break;
        }
        bool shown = false;
        yield return AccountServerKey.Check(
            new ServerAddress(server.Host, server.AccountPort),
            trusted => shown = trusted
        );
        if (!shown)
            AppLog.Error($"{userName} {step} error: the account server showed no trusted key, so no password was sent");
        done(shown);
    }

    IEnumerator EmailRegister(string userName, string password, OnSuccessCallBack? callback, Action? onFailed)
    {
        bool trusted = false;
        yield return KeyShown(userName, "register", shown => trusted = shown);
        if (!trusted)
        {
            onFailed?.Invoke();
            yield break;
        }
        var operation = new VQProtocolEmailRegister
        {
            Request =
            {
                GameId = GetGameId(),
                Email = userName,
                Password = password,
            },
        };
        var request = WebRequest.Post(operation.GetUrl(), operation.PackRequest());
        yield return request.ForAtMost(VQManager.AnswerLimit);
        if (Answer(request, operation, operation.Response, userName, "register") is not { } code)
        {
            onFailed?.Invoke();
            yield break;
        }
        if (code != VQProtocol.SuccessCode && code != AlreadyRegistered)
        {
            AppLog.Error($"{userName} register error:{code}");
            onFailed?.Invoke();
            yield break;
        }
        Login(userName, password, callback, onFailed);
    }

    IEnumerator EmailLogin(string userName, string password, OnSuccessCallBack? callback, Action? onFailed)
    {
        bool trusted = false;
        yield return KeyShown(userName, "login", shown => trusted = shown);
        if (!trusted)
        {
            onFailed?.Invoke();
            yield break;
        }
        var operation = new VQProtocolEmailEnter
        {
            Request =
            {
                GameId = GetGameId(),
                Email = userName,
                Password = password,
            },
        };
        var request = WebRequest.Post(operation.GetUrl(), operation.PackRequest());
        yield return request.ForAtMost(VQManager.AnswerLimit);
        if (Answer(request, operation, operation.Response, userName, "login") is not { } code)
        {
            onFailed?.Invoke();
            yield break;
        }
        if (code != VQProtocol.SuccessCode)
        {
            AppLog.Error($"{userName} login error:{code}");
            onFailed?.Invoke();
            yield break;
        }
        callback?.Invoke(userName, password, operation.Response.QuorvelId ?? "");
    }

    /// <summary>The answer's code, or null once the failure is logged.</summary>
    static string? Answer(WebRequest request, VQProtocol operation, VQResponse response, string userName, string step)
    {
        if (!request.Succeeded)
        {
            AppLog.Error($"{userName} {step} error:{request.Error ?? "no answer in time"}");
            return null;
        }
        if (!operation.UnpackResponse(request.Bytes))
        {
            AppLog.Error($"{userName} {step} error: UnpackResponse!");
            return null;
        }
        return response.Code;
    }
}
