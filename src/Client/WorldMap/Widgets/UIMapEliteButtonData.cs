namespace Client.WorldMap.Widgets;

/// <summary>What the description panel says for the elite task whose button this is on.</summary>
public sealed class UIMapEliteButtonData : SceneComponent
{
    public string Title { get; set; } = "";
    public string Des { get; set; } = "";
}
