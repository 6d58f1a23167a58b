namespace Client.Guide;

/// <summary>Removes a banner when its animation is over.</summary>
public sealed class UIBattleStartEnd : StateHook
{
    public override void OnStateExit(Animator animator) => animator.SceneObject.Destroy();
}
