namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Marks where an alarm begins. The alarm itself is silent.</summary>
public sealed class GEHandlerAudioAlarmStart : InstantHandler
{
    protected override void Act() { }
}
