namespace ZRData.Protocol;

/// <summary>This player's slot in the room.</summary>
public sealed class ArenaEnterResponse : Response<ArenaEnterResponse>
{
    public int AccountId;
    public int Slot;

    protected override void TransferBody(Wire wire)
    {
        wire.Int(ref AccountId);
        wire.Int(ref Slot);
    }
}
