namespace Server.Game;

/// <summary>
/// Brings back what a save holds further ahead than its own length. A server clock that was set too far on, and then
/// right again, stamped such moments while it was wrong, and the player would wait out the difference as well: an
/// upgrade of minutes would take days. Nothing is paid for it, and nothing twice.
/// </summary>
static class SetBackClock
{
    public static void Mend(DataSave save, Conf tables, int now)
    {
        var (player, building) = (save.player, save.building);
        // The day that the wrong clock turned counts as today's, so the next one turns at the next day's start.
        if (player.dailyTime > DailyRefresh.StartOfDay(save, now))
            DailyRefresh.SetClocks(save, now);
        player.timezoneSetTime = int.Min(player.timezoneSetTime, now);
        if (
            building.commandUpgradeStatus == Headquarters.Upgrading
            && tables.BuildingInfoCommand.IndexLevel.Find(building.commandLevel + 1) is { } next
            && building.commandUpgradeTime - (long)now > next.UpgradeTime
        )
            building.commandUpgradeTime = now + int.Max(0, next.UpgradeTime);
    }
}
