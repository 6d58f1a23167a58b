using Client.Battle.Director;
using ZRGame.ScriptedEvents;

namespace Client.WorldMap.Windows;

/// <summary>A few lines spoken by a commander's portrait, one at a time, with a quest card for a line that has one.</summary>
public sealed partial class UIWindowStory : UIWindowExit
{
    public const string PortraitManagerPath = "AA/PvEDialog/Icon3DManager";

    /// <summary>The clip that each shown reward plays as the quest is claimed.</summary>
    public const string RewardClaimedClip = "TaskReward";
    const string BlurCameraName = Client.UI.Dialogs.BackdropBlur.HomeCamera;

    /// <summary>The catcher over the whole screen that reads on at a tap anywhere.</summary>
    const string MaskName = "Mask";

    static readonly Vector3 EmptyPanelPlace = new(-106, 0, 0);
    static readonly Vector3 LinePanelPlace = new(8, 0, 0);

    static readonly TalkPlace[] Places = Enum.GetValues<TalkPlace>();

    [Authored]
    internal SceneObject rewardWindow = null!;

    [Authored]
    internal UIRect rect = null!;

    [Authored]
    internal UILocalLabel content = null!;

    [Authored]
    internal UILocalLabel unTaskDec = null!;

    [Authored]
    internal UIQuestRewards rewards = null!;

    [Authored]
    internal Button close = null!;

    [Authored]
    internal Button completeButton = null!;

    /// <summary>The line's panel, which reads on when tapped.</summary>
    [Authored]
    internal Button linePanel = null!;

    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UILocalLabel title1 = null!;

    [Authored]
    internal UILocalLabel title2 = null!;

    [Authored]
    internal UILocalLabel title3 = null!;

    [Authored]
    internal UILocalLabel taskDec = null!;

    [Authored]
    internal UILocalLabel progress = null!;

    [Authored]
    internal UISlider progressSlider = null!;

    [Authored]
    internal UIIcon taskState = null!;

    /// <summary>The band that holds the line, at the bottom of the screen unless what the guide points at lies there.</summary>
    [Authored]
    internal UIRect band = null!;

    List<SceneObject> m_rewardLists = [];
    Engine.Rendering.Camera? blurCamera;
    readonly Queue<UIStoryItem> m_item = [];
    Action? m_callBack;

    /// <summary>The line now shown, where it stands, and the real seconds until its place is looked at again.</summary>
    UIStoryItem? shown;
    internal TalkPlace place;
    float untilPlaced;

    readonly Client.UI.Pointers.ReadOnGate readOn = new();

    /// <summary>Canvas units from the top down to where a talk above may begin, as it was last placed.</summary>
    float topDepth = BandMargin;

    /// <summary>The band's size as its template made it, and where it stands while it is narrowed.</summary>
    float? fullWidth,
        fullHeight;
    (float Left, float Right)? besideSpan;

    /// <summary>The height of the band's foot above the parent's, in its units, while it stands beside a lit part.</summary>
    float? besideFoot;

    static ILanguageAdapter Language => ZR.GetSingleton<ILanguageAdapter>();

    SceneObject CardFrame => rewardWindow.Parent ?? rewardWindow;

    protected override void OnCreate()
    {
        base.OnCreate();
        blurCamera = SceneObject.FindInScene(BlurCameraName)?.GetComponent<Engine.Rendering.Camera>();
        close.OnClick.Clear();
        close.OnClick.Add(ReadOn);
        linePanel.OnClick.Clear();
        linePanel.OnClick.Add(ReadOn);
    }

    public void Open(List<UIStoryItem> items, Action? callBack, bool hideExit)
    {
        base.Open();
        // A talk that the last one's closing tap leads to counts from that tap: the window drew nothing while shut.
        readOn.SeenAtTheTap();
        IIdleScene.Current?.SetSceneHomeIdle(this);
        title.SetLabelDirectly(Language.GetGlobal("Quest_Lable_Title"));
        if (exitButton is { } exit)
        {
            exit.SceneObject.SetActive(!hideExit);
            exit.Interactable = true;
        }
        if (
            GameUIIcon3DManager.Instance is null
            && BuiltInResources.Load<Template>(PortraitManagerPath) is { } portraits
        )
        {
            var manager = portraits.Instantiate(SceneObject.Parent);
            var area = manager.GetUIRect();
            (area.AnchoredPosition, area.SizeDelta, manager.LocalScale) = (Vector2.Zero, Vector2.Zero, Vector3.One);
        }
        m_item.Clear();
        items.ForEach(m_item.Enqueue);
        m_callBack = callBack;
        passesTheLastTap = false;
        if (items.Count == 0)
        {
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
            rect.SceneObject.LocalPosition = EmptyPanelPlace;
            CardFrame.SetActive(true);
            title.SceneObject.SetActive(true);
            rewardWindow.SetActive(false);
            content.SceneObject.SetActive(false);
            unTaskDec.SceneObject.SetActive(true);
            unTaskDec.SetLabelDirectly(Language.GetGlobal("Quest_Lable_NoQuest"));
            EnterCameraBlurOptimized();
            return;
        }
        rect.AnchorMin = rect.AnchorMax = new Vector2(1, 0.5f);
        rect.SceneObject.LocalPosition = LinePanelPlace;
        // A line reads on with the arrow, whoever hid it last: a film's subtitles run without it. Enter reads on too.
        close.SceneObject.SetActive(true);
        EnterKey.Instance.Register(close);
        SetTapsThrough(false);
        UpdateDialogue();
    }

