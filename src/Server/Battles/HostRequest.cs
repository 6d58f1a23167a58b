namespace Server.Battles;

/// <summary>
/// One piece of work for a replayer: a record to replay on a weather, a raid to fight, or the battle that warms up a
/// new replayer.
/// </summary>
/// <remarks>Crosses into a replayer's private context as JSON, so it holds plain values only.</remarks>
/// <param name="WarmCode">With <paramref name="WarmUp"/>: whether the copy compiles its battle code before the battle.</param>
sealed record HostRequest(byte[]? Record, string Weather, RaidOrder? Raid, bool WarmUp = false, bool WarmCode = false)
{
    public static readonly HostRequest WarmingUp = new(null, "", null, WarmUp: true);
}
