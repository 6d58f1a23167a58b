namespace ZRData.Protocol;

/// <summary>The token to present at the gate.</summary>
public sealed class LoginAccountResponse : Response<LoginAccountResponse>
{
    public int AccountId;
    public byte[] Token = [];

    protected override void TransferBody(Wire wire)
    {
        wire.Int(ref AccountId);
        wire.Block(ref Token);
    }
}
