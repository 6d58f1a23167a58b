namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Hides the team tokens.</summary>
public sealed class GEHandlerTokenHide : InstantHandler
{
    protected override void Act() => Director.TokenHide();
}
