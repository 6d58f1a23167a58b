namespace ZRData.Account;

/// <summary>A request that names a device.</summary>
public abstract class VQDeviceRequest : VQRequest
{
    public string? DeviceId;

    internal override (string Name, string? Value)[] Members => [(VQProtocol.DeviceIdMember, DeviceId)];

    internal override string LogText => "DeviceId:";
}
