namespace Client.Classic.Results;

/// <summary>The end of the buttons' entrance: the switch that played it is cleared, so that it does not play again.</summary>
public sealed class GameUISettlementAnim : StateHook
{
    public const string ButtonParameter = "ButtonAni";

    public override void OnStateExit(Animator animator)
    {
        animator.SetBool(ButtonParameter, false);
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.UISettlementBtnAniEnd, null);
    }
}
