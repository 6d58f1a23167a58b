using Content.Army;
using Content.Maps;

namespace Journeys.Levels;

/// <summary>One troop's part in a plan.</summary>
/// <param name="Orders">
/// Words, carried out in turn: a cell to go to, a tag to destroy, or "after:" and a tag whose death to wait for.
/// With none left, the troop goes for the nearest enemy that it can hurt.
/// </param>
sealed record Detachment(string Unit, int Level, Cell Spot, string Orders = "")
{
    public int UnitId => Roster.All.First(unit => unit.Name == Unit).Id;
}
