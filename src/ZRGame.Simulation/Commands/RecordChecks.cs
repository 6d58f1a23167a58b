/*
 * Tests values read from a battle record and throws InvalidDataException for the first that fails,
 * which TaskData.CreateTask and TaskDataUtils catch as damage.
 */
namespace ZRGame.Simulation.Commands;

/// <summary>Records come from other players: what they name must exist before a battle acts on it.</summary>
static class RecordChecks
{
    const int LongestMapName = 64;

    public static void Require(bool sound, string what)
    {
        if (!sound)
            throw new InvalidDataException($"The battle record holds a bad {what}");
    }

    /// <summary>The name becomes part of a file name.</summary>
    public static void CheckMapName(string name) =>
        Require(
            name.Length is > 0 and <= LongestMapName && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-'),
            "map name"
        );

    public static void CheckTeam(Team.CreateInfo info)
    {
        var conf = DataInScript.Tables;
        // The army side must be one of the two named values, so an undefined number cast to the
        // enum is refused too.
        Require(info.ArmySide is ArmySide.Player or ArmySide.Enemy, "army side");
        Require(TeamClasses.IsAI(info.AIClass), "AI class");
        Require(TeamClasses.IsFormation(info.FormationClass), "formation class");
        Require(conf.UnitInfo.FindById(info.UnitId) != null, "unit id");
        Require(conf.UnitAttribute.Find(info.UnitId, info.UnitLv) != null, "unit level");

        int largestTroop = conf.UnitAttribute.GetItems().Max(row => row.TroopCount);
        // The bound is the largest TroopCount of any row, not that of this unit. If it is 9,
        // counts 2 to 9 pass while 0 and 10 fail; 1 passes whatever the table holds.
        Require(info.UnitCount == 1 || (info.UnitCount > 1 && info.UnitCount <= largestTroop), "unit count");
    }
}
