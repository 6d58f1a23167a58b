/*
 * Turns a word list into one item for each name and, for each unit of Roster.Troops, a row of
 * comma-joined names keyed by first letter.
 */
namespace Content.Army;

/// <summary>The call signs that new troops are given.</summary>
public sealed class TroopNames : Feature
{
    public override void AddData(ContentData data)
    {
        var names = SourceFile
            .At("Army/TroopNames.txt")
            .Text.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var byInitial = names
            .GroupBy(name => name[..1])
            .ToDictionary(group => group.Key, group => string.Join(',', group));
        data.Add(names.Select(name => new TroopNameCommonItem { Name = name }));
        // Each row copies byInitial, so that adding UnitId leaves the shared grouping unchanged.
        foreach (var unit in Roster.Troops)
            data.AddCells("TroopNameUnit", new Dictionary<string, string>(byInitial) { ["UnitId"] = $"{unit.Id}" });
    }
}
