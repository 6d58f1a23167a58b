namespace ZRData.Protocol;

/// <summary>Asks for a gate token for the loaded account.</summary>
public sealed class LoginAccountRequest : Message<LoginAccountRequest>
{
    public int AccountId = -1;
    public string DeviceModel = "";

    public override void Transfer(Wire wire)
    {
        wire.Int(ref AccountId);
        wire.Text(ref DeviceModel);
    }
}
