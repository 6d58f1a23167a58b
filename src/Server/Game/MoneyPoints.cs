namespace Server.Game;

/// <summary>
/// The money that waits on the map's resource points. Points come by the clock, also while the player is away, up to
/// a cap; each is paid once, by its collect. None comes while the guide still leads, so no lesson meets one.
/// </summary>
static class MoneyPoints
{
    public static readonly MoneyPointRule Rule = new(
        FirstPoints: 2,
        Period: 4 * 3600,
        Cap: 4,
        BaseAmount: 250,
        AmountPerLevel: 250
    );

    /// <summary>A point's tag is this and its number; the map's archive takes no comma or line feed in a tag.</summary>
    public const string TagPrefix = "money";

    /// <summary>Lays the points that have come due by <paramref name="now"/>.</summary>
    public static void LayOut(DataSave save, MoneyPointStore clocks, int accountId, int now)
    {
        if (!IsGuideOver(save.player))
            return;

        int due,
            laid;
        int count;
        if (clocks.Find(accountId) is { } clock)
        {
            (due, laid) = clock;
            // A point due further ahead than a period was stamped by a clock that has since been set back.
            if (due - (long)now > Rule.Period)
                clocks.Set(accountId, due = now + Rule.Period, laid);
            if (now < due)
                return;
            long periods = 1 + ((long)now - due) / Rule.Period;
            count = (int)long.Min(periods, Rule.Cap);
            // Periods that find the map full are lost: a long absence fills it, and no more.
            due = (int)long.Min(int.MaxValue, due + periods * Rule.Period);
        }
        else
        {
            (laid, count, due) = (0, Rule.FirstPoints, now + Rule.Period);
        }

        var resources = save.resources;
        int amount = Rule.Amount(save.building.commandLevel);
        for (; count > 0 && resources.Count < Rule.Cap; count--)
        {
            string tag;
            do tag = TagPrefix + ++laid;
            while (resources.ContainsKey(tag));
            resources[tag] = new DataSave.Resource { resourceId = tag, value = amount };
        }
        clocks.Set(accountId, due, laid);
    }

    static bool IsGuideOver(DataSave.Player player) =>
        (player.newbieStatus, player.newbieStatusSub).CompareTo(NewbieRoad.Done) >= 0;
}
