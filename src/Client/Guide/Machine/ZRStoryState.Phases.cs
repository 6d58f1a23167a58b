using Client.UI.Commands;
using Client.WorldMap.Windows;

namespace Client.Guide.Machine;

public partial class ZRStoryState
{
    const string CommandUpgradeEvent = ServerEventType.CommandUpgrade;
    const string CommandUnlockWindow = "UIWindowCommandUnlock";

    /// <summary>The state of a newbie pair: the class that its row names, or a plain one.</summary>
    public static ZRStoryState? GetState(int status, int subStatus)
    {
        if (Conf.GetInstance().NewbieUIState.IndexMainSubTask.Find(status, subStatus) is not { } row)
            return new ZRStoryState(status, subStatus);
        AppLog.Info("StateName:" + row.State);
        if (StoryStateRegistry.Create(row.State, status, subStatus, row.Param) is { } state)
            return state;
        AppLog.Warning(
            $"The guide has no state {row.State} of {row.Param.Length} parameters, for {status}.{subStatus}."
        );
        return new ZRStoryState(status, subStatus);
    }

    /// <summary>
    /// A headquarters level-up that is still to be shown comes first, and so does a troop's upgrade that a defeat sent
    /// the player to the base for, or that the battle ahead asks for.
    /// </summary>
    public static bool NeedWaiting() =>
        DataCenter.GetInstance().GetDataSave().GetEvents(CommandUpgradeEvent).Count > 0
        || IsCommandUnlockOpen()
        || GuideAfterDefeat.HoldsTheLesson
        || GuideBeforeBattle.Begin();

    static bool IsCommandUnlockOpen() =>
        UIMain.GetInstance()?.Get<UIWindow>(CommandUnlockWindow) is { } window
        && window.IsAlive()
        && window.SceneObject.ActiveInHierarchy;

    protected override void OnEnter()
    {
        AppLog.Info($"State:{m_curState} SubState:{m_curSubState}");
        bool waiting = NeedWaiting();
        ZROutput.Log(GetType().Name + "OnEnter! Waiting:" + (waiting ? "True" : "False"));
        SetButtonHide();
        if (waiting)
        {
            m_wait = true;
            return;
        }
        ZRStory.IsInStory = true;
        OnEnterImplement();
    }

    protected override void OnExit()
    {
        m_left = true;
        DropElementOverlays();
        m_pending = null;
        SetButtonShow();
        ZRStory.IsInStory = false;
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (m_wait && !NeedWaiting())
        {
            ZROutput.Log(GetType().Name + "OnEnter!");
            m_wait = false;
            ZRStory.IsInStory = true;
            OnEnterImplement();
            return;
        }
        WaitForTarget(deltaTime);
        KeepInSight(deltaTime);
        if (m_lock)
            return;
        int status = Newbie.GetNewbieStatus();
        int sub = Newbie.GetNewbieStatusSub();
        if (status != m_curState || sub != m_curSubState)
            NextState(GetState(status, sub));
    }

    protected virtual void OnEnterImplement() { }

    public virtual void OnNextStep()
    {
        m_curStep++;
        if (m_stepIndex.TryGetValue(m_curStep, out var step))
            step();
    }

    public void SetLock(bool lockState) => m_lock = lockState;

    public virtual void OnNewbieComplete(int code) => m_lock = false;

    /// <summary>Asks the server to end this phase; the lock goes once it has agreed.</summary>
    public void OnComplete() =>
        ZRCore.Instance.GetControl()?.PostEvent(new NewbieCompleteEvent(m_curState, m_curSubState, OnCompleted));

    void OnCompleted(bool accepted)
    {
        if (accepted)
            OnNewbieComplete(0);
    }

    /// <summary>Shows one line of the guide's talk in the story window.</summary>
    public void OnStory(string str, Action? callback = null)
    {
        var window = UIWindowWrapper.GetWindow<UIWindowStory>(nameof(UIWindowStory), CanvasNames.Dialog);
        if (Conf.GetInstance().NewbieTaskTalk.IndexTalkID.Find(str) is { } row)
        {
            OpenTalk(window, new UIStoryItem(Newbie.ToDialogue(row)), callback);
            IsStoryOpen = true;
        }
        else if (str.Length > 0)
            AppLog.Error("TalkID:" + str + " not found!");
    }

    /// <summary>One line in the story window, without the heading that its orders have: the guide's talk has none.</summary>
    public static void OpenTalk(UIWindowStory window, UIStoryItem line, Action? callback = null)
    {
        window.Open([line], callback, hideExit: true);
        window.title.SceneObject.SetActive(false);
    }

    public void CloseStory()
    {
        if (!IsStoryOpen)
            return;
        UIWindowWrapper.GetWindow<UIWindowStory>(nameof(UIWindowStory), CanvasNames.Dialog).Close();
        IsStoryOpen = false;
    }

    /// <summary>
    /// True, after asking the server to end the phase, when an element of this state could not be shown: a lesson
    /// whose screen is not there cannot be done, and the player goes on instead of being left without a way.
    /// </summary>
    protected bool PassOnIfSkipped()
    {
        if (m_skippedElements == 0)
            return false;
        AppLog.Warning($"The guide's lesson {m_curState}.{m_curSubState} could not show everything and passes on.");
        OnComplete();
        return true;
    }

    /// <summary>
    /// Closes the windows that an earlier lesson left open over the base, so that what comes next can be pointed at;
    /// the menu and the player bar, which are no such windows, stay.
    /// </summary>
    protected static void CloseCoveringWindows()
    {
        foreach (var window in SceneObject.FindComponents<UIWindowSticky>())
            if (IsOverTheBase(window))
                window.Close();
    }

    static bool IsOverTheBase(UIWindow window)
    {
        for (var at = window.SceneObject.Parent; at is not null; at = at.Parent)
            if (at.Name is CanvasNames.Main or CanvasNames.Over)
                return true;
        return false;
    }

    /// <summary>The talk of a step's first element, for a state that shows a line without an element script.</summary>
    protected string StepTalk(int step) =>
        Conf.GetInstance().NewbieUIElement.IndexMainSubStep.Find(m_curState, m_curSubState, step)?.Content
            is [var talk, ..]
            ? talk
            : "";
}
