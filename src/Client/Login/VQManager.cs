using System.Collections;
using Client.Startup.Launching;
using ZRData.Account;
using static Client.Login.UILoginManager;

namespace Client.Login;

/// <summary>Logs in at the account service: with the remembered account, or else through the login window.</summary>
public sealed class VQManager : SceneComponent
{
    const int Attempts = 3;
    const float RetryPause = 0.5f;

    /// <summary>How long one request to the account service may take before it counts as failed.</summary>
    internal static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(10);
    static VQManager? instance;

    public delegate void LoginOk();

    public delegate void LoginError();

    public static VQManager? GetInstance() => instance.IfAlive();

    public static void BlurLoginBG(bool blur) =>
        SceneObject.FindInScene(BackdropBlur.MapCamera)?.GetComponent<CameraBlur>()?.Enabled = blur;

    /// <summary>Ends in exactly one of the two calls. On success the account client holds the account-service id.</summary>
    public void Login(LoginOk onLoginOk, LoginError onLoginError)
    {
        VQProtocol.SetUrl(LaunchGO.GetInstance().GetLaunchData().GetServerVQ());
        AccountServerKey.ClearRefusal();
        StartRoutine(LoginProc(new VQData(), Finish));

        void Finish(string? qid)
        {
            if (qid is null)
                onLoginError();
            else
            {
                DataAccount.GetInstance().SetQuorvelId(qid);
                onLoginOk();
            }
        }
    }

    protected override void OnCreate() => instance = this;

    /// <param name="finish">Gets the account-service id, or null.</param>
    static IEnumerator LoginProc(VQData stored, Action<string?> finish)
    {
        switch (stored.GetState())
        {
            case AccountKind.Guest:
                var guest = new VQProtocolInstantEnter { Request = { DeviceId = stored.GetDeviceId() } };
                return Enter(guest, guest.Response, finish);
            case AccountKind.Email:
                var member = new VQProtocolEmailEnter
                {
                    Request =
                    {
                        GameId = stored.GetGameId(),
                        Email = stored.GetEmail(),
                        Password = stored.GetPassword(),
                    },
                };
                return AfterKeyCheck(Enter(member, member.Response, finish), finish);
            default:
                return DeviceLogin(finish);
        }
    }

    static IEnumerator Enter(VQProtocol operation, VQLoginResponse response, Action<string?> finish)
    {
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            var request = WebRequest.Post(operation.GetUrl(), operation.PackRequest());
            yield return request.ForAtMost(AnswerLimit);
            if (request.Succeeded)
            {
                bool accepted = Accepts(operation, response, request);
                if (!accepted)
                    VQData.Forget();
                finish(accepted ? response.QuorvelId : null);
                yield break;
            }
            yield return Wait.Seconds(RetryPause);
        }
        finish(null);
    }

    /// <summary>Sends a password only to a server that has shown the trusted key.</summary>
    static IEnumerator AfterKeyCheck(IEnumerator send, Action<string?> finish)
    {
        bool trusted = false;
        yield return AccountServerKey.Check(shown => trusted = shown);
        if (trusted)
            yield return send;
        else
            finish(null);
    }

    static IEnumerator DeviceLogin(Action<string?> finish)
    {
        var operation = new VQProtocolDeviceLogin { Request = { DeviceId = DataAccount.GetInstance().GetDeviceId() } };
        var request = WebRequest.Post(operation.GetUrl(), operation.PackRequest());
        yield return request.ForAtMost(AnswerLimit);

        string? qid = null;
        if (request.Succeeded && Accepts(operation, operation.Response, request) && Ask(operation.Response.Email ?? ""))
            yield return Wait.Until(() => qid is not null);
        finish(qid);

        bool Ask(string boundEmail)
        {
            // Nothing is under way while the player chooses.
            ZR.GetSingleton<IUIAdapter>().OnConnecting(false, "");
            bool bound = boundEmail != "";
            var page = bound ? ELoginPage.Page_EmailLogin : ELoginPage.Page_TypeSelect;
            bool opened = OpenLoginWindow(OnChosen, page, boundEmail, onlyEmailLogin: bound);
            BlurLoginBG(opened);
            return opened;
        }

        void OnChosen(AccountKind type, string email, string password, string chosenQid)
        {
            BlurLoginBG(false);
            if (type == AccountKind.Email)
                VQData.Remember(new(email, password));
            else
                new VQData().Set(AccountKind.Guest, operation.Request.DeviceId, "", "", "");
            qid = chosenQid;
        }
    }

    static bool Accepts(VQProtocol operation, VQResponse response, WebRequest request) =>
        operation.UnpackResponse(request.Bytes) && response.Code == VQProtocol.SuccessCode;
}
