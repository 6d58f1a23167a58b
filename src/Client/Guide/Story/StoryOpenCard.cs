using Client.Cards.Desk;
using Client.Cards.Lottery;
using Client.Guide.Machine;

namespace Client.Guide.Story;

/// <summary>Leads to a chest; once a chest has been opened, its closing elements follow.</summary>
public sealed class StoryOpenCard : ZRStoryState
{
    public StoryOpenCard(int status, int subStatus)
        : base(status, subStatus)
    {
        // Loaded ahead, so that the desk stands when the guide leads to it.
        DeskSceneHelper.Instance.InitDeskScene();
        m_stepIndex = new()
        {
            [0] = OnElement,
            [1] = OnOpenCard,
            [2] = () => OnNewbieComplete(0),
        };
    }

    protected override void OnEnterImplement() => OnNextStep();

    protected override void OnExit()
    {
        UIControlHelper.Instance.GetControl().Unregister<OnOpenCardEndEvent>(OnOpenCardEnd);
        base.OnExit();
    }

    void OnOpenCard()
    {
        if (PassOnIfSkipped())
            return;
        SetLock(true);
        var control = UIControlHelper.Instance.GetControl();
        control.Unregister<OnOpenCardEndEvent>(OnOpenCardEnd);
        control.Register<OnOpenCardEndEvent>(OnOpenCardEnd);
    }

    /// <summary>Every opening that ends runs the step's elements again.</summary>
    public void OnOpenCardEnd(OnOpenCardEndEvent evt) => OnElement();
}
