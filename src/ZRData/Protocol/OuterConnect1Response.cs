namespace ZRData.Protocol;

/// <summary>The server's RSA public key, as big-endian unsigned numbers.</summary>
public sealed class OuterConnect1Response : Message<OuterConnect1Response>
{
    public byte[] RSAPublicKeyModulus = [];
    public byte[] RSAPublicKeyExponent = [];

    public override void Transfer(Wire wire)
    {
        wire.Block(ref RSAPublicKeyModulus);
        wire.Block(ref RSAPublicKeyExponent);
    }
}
