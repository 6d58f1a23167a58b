namespace Client.Technology.Chests;

/// <summary>
/// One line of points in a chest's preview: blueprints or research points, the quality of the units that they go to,
/// and the fewest and the most that the chest gives of them.
/// </summary>
public readonly record struct ChestLine(bool Blueprints, int Quality, int Least, int Most);
