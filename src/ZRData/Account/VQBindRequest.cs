namespace ZRData.Account;

/// <summary>A request that ties a device to an e-mail account.</summary>
public abstract class VQBindRequest : VQEmailRequest
{
    public string? DeviceId;

    internal override (string Name, string? Value)[] Members =>
        [(VQProtocol.DeviceIdMember, DeviceId), .. base.Members];

    internal override string LogText => $"DeviceId: {base.LogText}";
}
