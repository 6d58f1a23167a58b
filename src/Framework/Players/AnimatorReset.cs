using Engine.Animation;

namespace Framework.Players;

/// <summary>Clears the parameter that led into a state, when the state is left.</summary>
public sealed class AnimatorReset : StateHook
{
    [Authored]
    public string ParameterName = "bPlay";

    public override void OnStateExit(Animator animator) => animator.SetBool(ParameterName, false);
}
