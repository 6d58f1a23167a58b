namespace Server.Game;

/// <summary>What turns over once a day, at the refresh hour of the player's own time zone.</summary>
static class DailyRefresh
{
    /// <returns>Whether a new day began.</returns>
    public static bool Apply(DataSave save, Conf tables, int now)
    {
        var player = save.player;
        if (StartOfDay(save, now) <= player.dailyTime)
            return false;

        SetClocks(save, now);
        player.cost = int.Max(player.cost, save.GetPlayerCostMax());
        player.buyCost = 0;
        player.enemyRefreshCount = 0;
        save.shelterTaskMoneyRob = 0;
        GarrisonPosts.Offer(save, tables, now);
        ResetDailyStats(save.stat);
        OpenLoginRewardDay(save.loginReward, tables.LoginReward.Count());
        return true;
    }

    /// <summary>Makes the present day the current one without granting anything.</summary>
    public static void SetClocks(DataSave save, int now)
    {
        var player = save.player;
        int today = StartOfDay(save, now);
        player.dailyTime = player.costRefreshTime = player.buyCostRefreshTime = today;
        player.enemyRefreshTime = player.shelterTaskRefreshTime = save.loginReward.refreshTime = today;
    }

    /// <summary>The server time at which the player's present day began.</summary>
    public static int DayBegan(DataSave save, int now) => now - (save.ToDailyClock(now) - StartOfDay(save, now));

    /// <summary>The start of the player's present day on the daily clock, as <c>dailyTime</c> holds it.</summary>
    public static int StartOfDay(DataSave save, int now) =>
        save.ToDailyClock(now) / DataSave.SecondsPerDay * DataSave.SecondsPerDay;

    static void ResetDailyStats(DataSave.Stat stat)
    {
        stat.pvpAttackWinDaily = stat.pvpAttackWinSDaily = stat.pvpAttackLostDaily = 0;
        stat.pvpDefenceWinDaily = stat.pvpDefenceLostDaily = 0;
    }

    /// <summary>An unclaimed day waits for the player; after the last day the cycle starts again.</summary>
    static void OpenLoginRewardDay(DataSave.LoginReward reward, int cycleLength)
    {
        if (cycleLength == 0 || reward.ClaimableDay is not null)
            return;
        if (reward.status.Count >= cycleLength)
            reward.status.Clear();
        reward.status.Add(DataSave.LoginReward.Unclaimed);
    }
}
