using ZRData.Account;

namespace Client.Login;

/// <summary>An address and password as they were sent, whatever the fields hold by the time the answer comes.</summary>
public sealed record Credentials(string Email, string Password)
{
    public override string ToString() => Email;

    /// <summary>Writes these, and the account client's ids, into a request.</summary>
    public void FillIn(VQEmailRequest request)
    {
        var client = DataAccount.GetInstance();
        (request.GameId, request.Email, request.Password) = (client.GetGameId(), Email, Password);
        (request as VQBindRequest)?.DeviceId = client.GetDeviceId();
    }
}
