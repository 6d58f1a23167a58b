namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Ends the preload, which lifts the loading screen.</summary>
public sealed class GEHandlerGamePreloadComplete : InstantHandler
{
    protected override void Act() => Blackboard.SetGamePreloadComplete();
}
