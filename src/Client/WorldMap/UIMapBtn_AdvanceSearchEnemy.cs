namespace Client.WorldMap;

/// <summary>The advanced enemy search, which this game does not offer: its button takes itself away.</summary>
public sealed class UIMapBtn_AdvanceSearchEnemy : SceneComponent
{
    protected override void OnStart() => SceneObject.SetActive(false);
}
