using Server.Game;

namespace Server.Commands;

/// <summary>The day's login reward, and chests bought with medals.</summary>
static class RewardCommands
{
    const int Unclaimed = 0;
    const int Claimed = 1;

    /// <summary>Pays the day's reward, which the daily refresh opened; a second claim that day finds nothing.</summary>
    public static void LoginRewardClaim(CommandContext context)
    {
        var days = context.Save.loginReward.status;
        if (
            days is not [.., Unclaimed]
            || context.Tables.LoginReward.GetItems().ElementAtOrDefault(days.Count - 1) is not { } day
        )
            return;
        days[^1] = Claimed;
        foreach (var reward in Reward.ParseList(day.LoginRewardGiftList))
            reward.GrantTo(context.Save, context.Tables);
    }

    /// <summary>Opens a chest at its medal price, answering with what it held.</summary>
    public static void BoxBuy(CommandContext context)
    {
        var (save, tables) = (context.Save, context.Tables);
        var box = tables.BoxInfo.IndexBoxId.Find(context.Arguments.ReadInt32()) ?? throw new RefusedException();
        RefusedException.Unless(box.Medal >= 0 && save.player.medal >= box.Medal);
        save.player.medal -= box.Medal;
        var chest = Chests.Draw(box, save, tables);
        chest.ForEach(reward => reward.GrantTo(save, tables));
        string result = Reward.FormatList(chest);
        context.Extra.WriteBytes(Wire.Write(wire => wire.Text(ref result)));
    }
}
