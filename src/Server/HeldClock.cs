namespace Server;

/// <summary>
/// The game's time on the server: the machine's time of day, except that a clock set back, by its operator or a time
/// server, is not followed until the server starts again. Time then runs on by the steady clock from where it stood,
/// so that the upgrades, days and deliveries that players wait for come when they were due, not hours later. A clock
/// set on is followed, since a machine that slept looks the same. Read from any thread.
/// </summary>
sealed class HeldClock
{
    /// <summary>How far the time of day may fall behind the steady count and still be followed, as a time server's small steps are.</summary>
    static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(2);

    readonly Lock gate = new();
    TimeProvider? clock;
    DateTimeOffset anchor;
    long anchoredAt;

    public DateTimeOffset Now(TimeProvider of)
    {
        lock (gate)
        {
            var wall = of.GetUtcNow();
            if (clock != of || wall >= anchor + of.GetElapsedTime(anchoredAt) - Tolerance)
            {
                (clock, anchor, anchoredAt) = (of, wall, of.GetTimestamp());
                return wall;
            }
            return anchor + of.GetElapsedTime(anchoredAt);
        }
    }
}
