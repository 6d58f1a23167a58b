using System.IO;
using Content.Army;
using ZRGame.ScriptedEvents.Markers;

namespace Content.Levels.Scripting;

/// <summary>A team for a script to place. Vary one with <c>with</c>.</summary>
public sealed record Troop(string Unit, Cell Cell, string Tag = "")
{
    /// <summary>The cell that it faces; the other side's end of the map unless given.</summary>
    public Cell? Facing { get; init; }

    public int Stars { get; init; }
    public GETeam.TargetStyle Mark { get; init; }

    internal static int IdOf(string unit) =>
        Roster.All.FirstOrDefault(line => line.Name == unit)?.Id
        ?? throw new InvalidDataException($"there is no unit {unit}");
}
