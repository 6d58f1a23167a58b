namespace ZRData.Account;

/// <summary>Enters an e-mail account.</summary>
public sealed class VQProtocolEmailEnter()
    : VQProtocolImpl<VQProtocolEmailEnter.RequestData, VQProtocolEmailEnter.ResponseData>(ActionName)
{
    public const string ActionName = "vqHandler.emailEnter";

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
