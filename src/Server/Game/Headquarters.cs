namespace Server.Game;

/// <summary>The headquarters' upgrade, which takes the time that its level's row names.</summary>
static class Headquarters
{
    public const int Idle = DataSave.Building.Idle;
    public const int Upgrading = DataSave.Building.Upgrading;

    public static BuildingInfoCommandItem Row(DataSave save, Conf tables) =>
        tables.BuildingInfoCommand.IndexLevel.Find(save.building.commandLevel) ?? throw new RefusedException();

    /// <summary>The row of the level that an upgrade reaches; a refusal at the top level or below its player level.</summary>
    public static BuildingInfoCommandItem NextRow(DataSave save, Conf tables)
    {
        var next =
            tables.BuildingInfoCommand.IndexLevel.Find(save.building.commandLevel + 1) ?? throw new RefusedException();
        RefusedException.Unless(save.ReachesPlayerLevelOf(next));
        return next;
    }

    /// <summary>Ends an upgrade whose time has come, and tells the player, who may be away.</summary>
    public static void FinishDue(DataSave save, int now)
    {
        var building = save.building;
        if (building.commandUpgradeStatus == Upgrading && now >= building.commandUpgradeTime)
            Finish(save, now);
    }

    /// <summary>
    /// The new level's larger stamina is the player's at once: the stamina to refill, which the base shows, then counts
    /// only what raids have spent, and a full bar stays full.
    /// </summary>
    public static void Finish(DataSave save, int now)
    {
        var building = save.building;
        int most = save.GetPlayerCostMax();
        building.commandLevel++;
        save.player.cost += int.Max(0, save.GetPlayerCostMax() - most);
        (building.commandUpgradeStatus, building.commandUpgradeTime) = (Idle, 0);
        ServerEvents.Raise(save, ServerEvents.CommandUpgrade, $"{building.commandLevel}", now);
    }
}
