namespace ZRData.Account;

/// <summary>Asks for a password reminder by mail.</summary>
public sealed class VQProtocolRemindEmailPassword()
    : VQProtocolImpl<VQProtocolRemindEmailPassword.RequestData, VQProtocolRemindEmailPassword.ResponseData>(ActionName)
{
    public const string ActionName = "vqHandler.remindEmailPassword";

    public override byte[] PackRequest() => Pack($"Email:{Request.Email}", ("email", Request.Email));

    public sealed class RequestData
    {
        public string? Email;
    }

    public sealed class ResponseData : VQResponse;
}
