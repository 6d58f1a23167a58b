namespace ZRData.Protocol;

/// <summary>The key under which the server is to encipher its payloads; sent under the RSA key.</summary>
public sealed class OuterConnect2Request : Message<OuterConnect2Request>
{
    public byte[] ResponseKey = [];

    public override void Transfer(Wire wire) => wire.Block(ref ResponseKey);
}
