using Client.WorldMap.Nodes;

namespace Client.WorldMap.Labels;

/// <summary>
/// The names of a chapter's cities, shown only within their band of camera heights, and each only while the view
/// shows it whole.
/// </summary>
public sealed class UIMapChapterCityNameInfo : SceneComponent
{
    [Authored]
    public Label?[] CityNames = [];

    WorldMapLodType? worldMapLodType;
    WorldmapLODItem? item;

    /// <summary>Real seconds until the names are measured against the view again.</summary>
    float untilMeasured;

    const float MeasureSeconds = 0.1f;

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
        if (alpha <= 0 || (untilMeasured -= Clock.UnscaledDeltaTime) > 0)
            return;
        untilMeasured = MeasureSeconds;
        if (WholeName.Now() is not { } view)
            return;
        foreach (var name in CityNames)
            if (name.IsAlive())
                name!.Enabled = view.Shows(Corners(name));
    }

    /// <summary>The world corners of the words that a name's label spells, which its box, wider than most, centres.</summary>
    static IEnumerable<Vector3> Corners(Label name)
    {
        var area = name.UIRect.Area;
        var half = new Vector2(MathF.Min(name.PreferredWidth, area.Width), area.Height) / 2;
        foreach (var corner in (Vector2[])[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var local = area.Center + corner * half;
            yield return name.SceneObject.ToWorldPoint(new Vector3(local, 0));
        }
    }
}
