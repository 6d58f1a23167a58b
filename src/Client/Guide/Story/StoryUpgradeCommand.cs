using Client.Guide.Machine;

namespace Client.Guide.Story;

/// <summary>Leads to the headquarters' upgrade, then keeps the screen covered until the server has moved on.</summary>
public sealed class StoryUpgradeCommand : ZRStoryState
{
    SceneObject? mask;

    public StoryUpgradeCommand(int status, int subStatus)
        : base(status, subStatus) => m_stepIndex = new() { [0] = OnElement, [1] = OnMask };

    protected override void OnEnterImplement() => OnNextStep();

    void OnMask()
    {
        if (!PassOnIfSkipped())
            mask = CreateScreenMask();
    }

    protected override void OnExit()
    {
        base.OnExit();
        mask.IfAlive()?.Destroy();
        mask = null;
    }
}
