namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Dismisses the teaching overlay as a tap would.</summary>
public sealed class GEHandlerNewbieClick : GEHandler
{
    protected override void OnHandler() => Director.UIClickNewbie(SetComplete);
}
