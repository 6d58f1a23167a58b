/*
 * Switches a mine to its frame animation once the base has started it, and lets move starts pass
 * without a reaction.
 */
namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A mine's model.</summary>
public sealed class UnitActorATMine : RiggedActor
{
    protected override void StartModel()
    {
        base.StartModel();
        PreferFrameAnimation();
    }

    protected override void Play_MoveStart(object? param) { }
}
