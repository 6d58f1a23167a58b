namespace Server.Battles;

/// <summary>A troop of a saved defence, the hexagon that it holds, and its star.</summary>
public readonly record struct PlacedTroop(int UnitId, int Level, int Grid, int Star = 0);
