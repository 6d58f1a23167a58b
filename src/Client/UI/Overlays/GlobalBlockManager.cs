namespace Client.UI.Overlays;

/// <summary>Keeps its object in front of all its siblings.</summary>
public sealed class GlobalBlockManager : SceneComponent
{
    protected override void OnUpdate() => SceneObject.SetAsLastSibling();
}
