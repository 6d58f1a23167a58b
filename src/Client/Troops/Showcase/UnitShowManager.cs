namespace Client.Troops.Showcase;

/// <summary>A small panel that shows a model's picture full size, with a close button that tells its opener.</summary>
public sealed class UnitShowManager : SceneComponent
{
    [Authored]
    internal RawImage m_rImg = null!;

    public static UnitShowManager? Instance { get; private set; }

    public Action? OnClose { get; set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Hide();

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void Show(Texture tex, Action? onClose)
    {
        foreach (var child in SceneObject.Children)
            child.SetActive(true);
        m_rImg.Texture = tex;
        OnClose = onClose;
    }

    /// <summary>Only tells the opener; closing is the opener's to do.</summary>
    public void OnButtonClick_Close() => OnClose?.Invoke();

    public void Hide()
    {
        foreach (var child in SceneObject.Children)
            child.SetActive(false);
    }
}
