/*
 * Completes through the callback given to the director, not on return.
 */
namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Shows the shade.</summary>
public sealed class GEHandlerShadyOn : GEHandler
{
    protected override void OnHandler() => Director.ShadyOn(SetComplete);
}
