/*
 * Passes the authored unit id and level to the director, and completes only when SetComplete is
 * called back.
 */
using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Presents a unit in a window.</summary>
public sealed class GEHandlerUIShowUnitInfo : GEHandler
{
    [Authored]
    public int UnitId;

    [Authored]
    public int Level;

    protected override void OnHandler() => Director.UIShowUnitInfo(UnitId, Level, SetComplete);
}
