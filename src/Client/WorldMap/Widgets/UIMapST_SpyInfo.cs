/*
 * Shows a constant text on its authored label, set when the component starts.
 */
namespace Client.WorldMap.Widgets;

/// <summary>The map's count of spies.</summary>
public sealed class UIMapST_SpyInfo : SceneComponent
{
    [Authored]
    internal UILocalLabel _spyCount = null!;

    protected override void OnStart() => _spyCount.SetLabelDirectly("X6");
}
