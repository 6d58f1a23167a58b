/*
 * Drives the world animator into its sinking look and waits for the dissolve state to play
 * through.
 */
using Framework.Tasks;

namespace Client.WorldMap2.Unlock;

/// <summary>Lets the old world dissolve before a new schedule's chapter rises.</summary>
public sealed class NVWorldMapDissolve() : TTask(null)
{
    public override bool Enter()
    {
        ZROutput.Log($"Dissolve Start! {Clock.Time}");
        if (NVWorldMapManager.Instance?.GetWorldMapAnimator() is not { } world)
            return false;
        world.SetBool("Init", false);
        world.SetInt(WorldLooks.EnterCount, WorldLooks.Sinks);
        return true;
    }

    /// <summary>
    /// Both tests matter: time past 1 in another state doesn't count, and Dissolve at 0.4 still
    /// waits. Losing the animator ends the wait.
    /// </summary>
    public override bool Tick() =>
        NVWorldMapManager.Instance?.GetWorldMapAnimator() is { } world
        && !(world.StateName == WorldLooks.Dissolve && world.NormalizedTime > 1);

    public override void Exit() => ZROutput.Log($"Dissolve End! {Clock.Time}");
}
