namespace ZRData.Protocol;

/// <summary>Presents the account server's token at the gate.</summary>
public sealed class LoginRequest : Message<LoginRequest>
{
    public int AccountId = -1;
    public byte[] Token = [];

    public override void Transfer(Wire wire)
    {
        wire.Int(ref AccountId);
        wire.Block(ref Token);
    }
}
