using Server.Game;

namespace Server.Commands;

/// <summary>The day's login reward, and chests bought with medals.</summary>
static class RewardCommands
{
    /// <summary>
    /// Pays the day's reward, which the daily refresh opened; a second claim that day finds nothing. The window shows
    /// nothing of a list that is malformed anywhere, so nothing of it is paid, and the claim still goes through.
    /// </summary>
    public static void LoginRewardClaim(CommandContext context)
    {
        var days = context.Save.loginReward;
        if (
            days.ClaimableDay is not { } claimable
            || context.Tables.LoginReward.GetItems().ElementAtOrDefault(claimable - 1) is not { } day
        )
            return;
        days.status[^1] = DataSave.LoginReward.Claimed;
        foreach (var reward in Reward.TryParseWhole(day.LoginRewardGiftList) ?? [])
            reward.GrantTo(context.Save, context.Tables);
    }

    /// <summary>
    /// Pays a done achievement level once. The screen shows one kind of reward for a row, the first it holds, and
    /// that is the one paid.
    /// </summary>
    public static void AchievementReward(CommandContext context, ProtocolReward.AchievementReward claim)
    {
        var (save, tables) = (context.Save, context.Tables);
        var (id, level) = (claim.AchievementId, claim.AchievementLevel);
        var record =
            save.achievements.SelectMany(group => group)
                .FirstOrDefault(one => (one.achievementId, one.achievementLevel) == (id, level))
            ?? throw new RefusedException();
        if (record.achievementState == DataSave.Achievement.Claimed)
            return;
        RefusedException.Unless(record.achievementState == DataSave.Achievement.Reached);
        var row = tables.Achievement.IndexAchievementId.Find(id, level) ?? throw new RefusedException();
        if (AchievementKind.Reward(row) is var (type, count, key))
        {
            var kind = Enum.Parse<RewardType>(type);
            new Reward(kind, count)
            {
                UnitId = kind == RewardType.ResearchPoint ? key : null,
                UnitGroup = kind == RewardType.ElitePoint ? key : null,
            }.GrantTo(save, tables);
        }
        record.achievementState = DataSave.Achievement.Claimed;
    }

    /// <summary>
    /// The growth gift of a headquarters level reached, for an owner of the growth gift, once; as its window shows it,
    /// so a malformed list pays nothing.
    /// </summary>
    public static void UpgradeGiftBagClaim(CommandContext context, ProtocolReward.UpgradeGiftBagClaim claim)
    {
        var (save, tables, player) = (context.Save, context.Tables, context.Player);
        int level = claim.Level;
        var row = tables.UpgradeGiftBag.IndexCommandLevel.Find(level) ?? throw new RefusedException();
        RefusedException.Unless(save.IsGrowthGiftOffered(level));
        if (!player.ClaimGrowthGift(level))
            return;
        foreach (var reward in Reward.TryParseWhole(row.GiftBagContent) ?? [])
            reward.GrantTo(save, tables);
    }

    /// <summary>
    /// Opens a chest at its medal price, answering with what it held. Only the chests that the supply desk offers at
    /// the headquarters' level are sold, and a guide's chest only at the step of the guide that buys it.
    /// </summary>
    public static void BoxBuy(CommandContext context, ProtocolReward.BoxBuy buy)
    {
        var (save, tables) = (context.Save, context.Tables);
        int boxId = buy.BoxId;
        var box = tables.BoxInfo.IndexBoxId.Find(boxId) ?? throw new RefusedException();
        RefusedException.Unless(IsOnSale(boxId, save, tables) && box.Medal >= 0 && save.player.medal >= box.Medal);
        save.player.medal -= box.Medal;
        var chest = Chests.Draw(box, save, tables);
        chest.ForEach(reward => reward.GrantTo(save, tables));
        NewbiePath.Did(save.player, NewbieAct.BoxBuy);
        context.Answer(ProtocolReward.BoxBuy.Answer, Reward.FormatList(chest));
    }

    static bool IsOnSale(int boxId, DataSave save, Conf tables) =>
        DataSave.IsGuidedBox(boxId)
            ? DataSave.GuidedBoxAt(save.player.newbieStatus, save.player.newbieStatusSub) == boxId
            : tables.BuildingInfoCommand.IndexLevel.Find(save.building.commandLevel)?.BoxList.Contains(boxId) == true;
}
