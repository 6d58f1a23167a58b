namespace Client.Effects;

/// <summary>Calls an action every frame.</summary>
public sealed class UpdateHelper : SceneComponent
{
    public Action? action { get; set; }

    protected override void OnUpdate() => action?.Invoke();
}
