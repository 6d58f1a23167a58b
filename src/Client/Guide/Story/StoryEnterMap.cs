using Client.Guide.Machine;

namespace Client.Guide.Story;

/// <summary>Points the way to the map; the map's own guide ends the phase.</summary>
public sealed class StoryEnterMap : ZRStoryState
{
    public StoryEnterMap(int status, int subStatus)
        : base(status, subStatus) => m_stepIndex = new() { [0] = OnElement };

    protected override void OnEnterImplement() => OnNextStep();
}
