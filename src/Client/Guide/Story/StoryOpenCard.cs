using Client.Guide.Machine;

namespace Client.Guide.Story;

/// <summary>Leads to a chest; once a chest has been opened, its closing elements follow.</summary>
public sealed class StoryOpenCard : ZRStoryState
{
    public StoryOpenCard(int status, int subStatus)
        : base(status, subStatus) =>
        // TODO(Cards): start loading the chest desk here, DeskSceneHelper.InitDeskScene()
        m_stepIndex = new()
        {
            [0] = OnElement,
            [1] = OnOpenCard,
            [2] = () => OnNewbieComplete(0),
        };

    protected override void OnEnterImplement() => OnNextStep();

    void OnOpenCard()
    {
        if (PassOnIfSkipped())
            return;
        // TODO(Cards): lock, and run the closing elements on each OnOpenCardEndEvent of the chest bag
        OnElement();
    }
}
