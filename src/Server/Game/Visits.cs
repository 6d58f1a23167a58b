namespace Server.Game;

/// <summary>A player's base as another player sees it on a visit: the headquarters, troops and defences that stand in it.</summary>
static class Visits
{
    /// <returns>Null when there is no such account, or its save is damaged.</returns>
    public static DataFile.File? Base(Store store, int accountId, Conf tables)
    {
        if (
            !store.Accounts.Exists(accountId)
            || StoredSave.OfAnother(store, accountId, tables, "a visit") is not { Save: var save }
        )
            return null;
        // Only what stands in the base for anyone to see: no money, timers or mail.
        var visit = new BaseVisit
        {
            name = save.player.name,
            level = save.player.level,
            combatPower = save.player.combatPower,
            building = new()
            {
                commandLevel = save.building.commandLevel,
                commandUpgradeStatus = save.building.commandUpgradeStatus,
            },
            troops =
            [
                .. save.troops.Values.Select(troop => new DataSave.Troop
                {
                    troopId = troop.troopId,
                    // The troop's name shows on its detail and its label, as on the owner's own base.
                    troopName = troop.troopName,
                    unitId = troop.unitId,
                    level = troop.level,
                    grade = troop.grade,
                    reform = troop.reform,
                    star = troop.star,
                    slot = troop.slot,
                }),
            ],
            defences = [.. save.defences.Values],
        };
        return new(DataFile.FilePvP.BaseFileId(accountId), BaseVisit.FileType, BaseVisit.FileMetadata, visit.ToData());
    }
}
