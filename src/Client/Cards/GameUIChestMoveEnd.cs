namespace Client.Cards;

/// <summary>Lets the chest open once the animator has brought it to the middle.</summary>
public sealed class GameUIChestMoveEnd : StateHook
{
    public override void OnStateExit(Animator animator)
    {
        animator.GetComponent<GameUIBlueprintChest3>()?.SetChestState(GameUIBlueprintChest3.EState.IdleMid);
        animator.GetComponent<BlueprintChestWindow>()?.SetChestState(BlueprintChestWindow.EState.IdleMid);
        animator.SetBool(BlueprintChestWindow.GoMidParameter, false);
    }
}
