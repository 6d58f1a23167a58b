namespace Client.WorldMap;

/// <summary>The text that a label of the world map shows, set with the scene.</summary>
public sealed class WorldMapTextId : SceneComponent
{
    [Authored]
    public string TextId = "";
}
