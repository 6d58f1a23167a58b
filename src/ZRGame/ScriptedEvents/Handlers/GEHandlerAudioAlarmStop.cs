namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Marks where an alarm ends.</summary>
public sealed class GEHandlerAudioAlarmStop : InstantHandler
{
    protected override void Act() { }
}
