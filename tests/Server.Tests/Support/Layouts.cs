namespace Server.Tests.Support;

/// <summary>Defence layouts as the layout screen makes them, of a player's own troops.</summary>
public static class Layouts
{
    /// <summary>The player's first troop of the unit as it stands, placed on the cell.</summary>
    public static DataSave.PvPTroop Own(TestPlayer player, int unitId, int position = 0) =>
        Placed(player.Save.troops.Values.First(troop => troop.unitId == unitId), position);

    public static DataSave.PvPTroop Placed(DataSave.Troop troop, int position = 0) =>
        new()
        {
            troopId = troop.troopId,
            troopName = troop.troopName,
            unitId = troop.unitId,
            unitLevel = troop.level,
            unitStar = troop.star,
            position = position,
        };
}