    /// <summary>
    /// Until the next line opens, a tap beside the line's panel goes to what lies under the talk instead of reading
    /// on: a lesson that lights what to tap under its talk takes that tap at once, and closes the talk with it.
    /// </summary>
    public void LetTapsThrough() => SetTapsThrough(true);

    /// <summary>
    /// Until the window next opens, a tap on the cover over a button beside the last line's panel both closes the talk
    /// and reaches the button: where nothing is left to read, the button shows ready under the light shade, and a tap
    /// on it that only closed the talk would be lost.
    /// </summary>
    public void PassTheLastTap() => passesTheLastTap = true;

    bool passesTheLastTap;

    /// <summary>A tap on the cover reads on; on the last line of a talk that passes it, it also reaches what lies under.</summary>
    public void OnCoverTapped()
    {
        if (!readOn.Take())
            return;
        bool passes = passesTheLastTap && m_item.Count == 0;
        var point = Input.MousePosition;
        UpdateDialogue();
        if (passes && ButtonUnder(point) is { } button)
        {
            AppLog.Info($"The talk's last tap goes on to {button.SceneObject.Name}");
            button.OnPointerClick(new PointerEvent { Position = point, PressPosition = point });
        }
    }

    /// <summary>The arrow's tap, and Enter: reads on, or ends the talk after its last line.</summary>
    void ReadOn()
    {
        if (readOn.Take())
            Close();
    }

    /// <summary>The first button under a screen point that is not the talk's own, usable now.</summary>
    Button? ButtonUnder(Vector2 point)
    {
        foreach (var hit in UIEvents.RaycastAll(point))
            if (hit.Object is { } item && !item.IsWithin(SceneObject))
                return item.GetComponentInParents<Button>() is { IsUsable: true } button ? button : null;
        return null;
    }

    void SetTapsThrough(bool through)
    {
        if (SceneObject.Find(MaskName)?.GetComponent<Graphic>() is { } mask)
            mask.CatchesPointer = !through;
    }

    public void UpdateDialogue()
    {
        if (!m_item.TryDequeue(out var line))
        {
            Close();
            return;
        }
        content.SceneObject.SetActive(true);
        content.SetLabelDirectly(line.textId);
        ZROutput.Log($"CommanderTalk:{line.commanderPosition} Anim:{line.commanderAnim}");
        var portraits = GameUIIcon3DManager.Instance;
        portraits?.CommanderTalk(line.commanderPosition, line.commanderAnim, line.voice);
        shown = line;
        StandAt(TalkPlace.Below, line);
        KeepClearOfPointers();
        if (SceneObject.FindInScene(ScenePartNames.Sun) is { } light)
            portraits?.SetLight(light);
        if (line.items is { } items)
            ShowQuest(line, items);
        else
            ShowPlainLine();
        if (portraits is not null && portraits.SceneObject.Parent == SceneObject.Parent)
            portraits.SceneObject.SiblingIndex = SceneObject.SiblingIndex + 1;
    }

    /// <summary>Leaves room in the band for the figure on its side, or centres the line when none stands there.</summary>
    void PlaceText(bool portrait, GEDialogue.PositionType side)
    {
        var box = content.SceneObject.GetUIRect();
        var arrow = close.SceneObject.GetUIRect();
        // A long line ran on under the arrow that reads on: the text keeps clear of the arrow's side of the band.
        float clear = arrow.SizeDelta.X + ArrowInset + TextGap;
        var (min, max) =
            !portrait ? (new Vector2(AloneSide(clear), TextEdge), new Vector2(-AloneSide(clear), -TextEdge))
            : side == GEDialogue.PositionType.BottomLeft ? (new Vector2(250, TextEdge), new Vector2(-clear, -TextEdge))
            : (new Vector2(Math.Max(150, clear), TextEdge), new Vector2(-250, -TextEdge));
        (box.OffsetMin, box.OffsetMax) = (min, max);
        content.SetFontAlignment(portrait ? Alignment.MiddleLeft : Alignment.MiddleCenter);
        // The arrow that reads on keeps clear of a figure standing at the right.
        bool left = portrait && side == GEDialogue.PositionType.BottomRight;
        arrow.Place(
            left ? Alignment.LowerLeft : Alignment.LowerRight,
            new Vector2(left ? ArrowInset : -ArrowInset, ArrowInset),
            arrow.SizeDelta
        );
    }

