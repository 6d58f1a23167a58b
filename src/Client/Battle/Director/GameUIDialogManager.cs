using ZRGame.ScriptedEvents;

namespace Client.Battle.Director;

/// <summary>Shows a dialogue page by page, in a box at the bottom left or right.</summary>
public sealed partial class GameUIDialogManager : SceneComponent
{
    /// <summary>Real seconds from the first frame that shows a page in which a click does not turn it.</summary>
    const float CoolDown = 0.3f;
    const string PageSound = "UI_Subtitle01";

    /// <summary>One for each position. Its parent is that position's box.</summary>
    [Authored]
    internal Label[] m_Dialog_Content = [];

    [Authored]
    internal SceneObject[] btn = [];

    /// <summary>Skips the rest of a dialogue that offers it, and each such one after it until the scene ends.</summary>
    [Authored(Optional = true)]
    internal Button? skipButton;

    List<Page> m_dialogues = [];
    int m_dialogIndex = -1;
    int m_srcIndex = -1;
    GameEventManager.OnProgress? m_onProgress_Dialog;
    GameEventManager.OnComplete? m_onComplete_Dialog;
    float shownFor;
    float buttonCD = -1;

    /// <summary>The frame of the last click that counted.</summary>
    int clickedFrame = int.MinValue;

    /// <summary>Whether the dialogue on show offers a skip.</summary>
    bool skippable;

    /// <summary>Whether the player asked to skip: each dialogue that offers it ends as it comes, until the scene ends.</summary>
    bool skipping;

    /// <summary>A dialogue that came while skipping, whose lines are to pass on the next frame.</summary>
    bool skipPending;

    /// <summary>
    /// Whether a tap that ended the talk left its catcher up for the cool-down, so that the second tap of a double tap
    /// lands on it rather than on the troops beneath.
    /// </summary>
    bool catcherHeld;

    public static GameUIDialogManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public bool IsShowing => m_dialogIndex >= 0;

    /// <summary>The box of the page on show, on the screen; none between talks.</summary>
    public Rect? BoxArea() =>
        IsShowing
        && m_Dialog_Content
            .Select(label => label.SceneObject.Parent)
            .FirstOrDefault(box => box is { ActiveInHierarchy: true })
            is { } shown
            ? shown.GetUIRect().ScreenArea
            : null;

    /// <summary>A dialogue that it replaces never completes.</summary>
    /// <param name="sec">Splits a line that is too long for its box into pages.</param>
    /// <param name="skippable">Offers a skip of the rest, as a briefing already seen does.</param>
    public void ShowDialogue(
        GEDialogue?[] dialogues,
        GameEventManager.OnProgress? onProgress,
        GameEventManager.OnComplete? onComplete,
        bool sec,
        bool skippable = false
    )
    {
        m_dialogues = [.. sec ? SplitIntoPages(dialogues) : dialogues.OfType<GEDialogue>().Select(Page.Whole)];
        (m_dialogIndex, m_srcIndex) = (-1, -1);
        (m_onProgress_Dialog, m_onComplete_Dialog) = (onProgress, onComplete);
        this.skippable = skippable;
        // The script that started this one goes on first, as it does when a dialogue ends by taps.
        if (skippable && skipping)
        {
            skipPending = true;
            return;
        }
        skipping = false;

        // The click that ended the last dialogue must not hold this one back.
        (buttonCD, catcherHeld) = (-1, false);
        Turn(byTap: false);
    }

    public void OnDialogButton_OK() => Turn(byTap: true);

    void Turn(bool byTap)
    {
        // The second tap of the double tap that ended the talk has nothing left to turn.
        if (catcherHeld && !IsShowing)
            return;
        UIVoiceManager.Instance.PlayUIVoice(PageSound);
        if (buttonCD > 0)
            return;
        (buttonCD, clickedFrame) = (CoolDown, Clock.FrameCount);
        if (!IsShowing || shownFor >= m_dialogues[m_dialogIndex].Line.TimeMin)
            TurnPage(byTap);
    }

    /// <summary>
    /// Ends the dialogue on show at once, as if each of its pages had been turned, and each one that offers a skip
    /// after it until <see cref="StopSkipping"/>.
    /// </summary>
    public void SkipAll()
    {
        if (!IsShowing || !skippable)
            return;
        UIVoiceManager.Instance.PlayUIVoice(PageSound);
        skipping = true;
        SkipRest();
    }

    public void StopSkipping() => skipping = skipPending = false;

    /// <summary>Shows the box of one position only; -1 hides all.</summary>
    public void Clear(int position)
    {
        for (var index = 0; index < m_Dialog_Content.Length; index++)
        {
            m_Dialog_Content[index].SceneObject.Parent!.SetActive(index == position);
            btn[index].SetActive(index == position);
        }
        skipButton?.SceneObject.SetActive(position >= 0 && skippable);
    }

