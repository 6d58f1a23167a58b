namespace ZRData.Protocol;

/// <summary>The other player has entered the room.</summary>
public sealed class ArenaEnterNotify : Response<ArenaEnterNotify>
{
    public int AccountId;
    public int Slot;

    protected override void TransferBody(Wire wire)
    {
        wire.Int(ref AccountId);
        wire.Int(ref Slot);
    }
}
