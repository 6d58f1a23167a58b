using Framework.Tasks;

namespace Client.WorldMapClassic.Unlock;

/// <summary>The world sinks away before a new chapter is revealed; its animator sinks it when told.</summary>
public sealed class WorldMapDissolve() : TTask(null)
{
    const string State = "Dissolve";

    public override bool Enter()
    {
        if (WorldMapManager.Instance?.GetWorldMapAnimator() is not { } animator)
            return false;
        animator.SetBool("Init", false);
        animator.SetInt("EnterCount", -1);
        return true;
    }

    public override bool Tick() =>
        WorldMapManager.Instance?.GetWorldMapAnimator() is { } animator
        && !(animator.IsInState(State) && animator.NormalizedTime > 1f);
}
