namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Removes every mark and line that the script has drawn.</summary>
public sealed class GEHandlerBattleHint3DClear : InstantHandler
{
    protected override void Act() => Director.UIBattleHint3DClear();
}
