namespace Client.Classic.Results;

/// <summary>The end of the second page of a mission's rewards. Tells the result screen, which goes on from there.</summary>
public sealed class GameUIMCPage2Ani : StateHook
{
    public override void OnStateExit(Animator animator)
    {
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.UISettlementMCPage2AniEnd, null);
    }
}
