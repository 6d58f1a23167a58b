/*
 * Stays incomplete until the director calls back the SetComplete passed to it.
 */
namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Hides the shade.</summary>
public sealed class GEHandlerShadyOff : GEHandler
{
    protected override void OnHandler() => Director.ShadyOff(SetComplete);
}
