namespace ZRData.Account;

/// <summary>Gives the device's guest account a new e-mail address and password.</summary>
public sealed class VQProtocolEmailRegisterAndBind()
    : VQProtocolImpl<VQProtocolEmailRegisterAndBind.RequestData, VQProtocolEmailRegisterAndBind.ResponseData>(
        ActionName
    )
{
    public const string ActionName = "vqHandler.emailRegisterAndBind";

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
