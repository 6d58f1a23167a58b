/*
 * Pauses the battle through the director, passing on bUseShady, which is true unless authored
 * otherwise.
 */
using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Stops the ticks.</summary>
public sealed class GEHandlerGamePause : InstantHandler
{
    [Authored]
    public bool bUseShady = true;

    protected override void Act() => Director.GamePause(bUseShady);
}
