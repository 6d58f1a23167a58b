namespace Client.WorldMapClassic.Windows;

/// <summary>
/// The level's briefing in the first map's PvE window, rolling upwards a while after the window is filled. Positions
/// are the content's anchored y in canvas units; times are the game clock's seconds.
/// </summary>
public sealed class UIMapSubtitlesControl : SceneComponent
{
    /// <summary>At the first chapter's second level the guide speaks first, so the roll waits longer.</summary>
    const float GuidedLevelDelay = 3.2f;

    [Authored]
    public Label BattleDes = null!;

    [Authored]
    public UIRect RTContent = null!;

    [Authored(Optional = true)]
    public float RollSpeed = 15;

    [Authored(Optional = true)]
    public float delayRollTime = 1;

    [Authored(Optional = true)]
    public float initY = -210;

    internal bool startRoll;
    internal float startRollTime;
    internal float enableTime;
    internal float battleDesHeight;
    internal float maxMoveDis;

    protected override void OnCreate()
    {
        Init();
        if (Newbie.GetNewbieStatus() == (int)Client.Guide.UINewbieEventDefine.NewbieStatuePVE1_2)
            delayRollTime = GuidedLevelDelay;
    }

    protected override void OnDisable() => StopRoll();

    /// <summary>Arms the roll for a new text: it starts from the beginning after the delay.</summary>
    public void EnableRoll()
    {
        ShowBattleDes(true);
        enableTime = Clock.Time;
        StopRoll();
        Init();
    }

    public void ShowBattleDes(bool show) => BattleDes.Enabled = show;

    public void Init() => battleDesHeight = BattleDes.PreferredHeight;

    public void StartRoll()
    {
        (startRoll, startRollTime) = (true, Clock.Time);
        SetY(initY);
        maxMoveDis = battleDesHeight;
    }

    public void StopRoll()
    {
        startRoll = false;
        SetY(initY);
    }

    protected override void OnUpdate()
    {
        if (!startRoll)
        {
            if (Clock.Time - enableTime >= delayRollTime)
                StartRoll();
            if (!startRoll)
                return;
        }
        if (RTContent.AnchoredPosition.Y < maxMoveDis)
            SetY((Clock.Time - startRollTime) * RollSpeed + initY);
    }

    void SetY(float y) => RTContent.AnchoredPosition = RTContent.AnchoredPosition with { Y = y };
}
