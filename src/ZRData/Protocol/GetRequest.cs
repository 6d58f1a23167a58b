namespace ZRData.Protocol;

/// <summary>Asks for a stored file.</summary>
public sealed class GetRequest : Message<GetRequest>
{
    public string FileId = "";

    public override void Transfer(Wire wire) => wire.Text(ref FileId);
}
