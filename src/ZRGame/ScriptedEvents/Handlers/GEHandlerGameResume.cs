namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Lets the ticks run again.</summary>
public sealed class GEHandlerGameResume : InstantHandler
{
    protected override void Act() => Director.GameResume();
}
