namespace ZRData.Account;

/// <summary>Asks whether this device is bound to an e-mail account.</summary>
public sealed class VQProtocolDeviceLogin()
    : VQProtocolImpl<VQProtocolDeviceLogin.RequestData, VQProtocolDeviceLogin.ResponseData>(ActionName)
{
    public const string ActionName = "vqHandler.deviceLogin";

    public sealed class RequestData : VQDeviceRequest;

    public sealed class ResponseData : VQLoginResponse
    {
        /// <summary>Empty when no address is bound to the device; null after a refusal.</summary>
        public string? Email;

        internal override bool Read(Dictionary<string, string>? members)
        {
            Email = members?.GetValueOrDefault(EmailMember);
            return base.Read(members) && (members == null || Email != null);
        }
    }
}
