namespace Server.Battles;

/// <summary>An attack whose report waits to be settled: its record, and what the defence says the record must hold.</summary>
public sealed record ReportedAttack(byte[] Record, string Weather, string Map, IReadOnlyList<FieldedTroop> Defenders);
