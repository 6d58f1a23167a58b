/*
 * Sends an address without game id or password, so its request derives straight from VQRequest.
 */
namespace ZRData.Account;

/// <summary>Asks for a password reminder by mail.</summary>
public sealed class VQProtocolRemindEmailPassword()
    : VQProtocolImpl<VQProtocolRemindEmailPassword.RequestData, VQProtocolRemindEmailPassword.ResponseData>(ActionName)
{
    public const string ActionName = "vqHandler.remindEmailPassword";

    public sealed class RequestData : VQRequest
    {
        public string? Email;

        internal override (string Name, string? Value)[] Members => [(EmailMember, Email)];

        internal override string LogText => $"Email:{Email}";
    }

    /// <summary>
    /// Adds no members, so the inherited Read accepts an answer that holds only a code.
    /// </summary>
    public sealed class ResponseData : VQResponse;
}
