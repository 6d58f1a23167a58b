namespace Server.Game;

/// <summary>What the server tells a player through the save's events, which the client shows and then deletes.</summary>
static class ServerEvents
{
    public const string PlayerUpgrade = ServerEventType.PlayerUpgrade;
    public const string CommandUpgrade = ServerEventType.CommandUpgrade;
    public const string ShelterMoney = ServerEventType.ShelterMoney;

    public static DataSave.Event Raise(DataSave save, string type, string data, int now)
    {
        var raised = new DataSave.Event
        {
            eventId = Guid.NewGuid().ToString("N"),
            type = type,
            time = now,
            data = data,
        };
        save.events[raised.eventId] = raised;
        return raised;
    }

    /// <summary>
    /// A level gained by whatever command paid the experience. While an earlier level-up has not been shown it is
    /// carried on to the new level, so that the player sees one level-up that ends where the badge stands, not one
    /// for each command that paid.
    /// </summary>
    public static void RaiseLevelUp(DataSave save, (int Level, int Exp) before, int now)
    {
        var player = save.player;
        if (player.level <= before.Level)
            return;
        if (save.GetEvents(PlayerUpgrade).FirstOrDefault() is { } waiting && LevelUp.Parse(waiting.data) is { } earlier)
            waiting.data = (earlier with { LevelTo = player.level, ExpTo = player.exp }).ToData();
        else
            Raise(save, PlayerUpgrade, new LevelUp(before.Level, before.Exp, player.level, player.exp).ToData(), now);
    }

    /// <summary>A level-up's data: where the experience bar starts and where it ends.</summary>
    public readonly record struct LevelUp(int LevelFrom, int ExpFrom, int LevelTo, int ExpTo)
    {
        public string ToData() => $"{LevelFrom}|{ExpFrom}|{LevelTo}|{ExpTo}";

        public static LevelUp? Parse(string data) =>
            data.Split('|') is [var a, var b, var c, var d]
            && int.TryParse(a, out int levelFrom)
            && int.TryParse(b, out int expFrom)
            && int.TryParse(c, out int levelTo)
            && int.TryParse(d, out int expTo)
                ? new(levelFrom, expFrom, levelTo, expTo)
                : null;
    }

    /// <summary>The garrison's report: money gathered, raids suffered and money lost to them.</summary>
    public readonly record struct GarrisonReport(int Gained, int Raids, int Lost)
    {
        public string ToData() => $"{Gained}|{Raids}|{Lost}";

        public static GarrisonReport? Parse(string data) =>
            data.Split('|') is [var gained, var raids, var lost]
            && int.TryParse(gained, out int g)
            && int.TryParse(raids, out int r)
            && int.TryParse(lost, out int l)
                ? new(g, r, l)
                : null;
    }
}
