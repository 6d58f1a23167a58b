namespace Server.Battles;

/// <summary>How a raid that the server fought ended, and its record, which replays it exactly.</summary>
public sealed record RaidReport(byte[] Record, AttackVerdict Verdict);
