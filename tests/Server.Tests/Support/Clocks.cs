namespace Server.Tests.Support;

/// <summary>The time of day moves by <see cref="Shift"/>; the timestamps run on as the machine's do.</summary>
public sealed class SetClock : TimeProvider
{
    public TimeSpan Shift { get; set; }

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Shift;
}

/// <summary>
/// The machine's clock, set by <see cref="Shift"/> on top of the time that has passed, <see cref="Elapsed"/>, which
/// alone moves its timestamps.
/// </summary>
public sealed class SteppedClock : TimeProvider
{
    static readonly DateTimeOffset Start = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public TimeSpan Shift { get; set; }

    public TimeSpan Elapsed { get; set; }

    public override DateTimeOffset GetUtcNow() => Start + Elapsed + Shift;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Elapsed.Ticks;
}
