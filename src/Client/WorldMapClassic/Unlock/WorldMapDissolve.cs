using Framework.Tasks;

namespace Client.WorldMapClassic.Unlock;

/// <summary>The world sinks away before a new chapter is revealed; its animator sinks it when told.</summary>
public sealed class WorldMapDissolve() : TTask(null)
{
    public override bool Enter()
    {
        if (WorldMapManager.Instance?.GetWorldMapAnimator() is not { } animator)
            return false;
        animator.SetBool("Init", false);
        animator.SetInt(WorldLooks.EnterCount, WorldLooks.Sinks);
        return true;
    }

    public override bool Tick() =>
        WorldMapManager.Instance?.GetWorldMapAnimator() is { } animator
        && !(animator.IsInState(WorldLooks.Dissolve) && animator.NormalizedTime > 1f);
}
