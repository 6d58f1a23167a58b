using Client.Guide.Machine;

namespace Client.Guide.Story;

/// <summary>Shows its elements, then asks the server to end the phase.</summary>
public sealed class StoryShowElement : ZRStoryState
{
    public StoryShowElement(int status, int subStatus)
        : base(status, subStatus) => m_stepIndex = new() { [0] = OnElement, [1] = OnComplete };

    protected override void OnEnterImplement() => OnNextStep();
}
