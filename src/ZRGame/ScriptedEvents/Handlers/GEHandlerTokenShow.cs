namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Shows the team tokens.</summary>
public sealed class GEHandlerTokenShow : InstantHandler
{
    protected override void Act() => Director.TokenShow();
}
