namespace Client.Classic.Results;

/// <summary>The end of the mission-complete title. Tells the result screen, which goes on from there.</summary>
public sealed class GameUIMissionCompleteAnim : StateHook
{
    public override void OnStateExit(Animator animator)
    {
        AppLog.Warning("UISettlementMCAniEnd");
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.UISettlementMCAniEnd, null);
    }
}
