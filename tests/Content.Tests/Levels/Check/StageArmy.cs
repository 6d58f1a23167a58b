using Content.Army;

namespace Content.Tests.Levels.Check;

/// <summary>The troops that a player can have at a headquarters level: a balanced army of the best lines unlocked.</summary>
static class StageArmy
{
    const int SlotsBelowTopLevel = 4;

    /// <summary>Each role's lines, best last.</summary>
    static readonly string[][] Roles =
    [
        ["Terrier", "Yeoman", "Rampart"],
        ["Line Company"],
        ["Thorn", "Pikeman"],
        ["Thorn", "Anvil", "Bellman"],
        ["Courier", "Outrider"],
    ];

    static readonly int[] Order = [0, 1, 1, 0, 3, 2, 0, 1, 4, 0, 1, 3, 0, 2];

    public static IReadOnlyList<(UnitLine Unit, int Level, int Stars)> At(int headquarters) =>
        [
            .. Order
                .Take(SlotsBelowTopLevel + headquarters)
                .Select(role => (Best(Roles[role], headquarters), headquarters, 0)),
        ];

    static UnitLine Best(string[] names, int headquarters) =>
        names.Select(name => Roster.All.First(unit => unit.Name == name)).Last(unit => unit.Unlock <= headquarters);
}
