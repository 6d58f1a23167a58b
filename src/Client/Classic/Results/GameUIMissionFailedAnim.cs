namespace Client.Classic.Results;

/// <summary>The end of the mission-failed title. Tells the result screen, which goes on from there.</summary>
public sealed class GameUIMissionFailedAnim : StateHook
{
    public override void OnStateExit(Animator animator)
    {
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.UISettlementMFAniEnd, null);
    }
}
