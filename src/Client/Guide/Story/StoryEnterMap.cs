using Client.Guide.Machine;

namespace Client.Guide.Story;

/// <summary>Points the way to the map; the map's own guide ends the phase.</summary>
public sealed class StoryEnterMap : ZRStoryState
{
    /// <summary>How long the way waits behind a window that hides it before it is pointed at again.</summary>
    const float RetrySeconds = 2;

    public StoryEnterMap(int status, int subStatus)
        : base(status, subStatus) => m_stepIndex = new() { [0] = OnElement, [1] = PointAgain };

    protected override void OnEnterImplement()
    {
        CloseCoveringWindows();
        OnNextStep();
    }

    /// <summary>A window may cover the way to the map for a while: once it is closed, the hand comes back.</summary>
    void PointAgain()
    {
        if (m_firstSkipped < 0)
            return;
        m_curStep = 0;
        InvokeHelper.Invoke(ResumeFromSkipped, RetrySeconds);
    }
}
