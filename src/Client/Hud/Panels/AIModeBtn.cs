namespace Client.Hud.Panels;

/// <summary>The switch that lets defenders with no path of their own find one, with a note that says what it does.</summary>
public sealed class AIModeBtn : SceneComponent
{
    /// <summary>Names the present state.</summary>
    [Authored]
    internal Label font = null!;

    /// <summary>Unseen; it keeps the name of the other state.</summary>
    [Authored]
    internal Label back = null!;

    /// <summary>Says what the present state does to the troops given no route; it stands and hides with the switch.</summary>
    [Authored]
    internal Label note = null!;

    /// <summary>Unseen; it keeps what the other state does.</summary>
    [Authored]
    internal Label noteBack = null!;

    /// <summary>The note's box, which lies beside the switch and not on it, so that a tap on it changes nothing.</summary>
    [Authored]
    internal SceneObject noteBox = null!;

    bool bAi = true;

    public static AIModeBtn? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public void EnableBtn() => Show(true);

    public void DisableBtn() => Show(false);

    public void Init(bool bAI)
    {
        if (bAI != bAi)
            ChangeMode();
    }

    public bool IsAIOn()
    {
        AppLog.Info("AIModeBtn IsAIOn:" + bAi);
        return bAi;
    }

    public void ChangeMode() =>
        (bAi, font.Text, back.Text, note.Text, noteBack.Text) = (!bAi, back.Text, font.Text, noteBack.Text, note.Text);

    public void OnClick() => ChangeMode();

    protected override void OnCreate()
    {
        Instance = this;
        DisableBtn();
    }

    void Show(bool shown)
    {
        SceneObject.SetActive(shown);
        noteBox.SetActive(shown);
    }
}
