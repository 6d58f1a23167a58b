namespace Client.Guide;

/// <summary>A page that pops every troop of the battle map's preview.</summary>
public sealed class NewbieGuideStep114 : NewbieGuideStep
{
    public List<UIMapPreviewTroop> troops = [];

    protected override void OnEnable()
    {
        troops = [.. SceneObject.Parent?.Parent?.GetComponentsInChildren<UIMapPreviewTroop>() ?? []];
        base.OnEnable();
    }

    protected override IEnumerable<SceneObject> Targets() =>
        troops.Where(troop => troop.IsAlive()).Select(troop => troop.SceneObject);
}
