using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Makes events wait again, which is how a script loops.</summary>
public sealed class GEHandlerResetGameEvent : InstantHandler
{
    [Authored]
    public GameEvent?[] events = [];

    protected override void Act() => Array.ForEach(events, other => other?.Reset());
}
