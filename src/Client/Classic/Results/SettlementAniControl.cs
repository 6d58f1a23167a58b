namespace Client.Classic.Results;

/// <summary>Clears the result kind as soon as its animation has begun, so that the way into it is taken once.</summary>
public sealed class SettlementAniControl : StateHook
{
    public const string ResultParameter = "Result";

    public override void OnStateEnter(Animator animator) => animator.SetInt(ResultParameter, 0);
}
