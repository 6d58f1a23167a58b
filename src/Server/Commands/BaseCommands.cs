using Server.Game;

namespace Server.Commands;

/// <summary>The home base: the headquarters, stamina, the garrison posts, events and war reports.</summary>
static class BaseCommands
{
    public static void BuildingCommandUpgrade(CommandContext context, ProtocolBase.BuildingCommandUpgrade upgrade)
    {
        int useMedal = upgrade.UseMedal;
        var next = StartingUpgrade(context);
        PayMoney(context, next.UpgradeMoney, useMedal);
        (context.Save.building.commandUpgradeStatus, context.Save.building.commandUpgradeTime) = (
            Headquarters.Upgrading,
            context.Now + next.UpgradeTime
        );
        if (next.UpgradeTime <= 0)
            Headquarters.Finish(context.Save, context.Now);
        NewbiePath.Did(context.Player, NewbieAct.CommandUpgrade);
        NewbiePath.SupplyLesson(context.Save, context.Tables);
    }

    /// <summary>Pays the money and the whole time in medals, and the upgrade is done at once.</summary>
    public static void BuildingCommandUpgradeImmediate(CommandContext context)
    {
        var next = StartingUpgrade(context);
        // The instant upgrade's question names one sum for the money and the time, and sends none of it.
        PayMoney(context, next.UpgradeMoney, offeredMedals: int.MaxValue);
        PayMedals(context.Player, DataSave.CalcBuildingTime2Medal(next.UpgradeTime, context.Tables));
        Headquarters.Finish(context.Save, context.Now);
        NewbiePath.Did(context.Player, NewbieAct.CommandUpgrade);
        NewbiePath.SupplyLesson(context.Save, context.Tables);
    }

    /// <summary>Pays the time left in medals. An upgrade that has just ended is not paid for again.</summary>
    public static void BuildingCommandUpgradeBoost(CommandContext context)
    {
        var building = context.Save.building;
        if (building.commandUpgradeStatus != Headquarters.Upgrading)
            return;
        int left = context.Save.CommandUpgradeTimeLeft(context.Now);
        PayMedals(context.Player, DataSave.CalcBuildingTime2Medal(left, context.Tables));
        Headquarters.Finish(context.Save, context.Now);
    }

    /// <summary>
    /// The stamina popup asks whatever the save holds, and a refusal would disconnect the player, so a purchase
    /// beyond the day's count, one that would carry stamina past the maximum, or one without the medals changes
    /// nothing.
    /// </summary>
    public static void CostBuy(CommandContext context)
    {
        var (save, player) = (context.Save, context.Player);
        int price = save.GetPlayerCostPrice();
        if (!save.CanBuyPlayerCost() || player.medal < price)
            return;
        player.medal -= price;
        player.buyCost++;
        player.cost += save.GetPlayerCostBuyAmount();
    }

    /// <summary>One more stamina purchase a day, for good.</summary>
    public static void CostBuyExtraSlot(CommandContext context)
    {
        PayMedals(context.Player, context.Save.GetPlayerExtraCostPrice());
        context.Player.extraCostSlot++;
    }

    /// <summary>Offers new garrison posts for medals. The stationed post stays, so the player always has one.</summary>
    public static void ShelterTaskRefresh(CommandContext context)
    {
        PayMedals(context.Player, context.Save.GetShelterTaskRefreshPrice());
        GarrisonPosts.Offer(context.Save, context.Tables, context.Now);
    }

    public static void PvPReadLog(CommandContext context)
    {
        foreach (var log in context.Save.pvpLogs)
            log.read = DataSave.PvPLog.Read;
    }

    /// <summary>The medals of a held defence, paid once.</summary>
    public static void PvPGetLogReward(CommandContext context, ProtocolPvP.PvPGetLogReward claim)
    {
        var log = context.Save.GetPvPLog(claim.LogId) ?? throw new RefusedException();
        if (!log.OwesMedals)
            return;
        log.claim = DataSave.PvPLog.Claimed;
        context.Player.medal = int.CreateSaturating((long)context.Player.medal + log.rewardMedal);
    }

    /// <summary>The client has shown the event. Claiming a garrison report pays its money; a repeat finds nothing.</summary>
    public static void EventDelete(CommandContext context, ProtocolBase.EventDelete delete)
    {
        if (!context.Save.events.Remove(delete.EventId, out var shown))
            return;
        if (shown.type == ServerEvents.ShelterMoney && GarrisonReport.Parse(shown.data) is { } report)
            new Reward(RewardType.Money, report.Gained).GrantTo(context.Save, context.Tables);
    }

    /// <summary>
    /// Opens the chest of each level that the level-up reached, once: the answer is what they held, for the level-up
    /// window.
    /// </summary>
    public static void EventPlayerUpgrade2(CommandContext context, ProtocolBase.EventPlayerUpgrade2 levelUpShown)
    {
        var (save, tables) = (context.Save, context.Tables);
        List<Reward> chest = [];
        if (save.events.Remove(levelUpShown.EventId, out var levelUp) && levelUp.type == ServerEvents.PlayerUpgrade)
        {
            var reached = PlayerLevelUp.Parse(levelUp.data) is { } span
                ? Enumerable.Range(
                    span.LevelFrom + 1,
                    int.Max(0, int.Min(span.LevelTo, save.player.level) - span.LevelFrom)
                )
                : [save.player.level];
            foreach (int level in reached)
                if (
                    tables.PlayerExp.IndexLevel.Find(level) is { } row
                    && tables.BoxInfo.IndexBoxId.Find(row.RewardBoxId) is { } box
                )
                    chest.AddRange(Chests.Draw(box, save, tables));
            chest.ForEach(reward => reward.GrantTo(save, tables));
        }
        context.Answer(ProtocolBase.EventPlayerUpgrade2.Answer, Reward.FormatList(chest));
    }

    static BuildingInfoCommandItem StartingUpgrade(CommandContext context)
    {
        RefusedException.Unless(context.Save.building.commandUpgradeStatus == Headquarters.Idle);
        var next = Headquarters.NextRow(context.Save, context.Tables);
        RefusedException.Unless(context.Save.HasWonUpgradeCampaign(next));
        return next;
    }

    /// <summary>
    /// What money is missing is bought with medals at the server's own price, which the medals that the shortage dialog
    /// offered must cover: the player is never charged more than the dialog said.
    /// </summary>
    static void PayMoney(CommandContext context, int money, int offeredMedals)
    {
        var player = context.Player;
        int missing = int.Max(0, money - player.money);
        if (missing > 0)
        {
            int medals = DataSave.CalcMoneyShortfallMedals(player.money, money, context.Tables);
            RefusedException.Unless(offeredMedals >= medals);
            PayMedals(player, medals);
        }
        player.money -= money - missing;
    }

    static void PayMedals(DataSave.Player player, int medals)
    {
        RefusedException.Unless(medals >= 0 && player.medal >= medals);
        player.medal -= medals;
    }
}
