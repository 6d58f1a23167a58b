namespace ZRData.Account;

/// <summary>Puts the device's guest account under an existing e-mail account.</summary>
public sealed class VQProtocolEmailBind()
    : VQProtocolImpl<VQProtocolEmailBind.RequestData, VQProtocolEmailBind.ResponseData>(ActionName)
{
    public const string ActionName = "vqHandler.emailBind";

    public override byte[] PackRequest() =>
        Pack(
            $"DeviceId: GameId:{Request.GameId} Email:{Request.Email}",
            ("deviceId", Request.DeviceId),
            ("gameId", Request.GameId),
            ("email", Request.Email),
            ("password", Request.Password)
        );

    public sealed class RequestData
    {
        public string? DeviceId;
        public string? GameId;
        public string? Email;
        public string? Password;
    }

    public sealed class ResponseData : VQLoginResponse;
}
