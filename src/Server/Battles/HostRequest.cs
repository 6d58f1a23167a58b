namespace Server.Battles;

/// <summary>
/// One piece of work for a replayer: a record to replay on a weather, a raid to fight, or the battle that warms up a
/// new replayer.
/// </summary>
/// <remarks>Crosses into a replayer's private context as JSON, so it holds plain values only.</remarks>
sealed record HostRequest(byte[]? Record, string Weather, RaidOrder? Raid, bool WarmUp = false)
{
    public static readonly HostRequest WarmingUp = new(null, "", null, WarmUp: true);
}
