namespace Server.Battles;

/// <summary>A troop of a saved defence and the hexagon that it holds.</summary>
public readonly record struct PlacedTroop(int UnitId, int Level, int Grid);
