/*
 * Carries two clocks after the result code, which the base class transfers first in either
 * direction.
 */
namespace ZRData.Protocol;

/// <summary>Both clocks, in seconds since 1970.</summary>
public sealed class TimeResponse : Response<TimeResponse>
{
    public int ClientTime;
    public int ServerTime;

    protected override void TransferBody(Wire wire)
    {
        wire.Int(ref ClientTime);
        wire.Int(ref ServerTime);
    }
}
