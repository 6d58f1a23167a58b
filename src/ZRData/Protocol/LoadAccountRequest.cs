namespace ZRData.Protocol;

/// <summary>Asks for the game account of an account-service id, which travels as <see cref="DeviceId"/>.</summary>
public sealed class LoadAccountRequest : Message<LoadAccountRequest>
{
    public string DeviceId = "";

    public override void Transfer(Wire wire) => wire.Text(ref DeviceId);
}
