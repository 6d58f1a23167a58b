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
        if (
            save.GetEvents(PlayerUpgrade).FirstOrDefault() is { } waiting
            && PlayerLevelUp.Parse(waiting.data) is { } earlier
        )
            waiting.data = (earlier with { LevelTo = player.level, ExpTo = player.exp }).ToData();
        else
            Raise(
                save,
                PlayerUpgrade,
                new PlayerLevelUp(before.Level, before.Exp, player.level, player.exp).ToData(),
                now
            );
    }
}
