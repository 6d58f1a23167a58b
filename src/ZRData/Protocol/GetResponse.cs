/*
 * Carries a file's id, type and metadata as texts, then its bytes as a block; writer and reader
 * must share this order.
 */
namespace ZRData.Protocol;

/// <summary>A stored file.</summary>
public sealed class GetResponse : Response<GetResponse>
{
    public string FileId = "";
    public string Type = "";
    public string Metadata = "";
    public byte[] Data = [];

    protected override void TransferBody(Wire wire)
    {
        wire.Text(ref FileId);
        wire.Text(ref Type);
        wire.Text(ref Metadata);
        wire.Block(ref Data);
    }
}
