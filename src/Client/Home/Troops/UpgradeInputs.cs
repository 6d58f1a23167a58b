namespace Client.Home.Troops;

/// <summary>
/// All that a troop's upgrade check reads from the save: its unit and step, the headquarters' level that opens the next
/// step, the cash that pays for it and the unit's research points. The rest comes from the tables, which do not change
/// while the game runs; a troop gone from the save reads as none.
/// </summary>
readonly record struct UpgradeInputs(
    int UnitId,
    int Grade,
    int Reform,
    int Star,
    int CommandLevel,
    int Money,
    int ResearchPoints
)
{
    /// <summary>Read without allocating: the bays ask every frame.</summary>
    public static UpgradeInputs Of(DataSave save, string troopId) =>
        save.troops.TryGetValue(troopId, out var troop)
            ? new(
                troop.unitId,
                troop.grade,
                troop.reform,
                troop.star,
                save.GetBuildingLevelCommand(),
                save.player.money,
                save.researchPoints.GetValueOrDefault(troop.unitId)
            )
            : default;
}
