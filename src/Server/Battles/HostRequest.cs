namespace Server.Battles;

/// <summary>One piece of work for a replayer: a record to replay on a weather, or a raid to fight.</summary>
/// <remarks>Crosses into a replayer's private context as JSON, so it holds plain values only.</remarks>
sealed record HostRequest(byte[]? Record, string Weather, RaidOrder? Raid);
