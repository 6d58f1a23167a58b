/*
 * Walks a record's entries and follows only the creation and destruction of teams, skipping every
 * other command. A created team joins the list of its side, and a destroyed one is taken off the
 * attackers' list again. The caller owns both lists, and they are emptied before reading starts.
 */
namespace ZRGame.Simulation.Commands;

/// <summary>Reads facts out of a battle record without running it.</summary>
public static class TaskDataUtils
{
    /// <summary>Lists the troops that fought. False for a damaged record; the lists keep what was read before the damage.</summary>
    public static bool LoadTroopsFromReplay(
        DataFile.File file,
        List<DataSave.PvPTroop> troopsAttacker,
        List<DataSave.PvPTroop> troopsDefender
    )
    {
        troopsAttacker.Clear();
        troopsDefender.Clear();
        try
        {
            foreach (var entry in TaskData.ReadEntries(file.data))
            {
                var (name, parameters) = TaskData.Open(entry.Data);
                if (name == nameof(TaskLogicTeamCreate))
                {
                    var info = TaskLogicTeamCreate.Read(parameters).CreateInfo;
                    (info.ArmySide == ArmySide.Player ? troopsAttacker : troopsDefender).Add(ToTroop(info));
                }
                else if (name == nameof(TaskLogicTeamDestroy))
                {
                    // Only the attackers are searched, so a defending troop stays listed even when
                    // its team is destroyed.
                    Withdraw(troopsAttacker, TaskLogicTeamDestroy.Read(parameters).TroopId);
                }
            }
            return true;
        }
        catch (Exception error) when (TaskData.IsDamage(error))
        {
            return false;
        }
    }

    static DataSave.PvPTroop ToTroop(Team.CreateInfo info) =>
        new()
        {
            troopId = info.TroopId,
            troopName = info.TroopName,
            unitId = info.UnitId,
            unitLevel = info.UnitLv,
            unitStar = info.UnitStar,
            position = MapHexagon.Shared.FindGrid(info.CreatePosition),
        };

    static void Withdraw(List<DataSave.PvPTroop> troops, string? troopId)
    {
        // Removes just the first troop with the id: two created under one id need two destroy
        // entries to disappear. An id that matches none leaves the list as it was.
        if (troops.Find(troop => troop.troopId == troopId) is { } withdrawn)
            troops.Remove(withdrawn);
    }
}
