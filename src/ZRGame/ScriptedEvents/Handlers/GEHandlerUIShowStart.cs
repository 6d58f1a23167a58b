namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Shows the banner that opens the battle.</summary>
public sealed class GEHandlerUIShowStart : InstantHandler
{
    protected override void Act() => Director.UIShowStart();
}
