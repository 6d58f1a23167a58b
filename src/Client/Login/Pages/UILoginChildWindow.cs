using System.Collections;
using ZRData.Account;

namespace Client.Login.Pages;

/// <summary>A page or dialog of the login window. It has the back key while it shows.</summary>
public abstract class UILoginChildWindow : SceneComponent
{
    protected const string VQ_Login_Error_Button = "VQ_Login_Error_Button";

    /// <summary>The code of a request that brought no readable answer.</summary>
    protected const string VQ_Network_Error = "VQ_Network_Error";

    /// <summary>The notice of a server that shows another key than the trusted one.</summary>
    const string KeyRefusedMessage = SceneLogin.KeyRefusedMessage;

    bool waiting;

    /// <summary>The seconds that the last refusal asked the player to wait before another try, or 0.</summary>
    int toldWait;

    protected delegate void LoginOk(string qid);

    protected delegate void LoginError(string errorId);

    public UILoginWindow ParentWindow => SceneObject.GetComponentInParents<UILoginWindow>()!;

    protected abstract void OnBackKey();

    /// <summary>
    /// The button that leaves this page as its back key does, where it has one: the guide points at it when the page
    /// was opened over a lesson.
    /// </summary>
    public virtual Button? WayBack => null;

    protected override void OnEnable() => AndroidEscape.Instance.Register(OnBackKey);

    protected override void OnDisable()
    {
        waiting = false;
        ReleaseBackKey();
    }

    protected void ReleaseBackKey() => AndroidEscape.Release(OnBackKey);

    /// <summary>One request at a time. A page that is left meanwhile hears nothing of it.</summary>
    protected void Send<TRequest, TResponse>(
        VQProtocolImpl<TRequest, TResponse> operation,
        LoginOk onLoginOk,
        LoginError onLoginError
    )
        where TRequest : VQRequest, new()
        where TResponse : VQResponse, new()
    {
        if (waiting)
            return;
        waiting = true;
        StartRoutine(Exchange(operation, operation.Response, onLoginOk, onLoginError));
    }

    /// <summary>Sends a request that carries a password, once the server has shown the trusted key.</summary>
    void SendPassword<TRequest, TResponse>(
        VQProtocolImpl<TRequest, TResponse> operation,
        LoginOk onLoginOk,
        LoginError onLoginError
    )
        where TRequest : VQRequest, new()
        where TResponse : VQResponse, new()
    {
        if (waiting)
            return;
        waiting = true;
        StartRoutine(AfterKeyCheck());

        IEnumerator AfterKeyCheck()
        {
            bool trusted = false;
            yield return AccountServerKey.Check(shown => trusted = shown);
            // A server program started again since the launch data came may have opened its account server elsewhere.
            bool moved = false;
            if (!trusted && !AccountServerKey.Refused)
                yield return LaunchAddresses.Refetched(answer => moved = answer);
            if (moved)
                yield return AccountServerKey.Check(shown => trusted = shown);
            if (trusted)
                yield return Exchange(operation, operation.Response, onLoginOk, onLoginError);
            else if (AccountServerKey.Refused)
            {
                waiting = false;
                ParentWindow.OpenCommonDialog(
                    $"{KeyRefusedMessage}_Button_Retry",
                    $"{KeyRefusedMessage}_Text_Desc",
                    () => SendPassword(operation, onLoginOk, onLoginError)
                );
            }
            else
            {
                waiting = false;
                onLoginError(VQ_Network_Error);
            }
        }
    }

    protected void Send<TRequest, TResponse>(
        VQProtocolImpl<TRequest, TResponse> operation,
        Credentials credentials,
        LoginOk onLoginOk,
        LoginError onLoginError
    )
        where TRequest : VQEmailRequest, new()
        where TResponse : VQResponse, new()
    {
        credentials.FillIn(operation.Request);
        SendPassword(operation, onLoginOk, onLoginError);
    }

    /// <summary>A handler that shows the message of a family, such as "EmailLogin", for the code it is given.</summary>
    protected LoginError Complain(string family) =>
        code =>
        {
            ZROutput.Log($"{family} Error! Code={code}");
            string message = $"G_MsgLogin{family}Failed";
            if (code == TooManyAttempts && toldWait > 0)
            {
                var texts = Language.GetInstance();
                ParentWindow.OpenCommonDialogText(
                    texts.GetText($"{message}_Button_Confirm"),
                    string.Format(texts.GetText(WaitText), toldWait)
                );
            }
            else
                ParentWindow.OpenCommonDialog($"{message}_Button_Confirm", $"{message}_Text_{code}");
        };

    static readonly string TooManyAttempts = ((int)VQRefusal.TooManyAttempts).ToString();

    /// <summary>The refusal for too many wrong passwords when the service says how long to wait, in seconds.</summary>
    public const string WaitText = "G_MsgLoginWait_Text_Desc";

    IEnumerator Exchange(VQProtocol operation, VQResponse response, LoginOk onLoginOk, LoginError onLoginError)
    {
        var request = WebRequest.Post(operation.GetUrl(), operation.PackRequest());
        yield return request;
        waiting = false;
        toldWait = 0;
        if (request.Error is not null || !operation.UnpackResponse(request.Bytes))
            onLoginError(VQ_Network_Error);
        else if (response.Code != VQProtocol.SuccessCode)
        {
            toldWait = response.WaitSeconds;
            onLoginError(response.Code ?? VQ_Network_Error);
        }
        else
            onLoginOk((response as VQLoginResponse)?.QuorvelId ?? "");
    }
}
