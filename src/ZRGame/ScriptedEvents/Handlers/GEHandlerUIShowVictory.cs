namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Shows the victory banner.</summary>
public sealed class GEHandlerUIShowVictory : InstantHandler
{
    protected override void Act() => Director.UIShowVictory();
}
