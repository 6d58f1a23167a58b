/*
 * Has the director hide the collision areas, with no type to choose by.
 */
namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Hides the obstacle zones.</summary>
public sealed class GEHandlerCollisionAreaHide : InstantHandler
{
    protected override void Act() => Director.CollisionAreaHide();
}
