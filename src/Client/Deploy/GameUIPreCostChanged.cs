namespace Client.Deploy;

/// <summary>Removes a floating cost figure when its animation ends.</summary>
public sealed class GameUIPreCostChanged : StateHook
{
    public override void OnStateExit(Animator animator) => animator.SceneObject.Destroy();
}
