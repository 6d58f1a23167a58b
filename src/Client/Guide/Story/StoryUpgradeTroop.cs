/*
 * Shows the leading elements, then locks and covers the screen for seven seconds before the
 * closing elements, after which the last step completes the phase with code 0.
 */
using Client.Guide.Machine;

namespace Client.Guide.Story;

/// <summary>Leads through improving a troop, then lets its change play out before the closing elements.</summary>
public sealed class StoryUpgradeTroop : ZRStoryState
{
    const float ShowSeconds = 7;

    SceneObject? mask;

    public StoryUpgradeTroop(int status, int subStatus)
        : base(status, subStatus) =>
        m_stepIndex = new()
        {
            [0] = OnElement,
            [1] = DelayOnElement,
            [2] = () => OnNewbieComplete(0),
        };

    protected override void OnEnterImplement() => OnNextStep();

    void DelayOnElement()
    {
        // A step that is passed on sets up no lock, cover or timer.
        if (PassOnIfSkipped())
            return;
        SetLock(true);
        mask = CreateScreenMask();
        InvokeHelper.Invoke(StartOnElement, ShowSeconds);
    }

    void StartOnElement()
    {
        mask.IfAlive()?.Destroy();
        mask = null;
        OnElement();
    }

    protected override void OnExit()
    {
        base.OnExit();
        // Leaving before the delay is over would otherwise leave the cover standing; afterwards
        // mask is already null.
        mask.IfAlive()?.Destroy();
    }
}
