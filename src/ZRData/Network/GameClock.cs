using ZRLibrary;

namespace ZRData.Network;

/// <summary>
/// The server's time as the game counts it: the time that the last sync gave and the steady time since, both read from
/// <see cref="Timestamp.Clock"/>. Seconds are whole and rounded down, so the count never runs ahead of the server's.
/// </summary>
sealed class GameClock
{
    /// <summary>How far the device's clock may part from the steady one before the server is asked again.</summary>
    internal static readonly TimeSpan DriftLimit = TimeSpan.FromSeconds(5);

    /// <summary>The least steady time between two asks, should an answer be slow or refused.</summary>
    internal static readonly TimeSpan ResyncEvery = TimeSpan.FromSeconds(10);

    readonly int? serverTime;
    readonly long syncedAt;
    readonly DateTimeOffset deviceAtSync;
    long? askedAt;

    /// <summary>A clock that no sync has set.</summary>
    public GameClock() { }

    GameClock(int serverTime)
    {
        var device = Timestamp.Clock;
        (this.serverTime, syncedAt, deviceAtSync) = (serverTime, device.GetTimestamp(), device.GetUtcNow());
    }

    /// <summary>A clock set to the server's time that has just come.</summary>
    public static GameClock Synced(int serverTime) => new(serverTime);

    /// <summary>The server's time now, or none before a sync.</summary>
    public int? ServerTime() => serverTime + (int)(SinceSync().Ticks / TimeSpan.TicksPerSecond);

    /// <summary>Whether the device's clock has moved apart from the steady one since the sync, and no ask is under way.</summary>
    public bool ShouldResync()
    {
        if (serverTime is null)
            return false;
        var device = Timestamp.Clock;
        if (askedAt is { } asked && device.GetElapsedTime(asked) < ResyncEvery)
            return false;
        var drift = device.GetUtcNow() - deviceAtSync - SinceSync();
        return drift.Duration() > DriftLimit;
    }

    /// <summary>Notes that the server has been asked, so that the next frames do not ask again.</summary>
    public void Resyncing() => askedAt = Timestamp.Clock.GetTimestamp();

    TimeSpan SinceSync() => Timestamp.Clock.GetElapsedTime(syncedAt);
}
