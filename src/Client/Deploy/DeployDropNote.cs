namespace Client.Deploy;

/// <summary>A short line over the point where a card was dropped, saying why no troop stands there.</summary>
public sealed class DeployDropNote : SceneComponent
{
    /// <summary>Seconds.</summary>
    const float ShownFor = 2.5f;

    /// <summary>Canvas units above the point, so that the hand does not hide the line.</summary>
    const float AbovePoint = 28;

    static DeployDropNote? m_instance;

    [Authored]
    internal SceneObject note = null!;

    [Authored]
    internal UILocalLabel line = null!;

    float m_left;

    public static DeployDropNote? Instance => m_instance.IfAlive();

    /// <summary>The key of the line on show, or null.</summary>
    public string? Shown { get; private set; }

    public void Say(string key, Vector2 screenPoint)
    {
        var rect = note.GetUIRect();
        var area = SceneObject.GetUIRect().Size;
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.Pivot = new Vector2(0.5f, 0);
        var at = area * screenPoint / new Vector2(Screen.Width, Screen.Height) + new Vector2(0, AbovePoint);
        line.SetLabel(key);
        note.SetActive(true);
        // Its width follows the words, so it is laid out before it is measured, or a first showing is taken as empty.
        Layouts.Rebuild(note);
        // Kept whole on the screen, however near its edge the card was let go.
        float half = rect.Size.X / 2;
        rect.AnchoredPosition = new Vector2(
            Math.Clamp(at.X, half, Math.Max(half, area.X - half)),
            Math.Min(at.Y, area.Y - rect.Size.Y)
        );
        (Shown, m_left) = (key, ShownFor);
    }

    protected override void OnCreate()
    {
        m_instance = this;
        Hide();
    }

    protected override void OnUpdate()
    {
        if (Shown is not null && (m_left -= Clock.DeltaTime) <= 0)
            Hide();
    }

    void Hide()
    {
        note.SetActive(false);
        Shown = null;
    }
}