    /// <summary>Lets the page's commander speak, and gives its text.</summary>
    public string ShowPage(GEDialogue dialog)
    {
        if ($"{dialog.Body}{dialog.Hat}{dialog.Head}{dialog.Hand}".Length > 0)
            GameUIIcon3DManager.Instance?.CommanderTalk(
                dialog.Position,
                dialog.Body,
                dialog.Hat,
                dialog.Head,
                dialog.Hand,
                dialog.Emotion,
                dialog.Voice,
                dialog.LeftHand,
                dialog.RightHand
            );
        return TextOf(dialog);
    }

    public int GetDialogPosition(int dialogIndex) =>
        dialogIndex < 0 ? -1 : GameUIIcon3DManager.IndexOf(m_dialogues[dialogIndex].Line.Position);

    protected override void OnCreate()
    {
        Instance = this;
        Clear(-1);
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(OnBackKey);
        ReleaseEnter();
    }

    /// <summary>
    /// The back key during a talk, as a level's briefing, is the talk's: it skips what offers a skip, and else does
    /// nothing, rather than open the pause over the lines.
    /// </summary>
    void OnBackKey()
    {
        if (IsShowing && skippable)
            SkipAll();
    }

    protected override void OnUpdate()
    {
        // Counted in real time, once a frame has drawn what the click brought: a sped-up battle or a slow frame let the
        // second click of a double click turn a page that the player never saw.
        if (Clock.FrameCount > clickedFrame + 1)
            buttonCD -= Clock.UnscaledDeltaTime;
        if (catcherHeld && !IsShowing && buttonCD <= 0)
        {
            catcherHeld = false;
            Clear(-1);
        }
        if (skipPending)
        {
            skipPending = false;
            SkipRest();
            return;
        }
        if (!IsShowing)
            return;
        shownFor += Clock.DeltaTime;
        var line = m_dialogues[m_dialogIndex].Line;
        if (line.TimeMax >= 0 && shownFor > Math.Max(line.TimeMax, line.TimeMin) && buttonCD <= 0)
            Turn(byTap: false);
    }

    void ReleaseEnter()
    {
        foreach (var page in btn)
            EnterKey.Release(page.IfAlive()?.GetComponent<Button>());
    }

    static string TextOf(GEDialogue line) =>
        string.IsNullOrEmpty(line.Text) ? Language.GetInstance().GetText(line.TextId ?? "") : line.Text;

    void TurnPage(bool byTap)
    {
        shownFor = 0;
        if (++m_dialogIndex >= m_dialogues.Count)
        {
            Finish(holdCatcher: byTap);
            return;
        }
        var (line, source) = m_dialogues[m_dialogIndex];
        var position = Math.Max(GetDialogPosition(m_dialogIndex), 0);
        Clear(position);
        AndroidEscape.Instance.Register(OnBackKey);
        // Enter turns the page as a click does.
        ReleaseEnter();
        if (btn[position].GetComponent<Button>() is { } next)
            EnterKey.Instance.Register(next);
        m_Dialog_Content[position].Text = ShowPage(line);
        if (source != m_srcIndex)
            m_onProgress_Dialog?.Invoke(m_srcIndex = source);
    }

    /// <summary>Reports each line not yet shown, whose events the script may wait for, and ends the dialogue.</summary>
    void SkipRest()
    {
        for (int page = m_dialogIndex + 1; page < m_dialogues.Count; page++)
            if (m_dialogues[page].Source is var source && source != m_srcIndex)
                m_onProgress_Dialog?.Invoke(m_srcIndex = source);
        Finish(holdCatcher: false);
    }

    // The callback comes last: it may start the next dialogue, which takes the catcher back.
    void Finish(bool holdCatcher)
    {
        var onComplete = m_onComplete_Dialog;
        (m_dialogues, m_dialogIndex, m_onComplete_Dialog) = ([], -1, null);
        Clear(-1);
        // Each catcher takes a click anywhere: the first serves whichever side the talk stood on.
        if (holdCatcher && btn.Length > 0)
            btn[0].SetActive(catcherHeld = true);
        AndroidEscape.Release(OnBackKey);
        ReleaseEnter();
        GameUIIcon3DManager.Instance?.CommanderClear();
        onComplete?.Invoke();
    }

    /// <param name="Source">The index of the line that the page comes from.</param>
    readonly record struct Page(GEDialogue Line, int Source)
    {
        public static Page Whole(GEDialogue line, int source) => new(line, source);
    }
}
