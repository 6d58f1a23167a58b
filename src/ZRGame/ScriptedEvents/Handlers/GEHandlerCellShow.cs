/*
 * Gathers the ids of the cell markers below the object and passes them on with Type.
 */
using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Shows the cells below it.</summary>
public sealed class GEHandlerCellShow : InstantHandler
{
    [Authored]
    public int Type;

    protected override void Act() => Director.CellShow(Cells, Type);
}
