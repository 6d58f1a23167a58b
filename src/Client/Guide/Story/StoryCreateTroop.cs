using Client.Guide.Machine;

namespace Client.Guide.Story;

/// <summary>Leads through forming a troop; the troop's creation ends the phase, after the closing elements.</summary>
public sealed class StoryCreateTroop : ZRStoryState
{
    public StoryCreateTroop(int status, int subStatus)
        : base(status, subStatus) =>
        m_stepIndex = new()
        {
            [0] = OnElement,
            [1] = OnElementLock,
            [2] = () => OnNewbieComplete(0),
        };

    protected override void OnEnterImplement() => OnNextStep();

    void OnElementLock()
    {
        if (PassOnIfSkipped())
            return;
        SetLock(true);
        OnElement();
    }
}
