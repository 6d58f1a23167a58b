namespace Client.UI.Windows;

/// <summary>Hides its object on the back key while it shows, so that Escape shuts an open panel before it pauses.</summary>
public sealed class BackKeyCloses : SceneComponent
{
    protected override void OnEnable() => AndroidEscape.Instance.Register(Close);

    protected override void OnDisable() => AndroidEscape.Release(Close);

    protected override void OnDestroy() => AndroidEscape.Release(Close);

    void Close() => SceneObject.SetActive(false);
}
