namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Ends the battle as won.</summary>
public sealed class GEHandlerBattleCompleteWin : InstantHandler
{
    protected override void Act() => Director.BattleCompleteWin();
}
