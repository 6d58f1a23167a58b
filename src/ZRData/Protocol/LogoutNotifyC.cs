namespace ZRData.Protocol;

/// <summary>Tells the gate that the player is leaving.</summary>
public sealed class LogoutNotifyC : Message<LogoutNotifyC>
{
    public int AccountId = -1;

    public override void Transfer(Wire wire) => wire.Int(ref AccountId);
}
