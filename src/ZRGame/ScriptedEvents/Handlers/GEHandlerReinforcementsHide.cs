namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Removes the count-downs from the cells below it.</summary>
public sealed class GEHandlerReinforcementsHide : InstantHandler
{
    protected override void Act() => Director.ReinforcementsHide(Cells);
}
