namespace Client.Battle;

/// <summary>The menu of a paused battle, over a blurred still of it.</summary>
public sealed class GameUIPausePanel : BattleService<GameUIPausePanel>
{
    [Authored]
    internal RawImage imgBg0 = null!;

    [Authored]
    internal SceneObject btnRetreat = null!;

    [Authored]
    internal SceneObject btnResume = null!;

    /// <summary>Leaves without a question, so it is offered only when the battle cannot go on.</summary>
    [Authored]
    internal SceneObject btnRestart = null!;

    [Authored]
    internal Label txtForceExit = null!;

    public Action? BtnRetreatClick;
    public Action? BtnRestartClick;
    public Action? BtnResumeClick;

    int shownOnFrame;

    public void OnClickRetreat() => Answer(BtnRetreatClick);

    public void OnClickRestart() => Answer(BtnRestartClick);

    public void OnClickResume() => Answer(BtnResumeClick);

    /// <summary>The panel takes the texture over.</summary>
    public void SetBGO(Texture texture)
    {
        imgBg0.Texture = texture;
        imgBg0.SceneObject.SetActive(true);
        StartRoutine(BattleCameras.HideAfterFrame());
    }

    public void SetBGONull()
    {
        imgBg0.Texture?.Destroy();
        imgBg0.Texture = null;
        imgBg0.SceneObject.SetActive(false);
    }

    /// <summary>Leaves the player no way but out.</summary>
    public void SetForceExit()
    {
        btnRetreat.SetActive(false);
        btnResume.SetActive(false);
        btnRestart.SetActive(true);
        txtForceExit.SceneObject.SetActive(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        shownOnFrame = Clock.FrameCount;
        SceneObject.SetAsLastSibling();
    }

    // The key that pauses is the key that resumes, and one press must do only one of the two.
    protected override void OnUpdate()
    {
        if (!Input.WasReleased(Key.Escape) || Clock.FrameCount == shownOnFrame)
            return;
        Input.Consume(Key.Escape);
        OnClickResume();
    }

    void Answer(Action? choice)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        choice?.Invoke();
        SetBGONull();
        SceneObject.SetActive(false);
    }
}
