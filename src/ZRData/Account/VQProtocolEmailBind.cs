namespace ZRData.Account;

/// <summary>Puts the device's guest account under an existing e-mail account.</summary>
public sealed class VQProtocolEmailBind()
    : VQProtocolImpl<VQProtocolEmailBind.RequestData, VQProtocolEmailBind.ResponseData>(ActionName)
{
    public const string ActionName = "vqHandler.emailBind";

    public sealed class RequestData : VQBindRequest;

    public sealed class ResponseData : VQLoginResponse;
}
