namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Ends the battle as lost.</summary>
public sealed class GEHandlerBattleCompleteLost : InstantHandler
{
    protected override void Act() => Director.BattleCompleteLost();
}
