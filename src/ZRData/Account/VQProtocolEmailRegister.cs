/*
 * Sends the same members as entering an account does, so only the action name tells the service to
 * make one.
 */
namespace ZRData.Account;

/// <summary>Makes an e-mail account.</summary>
public sealed class VQProtocolEmailRegister()
    : VQProtocolImpl<VQProtocolEmailRegister.RequestData, VQProtocolEmailRegister.ResponseData>(ActionName)
{
    public const string ActionName = "vqHandler.registerEmail";

    public sealed class RequestData : VQEmailRequest;

    public sealed class ResponseData : VQLoginResponse;
}
