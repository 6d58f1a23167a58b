namespace Client.WorldMap;

/// <summary>A level of the first map's chapter process; it holds nothing yet.</summary>
public sealed record MapLevel;
