namespace Client.Technology.Tree.Items;

/// <summary>
/// Switches its animator off once the state's normalised time, to a tenth, meets the clip's length in seconds to a
/// tenth, which leaves the animated object in the pose it has then.
/// </summary>
public abstract class SelfStoppingAnimator : StateHook
{
    public override void OnStateUpdate(Animator animator)
    {
        double time = Math.Round(animator.NormalizedTime, 1, MidpointRounding.ToEven);
        double length = Math.Round(animator.StateLength, 1, MidpointRounding.ToEven);
        if (time == length)
            animator.Enabled = false;
    }
}
