namespace ZRData.Account;

/// <summary>Gives the device's guest account a new e-mail address and password.</summary>
public sealed class VQProtocolEmailRegisterAndBind()
    : VQProtocolImpl<VQProtocolEmailRegisterAndBind.RequestData, VQProtocolEmailRegisterAndBind.ResponseData>(
        ActionName
    )
{
    public const string ActionName = "vqHandler.emailRegisterAndBind";

    public sealed class RequestData : VQBindRequest;

    public sealed class ResponseData : VQLoginResponse;
}
