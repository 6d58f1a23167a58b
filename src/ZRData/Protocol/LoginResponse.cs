namespace ZRData.Protocol;

/// <summary>The account that the gate connection now stands for.</summary>
public sealed class LoginResponse : Response<LoginResponse>
{
    public int AccountId;

    protected override void TransferBody(Wire wire) => wire.Int(ref AccountId);
}
