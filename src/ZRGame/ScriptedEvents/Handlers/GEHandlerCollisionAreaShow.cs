/*
 * Has the director show the collision areas for the authored PathType, 0 unless set.
 */
using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Shows the obstacle zones.</summary>
public sealed class GEHandlerCollisionAreaShow : InstantHandler
{
    [Authored]
    public int PathType;

    protected override void Act() => Director.CollisionAreaShow(PathType);
}
