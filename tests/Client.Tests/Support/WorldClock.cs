using ZRLibrary;

namespace Client.Tests.Support;

/// <summary>
/// Holds the device's clock, which the game's time follows while no server has set it, still but for what the test
/// passes, until disposed: a second that ticks over during a test does not change what it reads.
/// </summary>
sealed class WorldClock : TimeProvider, IDisposable
{
    readonly TimeProvider device = Timestamp.Clock;
    readonly DateTimeOffset start;
    readonly long startStamp;
    TimeSpan passed;

    public WorldClock()
    {
        (start, startStamp) = (device.GetUtcNow(), device.GetTimestamp());
        Timestamp.Clock = this;
    }

    public void Pass(TimeSpan time) => passed += time;

    public override DateTimeOffset GetUtcNow() => start + passed;

    public override long GetTimestamp() => startStamp + (long)(passed.TotalSeconds * device.TimestampFrequency);

    public override long TimestampFrequency => device.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => device.LocalTimeZone;

    public void Dispose() => Timestamp.Clock = device;
}
