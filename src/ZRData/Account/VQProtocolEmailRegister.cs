namespace ZRData.Account;

/// <summary>Makes an e-mail account.</summary>
public sealed class VQProtocolEmailRegister()
    : VQProtocolImpl<VQProtocolEmailRegister.RequestData, VQProtocolEmailRegister.ResponseData>(ActionName)
{
    public const string ActionName = "vqHandler.registerEmail";

    public override byte[] PackRequest() =>
        Pack(
            $"GameId:{Request.GameId} Email:{Request.Email}",
            ("gameId", Request.GameId),
            ("email", Request.Email),
            ("password", Request.Password)
        );

    public sealed class RequestData
    {
        public string? GameId;
        public string? Email;
        public string? Password;
    }

    public sealed class ResponseData : VQLoginResponse;
}
