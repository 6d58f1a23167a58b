namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Hides the cells below it.</summary>
public sealed class GEHandlerCellHide : InstantHandler
{
    protected override void Act() => Director.CellHide(Cells);
}
