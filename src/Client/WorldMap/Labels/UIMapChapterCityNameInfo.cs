using Client.WorldMap.Nodes;

namespace Client.WorldMap.Labels;

/// <summary>The names of a chapter's cities, shown only within their band of camera heights.</summary>
public sealed class UIMapChapterCityNameInfo : SceneComponent
{
    [Authored]
    public Label?[] CityNames = [];

    WorldMapLodType? worldMapLodType;
    WorldmapLODItem? item;

    protected override void OnStart()
    {
        worldMapLodType = SceneObject.Parent?.GetComponent<WorldMapLodType>();
        item = LodBand.Of(worldMapLodType);
    }

    protected override void OnUpdate()
    {
        if (item is null || LodBand.AlphaNow(item) is not { } alpha)
            return;
        foreach (var name in CityNames)
            LodBand.Fade(name, alpha);
    }
}
