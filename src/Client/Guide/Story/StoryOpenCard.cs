/*
 * Steps through the elements that lead to a chest, then locks and waits for OnOpenCardEndEvent,
 * whose handler shows the closing elements before the last step completes the phase with code 0.
 */
using Client.Cards.Desk;
using Client.Cards.Lottery;
using Client.Guide.Machine;

namespace Client.Guide.Story;

/// <summary>Leads to a chest; once a chest has been opened, its closing elements follow.</summary>
public sealed class StoryOpenCard : ZRStoryState
{
    /// <summary>
    /// True only between Register and OnExit, so that leaving before the second step, or after it
    /// was passed on, unregisters nothing.
    /// </summary>
    bool registered;

    public StoryOpenCard(int status, int subStatus)
        : base(status, subStatus)
    {
        m_stepIndex = new()
        {
            [0] = OnElement,
            [1] = OnOpenCard,
            [2] = () => OnNewbieComplete(0),
        };
        DeskSceneHelper.Instance.InitDeskScene();
    }

    protected override void OnEnterImplement() => OnNextStep();

    void OnOpenCard()
    {
        if (PassOnIfSkipped())
            return;
        SetLock(true);
        UIControlHelper.Instance.GetControl().Register<OnOpenCardEndEvent>(OnOpenCardEnd);
        registered = true;
    }

    void OnOpenCardEnd(OnOpenCardEndEvent evt) => OnElement();

    protected override void OnExit()
    {
        if (registered)
            UIControlHelper.Instance.GetControl().Unregister<OnOpenCardEndEvent>(OnOpenCardEnd);
        registered = false;
        base.OnExit();
    }
}
