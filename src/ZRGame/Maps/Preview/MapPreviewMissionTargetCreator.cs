namespace ZRGame.Maps.Preview;

/// <summary>Marks a mission target in a map's preview template; the dispatch windows draw it over the picture.</summary>
public sealed class MapPreviewMissionTargetCreator : SceneComponent
{
    [Authored]
    public int CellId;

    /// <summary>Kept with the map's data; the game does not show it.</summary>
    [Authored]
    public string DesId = "";

    [Authored]
    public Color TargetColor = Color.White;
}
