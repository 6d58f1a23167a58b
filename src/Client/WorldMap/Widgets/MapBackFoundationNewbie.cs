namespace Client.WorldMap.Widgets;

/// <summary>A mark on the map's way back to the base, which the guide leaves as it is.</summary>
public sealed class MapBackFoundationNewbie : SceneComponent;
