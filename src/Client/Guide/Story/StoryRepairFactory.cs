using Client.Guide.Machine;

namespace Client.Guide.Story;

/// <summary>Points at the repairs; the repair itself ends the phase.</summary>
public sealed class StoryRepairFactory : ZRStoryState
{
    public StoryRepairFactory(int status, int subStatus)
        : base(status, subStatus) => m_stepIndex = new() { [0] = OnElement };

    protected override void OnEnterImplement() => OnNextStep();
}