    /// <summary>The room on each side of a line that no figure stands beside, which keeps it clear of the arrow.</summary>
    static float AloneSide(float clear) => Math.Max(50, clear);

    void ShowQuest(UIStoryItem line, List<DataType.GameItem> items)
    {
        EnterCameraBlurOptimized();
        CardFrame.SetActive(true);
        title.SceneObject.SetActive(true);
        rewardWindow.SetActive(true);
        unTaskDec.SceneObject.SetActive(false);
        rewards.SetRewardLists(items);
        m_rewardLists = rewards.GetRewardLists();
        completeButton.OnClick.Clear();
        completeButton.OnClick.Add(OnClickComplete);
        title1.SetLabelDirectly(Language.GetGlobal("Quest_Lable_Desc"));
        title2.SetLabelDirectly(Language.GetGlobal("Quest_Lable_Progress"));
        title3.SetLabelDirectly(Language.GetGlobal("Quest_Lable_Reward"));
        taskDec.SetLabelDirectly(line.itemTextId ?? "");
        rewards.HideRewardCountEffect();
        switch (line.itemState)
        {
            case 2:
                taskState.SetIcon("icon_jinxingzhong_01");
                progress.SetLabelDirectly(ZR.GetSingleton<IUIGetData>().GetRichText("0", "1", "/"));
                ShowButtons(claimable: false);
                break;
            case 1:
                Stamp("icon_wancheng_01");
                progressSlider.SetSlider(1);
                progress.SetLabelDirectly("100%");
                ShowButtons(claimable: true);
                completeButton.SetCaption(Language.GetGlobal("Quest_Lable_Receive"));
                break;
            case 0:
                Stamp("icon_xinrenwu_01");
                progressSlider.SetSlider(0);
                progress.SetLabelDirectly("0%");
                ShowButtons(claimable: false);
                break;
        }
    }

    void Stamp(string icon)
    {
        taskState.SetIcon(icon);
        var image = taskState.m_icon;
        image.Color *= new Color(1, 1, 1, 0);
        ZROutput.Log("Color:" + image.Color);
        CallAfter(0.5f, PlayTaskStateAnimation);
    }

    void ShowButtons(bool claimable)
    {
        close.SceneObject.SetActive(!claimable);
        exitButton?.Interactable = !claimable;
        completeButton.SceneObject.SetActive(claimable);
        if (claimable)
            EnterKey.Instance.Register(completeButton);
    }

    void ShowPlainLine()
    {
        ExitCameraBlurOptimized();
        CardFrame.SetActive(false);
        // The heading names the quest card; over another screen, a line alone would print it across that screen's own.
        title.SceneObject.SetActive(false);
        content.SceneObject.SetActive(true);
        exitButton?.Interactable = true;
    }

    public void PlayTaskStateAnimation()
    {
        if (taskState.GetComponent<ClipPlayer>() is { } player)
            player.Play("TaskState");
        else
            taskState.m_icon.Color = taskState.m_icon.Color with { A = 1 };
    }

    public void OnClickComplete()
    {
        foreach (var reward in m_rewardLists)
            reward.GetComponent<ClipPlayer>()?.Play(RewardClaimedClip);
        CallAfter(0.6f, Close);
    }

    /// <summary>With lines left, shows the next; only the last close ends the window and calls back, once.</summary>
    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Close01");
        if (m_item.Count > 0)
        {
            UpdateDialogue();
            return;
        }
        ExitCameraBlurOptimized();
        shown = null;
        ReleaseEnter();
        GameUIIcon3DManager.Instance?.CommanderClear();
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        base.Close();
        var callBack = m_callBack;
        m_callBack = null;
        callBack?.Invoke();
    }

    public void EnterCameraBlurOptimized() => SetBlur(true);

    public void ExitCameraBlurOptimized() => SetBlur(false);

    void SetBlur(bool on)
    {
        if (blurCamera.IfAlive()?.GetComponent<CameraBlur>() is { } blur)
            blur.Enabled = on;
    }

    protected override void OnDestroy()
    {
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        ReleaseEnter();
        base.OnDestroy();
    }

    void ReleaseEnter()
    {
        EnterKey.Release(close);
        EnterKey.Release(completeButton);
    }
}
