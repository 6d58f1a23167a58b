namespace Client.Hud.Panels;

/// <summary>The switch that lets defenders with no path of their own find one.</summary>
public sealed class AIModeBtn : SceneComponent
{
    /// <summary>Names the present state.</summary>
    [Authored]
    internal Label font = null!;

    /// <summary>Unseen; it keeps the name of the other state.</summary>
    [Authored]
    internal Label back = null!;

    bool bAi = true;

    public static AIModeBtn? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public void EnableBtn() => SceneObject.SetActive(true);

    public void DisableBtn() => SceneObject.SetActive(false);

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

    public void ChangeMode() => (bAi, font.Text, back.Text) = (!bAi, back.Text, font.Text);

    public void OnClick() => ChangeMode();

    protected override void OnCreate()
    {
        Instance = this;
        DisableBtn();
    }
}
