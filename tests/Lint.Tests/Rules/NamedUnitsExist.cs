using System.Reflection;
using ZRData.Tables;

namespace Lint.Rules;

/// <summary>
/// Every unit id, unit type, path type and unit category that code names as a constant exists in the tables, so a
/// rule written for a unit never silently applies to nothing.
/// </summary>
public static class NamedUnitsExist
{
    /// <summary>Names that stand for no table row on purpose.</summary>
    public static readonly IReadOnlySet<string> NotInTables = new HashSet<string>
    {
        // The second side's headquarters is made by the battle and never listed.
        $"{nameof(UnitIds)}.{nameof(UnitIds.SecondHeadquarters)}",
        // A team with no units at all.
        $"{nameof(ZRGame.Simulation.Teams.UnitTypes)}.{nameof(ZRGame.Simulation.Teams.UnitTypes.WithoutUnits)}",
    };

    /// <summary>The numbers that each kind of name may stand for.</summary>
    public sealed record Known(
        IReadOnlySet<int> UnitIds,
        IReadOnlySet<int> UnitTypes,
        IReadOnlySet<int> PathTypes,
        IReadOnlySet<int> Categories
    )
    {
        public static Known From(Conf tables)
        {
            var units = tables.UnitInfo.GetItems().ToList();
            return new(
                units.Select(unit => unit.UnitId).ToHashSet(),
                units.Select(unit => unit.UnitType).ToHashSet(),
                units.Select(unit => unit.PathType).ToHashSet(),
                tables.UnitCategory.GetItems().Select(row => row.GetFieldInt("CategoryId")).ToHashSet()
            );
        }
    }

    public static IEnumerable<string> Check(Known known, IEnumerable<(Type Holder, IReadOnlySet<int> Rows)> holders)
    {
        foreach (var (holder, rows) in holders)
        {
            foreach (var (name, value) in Constants(holder))
            {
                string qualified = $"{holder.Name}.{name}";
                if (!rows.Contains(value) && !NotInTables.Contains(qualified))
                    yield return $"{qualified} is {value}, which no row of the tables has.";
            }
        }
    }

    /// <summary>The holders of unit numbers in the game, each with the numbers that the tables know.</summary>
    public static IEnumerable<(Type, IReadOnlySet<int>)> GameHolders(Known known) =>
        [
            (typeof(UnitIds), known.UnitIds),
            (typeof(ZRGame.Simulation.Teams.UnitTypes), known.UnitTypes),
            (typeof(ZRGame.Simulation.Maps.PathType), known.PathTypes),
            (typeof(ZRGame.Simulation.Teams.UnitCategories), known.Categories),
        ];

    static IEnumerable<(string Name, int Value)> Constants(Type holder) =>
        holder.IsEnum
            ? Enum.GetNames(holder).Select(name => (name, (int)Enum.Parse(holder, name)))
            : holder
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field is { IsLiteral: true } && field.FieldType == typeof(int))
                .Select(field => (field.Name, (int)field.GetRawConstantValue()!));
}
