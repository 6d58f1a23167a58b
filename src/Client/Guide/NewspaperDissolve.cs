namespace Client.Guide;

/// <summary>The chapter paper's burning: it starts unburnt, and tells the window when it has burnt away.</summary>
public sealed class NewspaperDissolve : StateHook
{
    public const string Burn = "Burn";

    public override void OnStateEnter(Animator animator) => animator.SetBool(Burn, false);

    public override void OnStateExit(Animator animator) =>
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.NewspaperBurnCompleted, null);
}
