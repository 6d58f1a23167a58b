namespace ZRData.Protocol;

/// <summary>Asks for a slot in an arena room.</summary>
public sealed class ArenaEnterRequest : Message<ArenaEnterRequest>
{
    public int AccountId;
    public int RoomId;

    public override void Transfer(Wire wire)
    {
        wire.Int(ref AccountId);
        wire.Int(ref RoomId);
    }
}
