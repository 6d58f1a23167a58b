namespace ZRData.Protocol;

/// <summary>The key under which the client is to encipher its payloads.</summary>
public sealed class OuterConnect2Response : Message<OuterConnect2Response>
{
    public byte[] RequestKey = [];

    public override void Transfer(Wire wire) => wire.Block(ref RequestKey);
}
