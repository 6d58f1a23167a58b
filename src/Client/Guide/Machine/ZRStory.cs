using Framework.Model;

namespace Client.Guide.Machine;

/// <summary>The base's guide: one state at a time, chosen by the newbie status that the server keeps.</summary>
public sealed class ZRStory
{
    readonly FSM m_fsm = new();

    /// <summary>True while a guide state's own work runs. Main thread only.</summary>
    public static bool IsInStory { get; set; }

    /// <summary>
    /// Whether one of the guide's lessons runs now. A lesson speaks through the base's one talk window, so a screen's
    /// own welcome waits for a visit of the player's own rather than take the lesson's line and its next tap.
    /// </summary>
    public static bool LeadsALesson =>
        IsInStory
        && Conf.GetInstance().NewbieUIState.IndexMainSubTask.Find(Newbie.GetNewbieStatus(), Newbie.GetNewbieStatusSub())
            is not null;

    public ZRStory()
    {
        IsInStory = false;
        m_fsm.SwitchFSM(new ZRStoryState(-1, 0));
    }

    public ZRStoryState? Current => m_fsm.GetCurrentState() as ZRStoryState;

    public void Update(float deltaTime) => m_fsm.UpdateFSM(deltaTime);
}
