namespace Server.Game;

/// <summary>A player's base as another player sees it on a visit: the defence that stands in it now.</summary>
static class Visits
{
    /// <returns>Null when there is no such account.</returns>
    public static DataFile.File? Base(Store store, int accountId, Conf tables)
    {
        if (!store.Accounts.Exists(accountId))
            return null;
        var save = new StoredSave(store, accountId, tables).Save;
        int post = save.shelterTaskCurrent;
        var file = new DataFile.FilePvP
        {
            name = save.player.name,
            level = save.player.level,
            shelterTaskId = post,
            weatherEffectId = save.shelterTasks.GetValueOrDefault(post)?.weatherEffectId ?? "",
            troops = [.. save.pvpTroops],
            troopInfo = save.pvpTroopInfo,
        };
        return new(
            DataFile.FilePvP.BaseFileId(accountId),
            DataFile.FilePvP.FileType,
            DataFile.FilePvP.FileMetadata,
            file.ToData()
        );
    }
}
