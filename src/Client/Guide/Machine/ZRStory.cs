using Framework.Model;

namespace Client.Guide.Machine;

/// <summary>The base's guide: one state at a time, chosen by the newbie status that the server keeps.</summary>
public sealed class ZRStory
{
    readonly FSM m_fsm = new();

    /// <summary>True while a guide state's own work runs. Main thread only.</summary>
    public static bool IsInStory { get; set; }

    public ZRStory()
    {
        IsInStory = false;
        m_fsm.SwitchFSM(new ZRStoryState(-1, 0));
    }

    public ZRStoryState? Current => m_fsm.GetCurrentState() as ZRStoryState;

    public void Update(float deltaTime) => m_fsm.UpdateFSM(deltaTime);
}
