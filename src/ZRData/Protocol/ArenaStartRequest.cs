namespace ZRData.Protocol;

/// <summary>Asks the room to start its battle.</summary>
public sealed class ArenaStartRequest : Message<ArenaStartRequest>
{
    public int AccountId;

    public override void Transfer(Wire wire) => wire.Int(ref AccountId);
}
