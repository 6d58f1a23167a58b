namespace Server.Game;

/// <summary>The money that a stationed garrison gathers by the clock, and what raids take from it.</summary>
static class Garrison
{
    public const int Stationed = DataSave.ShelterTask.Stationed;

    public const int Period = DataSave.ShelterMoneyPeriod;

    const int PeriodsHeld = DataSave.ShelterMoneyPeriodsHeld;

    /// <summary>Brings the stationed garrison's money up to <paramref name="now"/>.</summary>
    public static void Accrue(DataSave save, Conf tables, int now)
    {
        if (Current(save) is not { } post)
            return;

        int rate = Rate(save, tables);
        post.moneyMax = rate * PeriodsHeld;
        // A delivery due further ahead than a period was stamped by a clock that has since been set back.
        if (post.timeClaim <= 0 || post.timeClaim - (long)now > Period)
        {
            post.timeClaim = now + Period;
            return;
        }
        if (now < post.timeClaim)
            return;

        long deliveries = 1 + (now - (long)post.timeClaim) / Period;
        post.moneyCurrent = (int)long.Min(post.moneyMax, post.moneyCurrent + deliveries * rate);
        post.timeClaim = (int)(post.timeClaim + deliveries * Period);
    }

    /// <summary>
    /// Starts the deliveries of a post just taken: its first is one period away, and the time it stood empty pays
    /// nothing, however long ago a delivery was last due there. What the garrison gathered at the post that it leaves,
    /// and what raids did to it there, go along with it into its next report.
    /// </summary>
    public static void Take(DataSave.ShelterTask post, DataSave save, Conf tables, int now)
    {
        if (Current(save) is { } left && left != post)
        {
            post.moneyCurrent += left.moneyCurrent;
            post.robCount += left.robCount;
            post.robMoney += left.robMoney;
            (left.moneyCurrent, left.robCount, left.robMoney) = (0, 0, 0);
        }
        post.timeClaim = now + Period;
        post.moneyMax = Rate(save, tables) * PeriodsHeld;
    }

    /// <summary>The money a garrison adds each period, from the cups of its owner.</summary>
    public static int Rate(DataSave save, Conf tables) =>
        DataSave.ShelterMoneyRate(tables.PvPReward.Find(save.player.combatPower), tables);

    public static DataSave.ShelterTask? Current(DataSave save) =>
        save.shelterTasks.GetValueOrDefault(save.shelterTaskCurrent) is { state: Stationed } post ? post : null;

    /// <summary>
    /// The money that a raid can take: what the garrison has gathered since its last report, and what that report still
    /// holds unclaimed. Every login moves the gathered money into the report, and the made-up raids come at a login.
    /// </summary>
    public static int Held(DataSave save) =>
        Current(save) is { } post ? post.moneyCurrent + (WaitingReport(save)?.Report.Gained ?? 0) : 0;

    /// <summary>
    /// Takes a won raid's loot from the garrison, and from its unclaimed report when the garrison has less, and counts
    /// the raid for the owner's next report.
    /// </summary>
    public static void Raid(DataSave save, int loot, bool held)
    {
        if (Current(save) is not { } post)
            return;
        post.robCount++;
        if (held)
            return;
        int taken = int.Clamp(loot, 0, Held(save));
        int fromGathered = int.Min(taken, post.moneyCurrent);
        post.moneyCurrent -= fromGathered;
        if (taken > fromGathered && WaitingReport(save) is var (waiting, report))
            waiting.data = (report with { Gained = report.Gained - (taken - fromGathered) }).ToData();
        post.robMoney += taken;
    }

    static (DataSave.Event Event, GarrisonReport Report)? WaitingReport(DataSave save) =>
        save.GetEvents(ServerEvents.ShelterMoney).FirstOrDefault() is { } waiting
        && GarrisonReport.Parse(waiting.data) is { } report
            ? (waiting, report)
            : null;

    /// <summary>
    /// Moves what the garrison gathered, and what raids did to it, into one report for the owner, who is paid on
    /// claiming it. A report still waiting takes the new figures in.
    /// </summary>
    public static void Report(DataSave save, int now)
    {
        if (Current(save) is not { } post || (post.moneyCurrent <= 0 && post.robCount == 0))
            return;

        var waiting = save.GetEvents(ServerEvents.ShelterMoney).FirstOrDefault();
        var before = waiting is null ? default : GarrisonReport.Parse(waiting.data) ?? default;
        var report = new GarrisonReport(
            before.Gained + post.moneyCurrent,
            before.Raids + post.robCount,
            before.Lost + post.robMoney
        );
        (post.moneyCurrent, post.robCount, post.robMoney) = (0, 0, 0);
        if (waiting is null)
            ServerEvents.Raise(save, ServerEvents.ShelterMoney, report.ToData(), now);
        else
            waiting.data = report.ToData();
    }
}
