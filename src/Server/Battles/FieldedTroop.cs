namespace Server.Battles;

/// <summary>One team as a battle created it.</summary>
public readonly record struct FieldedTroop(int UnitId, int Level, int Count);
