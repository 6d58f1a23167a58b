using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Plays a dialogue, and fires the custom events of its lines.</summary>
public sealed class GEHandlerUIShowDialogue : GEHandler
{
    [Authored]
    public GEDialogue[] Dialogues = [];

    protected override void OnHandler() => Director.UIShowDialogue(Dialogues, OnProgress, SetComplete);

    void OnProgress(int index) => Blackboard.FireCustomEvent(Dialogues.ElementAtOrDefault(index)?.EventId);
}
