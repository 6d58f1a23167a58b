namespace Server.Battles;

/// <summary>One of the attacker's teams as a battle created it, with the troop that it names; empty for a plane.</summary>
public readonly record struct AttackingTeam(string TroopId, FieldedTroop Troop);
