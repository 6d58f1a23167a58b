using System.Collections;
using Client.Startup.Launching;
using ZRData.Account;

namespace Client.DevTools.Testin;

/// <summary>Registers an e-mail account at the account service and logs in with it, as routines of its own.</summary>
public sealed class ZRAutoRegister : SingleActor<ZRAutoRegister>
{
    /// <summary>The account service answers a known address with another password so; the account is then only logged in.</summary>
    public static readonly string AlreadyRegistered = ((int)VQRefusal.EmailTaken).ToString();

    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    public delegate void OnSuccessCallBack(string account, string password, string quorvelId);

    /// <summary>The account service's address; unset, the one of the game's own launch data.</summary>
    public string? ServiceUrl { get; set; }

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

    public void SetUrl() => VQProtocol.SetUrl(ServiceUrl ?? LaunchGO.GetInstance().GetLaunchData()?.GetServerVQ());

    IEnumerator EmailRegister(string userName, string password, OnSuccessCallBack? callback, Action? onFailed)
    {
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
        yield return request.ForAtMost(TimeLimit);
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
        yield return request.ForAtMost(TimeLimit);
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
