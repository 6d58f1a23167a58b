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

    /// <summary>A level gained by whatever command paid the experience.</summary>
    public static void RaiseLevelUp(DataSave save, (int Level, int Exp) before, int now)
    {
        var player = save.player;
        if (player.level > before.Level)
            Raise(save, PlayerUpgrade, $"{before.Level}|{before.Exp}|{player.level}|{player.exp}", now);
    }

    /// <summary>
    /// The levels that a level-up event went through, above where it started up to where it ended; the player's
    /// level bounds them, and an event whose data cannot be read stands for the level reached alone.
    /// </summary>
    public static IEnumerable<int> LevelsPassed(string data, int playerLevel) =>
        data.Split('|') is [var from, _, var to, ..]
        && int.TryParse(from, out int levelFrom)
        && int.TryParse(to, out int levelTo)
            ? Enumerable.Range(levelFrom + 1, int.Max(0, int.Min(levelTo, playerLevel) - levelFrom))
            : [playerLevel];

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
