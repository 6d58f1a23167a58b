namespace Client.UI.Windows;

/// <summary>
/// Shuts its object on the back key while it shows, so that Escape shuts an open panel or pop-up before it pauses or
/// asks to quit. A window closes as a tap on its mask would close it, with its mask.
/// </summary>
public sealed class BackKeyCloses : SceneComponent
{
    protected override void OnEnable() => AndroidEscape.Instance.Register(Close);

    protected override void OnDisable() => AndroidEscape.Release(Close);

    protected override void OnDestroy() => AndroidEscape.Release(Close);

    void Close()
    {
        if (SceneObject.GetComponent<UIWindow>() is { } window)
            window.Close();
        else
            SceneObject.SetActive(false);
    }
}
