using Server.Battles;
using CommandHandlers = System.Collections.Generic.Dictionary<string, System.Action<Server.Commands.CommandContext>>;

namespace Server.Commands;

/// <summary>The handler of every command, by the action name that the client sends.</summary>
static class CommandTable
{
    internal static readonly CommandHandlers Game = new()
    {
        ["GameLogin"] = PlayerCommands.GameLogin,
        ["MailClaim"] = MailCommands.MailClaim,
        ["PvPDefense"] = DefenceCommands.PvPDefense,
        ["PvPRefresh"] = AttackCommands.PvPRefresh,
        [HeldReports.ReportAction] = AttackCommands.PvPFightComplete,
        ["PvPGetShelterMoney"] = AttackCommands.PvPGetShelterMoney,
    };

    internal static readonly CommandHandlers Player = new()
    {
        ["DataUpdate"] = PlayerCommands.DataUpdate,
        ["TimezoneSet"] = PlayerCommands.TimezoneSet,
        ["NameSet"] = PlayerCommands.NameSet,
        ["FilmSeen"] = PlayerCommands.FilmSeen,
        ["NewbieComplete"] = PlayerCommands.NewbieComplete,
        ["CampaignComplete"] = CampaignCommands.CampaignComplete,
        ["CampaignTrainComplete"] = CampaignCommands.CampaignTrainComplete,
        ["PvPFight"] = AttackCommands.PvPFight,
        ["FightCostBuy"] = AttackCommands.FightCostBuy,
        ["NewbiePvPRefresh"] = AttackCommands.NewbiePvPRefresh,
        ["CampaignUnlockSchedule"] = CampaignCommands.CampaignUnlockSchedule,
        ["CampaignUnlockChapter"] = CampaignCommands.CampaignUnlockChapter,
        ["CampaignUnlockLevel"] = CampaignCommands.CampaignUnlockLevel,
        ["CampaignConfirmSchedule"] = CampaignCommands.CampaignConfirmSchedule,
        ["CampaignConfirmChapter"] = CampaignCommands.CampaignConfirmChapter,
        ["CampaignConfirmLevel"] = CampaignCommands.CampaignConfirmLevel,
        ["MapResourceCollect"] = CampaignCommands.MapResourceCollect,
        ["BuildingCommandUpgrade"] = BaseCommands.BuildingCommandUpgrade,
        ["BuildingCommandUpgradeImmediate"] = BaseCommands.BuildingCommandUpgradeImmediate,
        ["BuildingCommandUpgradeBoost"] = BaseCommands.BuildingCommandUpgradeBoost,
        ["CostBuy"] = BaseCommands.CostBuy,
        ["CostBuyExtraSlot"] = BaseCommands.CostBuyExtraSlot,
        ["ShelterTaskRefresh"] = BaseCommands.ShelterTaskRefresh,
        ["PvPReadLog"] = BaseCommands.PvPReadLog,
        ["PvPGetLogReward"] = BaseCommands.PvPGetLogReward,
        ["EventDelete"] = BaseCommands.EventDelete,
        ["EventPlayerUpgrade2"] = BaseCommands.EventPlayerUpgrade2,
        ["TroopCreate"] = TroopCommands.TroopCreate,
        ["TroopUpgrade"] = TroopCommands.TroopUpgrade,
        ["TroopUpgradeStar"] = TroopCommands.TroopUpgradeStar,
        ["TroopDismiss"] = TroopCommands.TroopDismiss,
        ["TroopRename"] = TroopCommands.TroopRename,
        ["DefenceUpgrade"] = TroopCommands.DefenceUpgrade,
        ["LoginRewardClaim"] = RewardCommands.LoginRewardClaim,
        ["BoxBuy"] = RewardCommands.BoxBuy,
        ["BlueprintDecompose"] = CardCommands.BlueprintDecompose,
        ["AchievementReward"] = RewardCommands.AchievementReward,
        ["UpgradeGiftBagClaim"] = RewardCommands.UpgradeGiftBagClaim,
        ["StoreBuy"] = ShopCommands.StoreBuy,
    };

    /// <summary>Player commands that only a developer's server knows.</summary>
    internal static readonly CommandHandlers Test = new()
    {
        ["NewbieSet"] = TestCommands.NewbieSet,
        ["TestAddExpPlayer"] = TestCommands.AddExpPlayer,
        ["TestUpdateShelter"] = TestCommands.UpdateShelter,
        ["TestClockForward"] = TestCommands.ClockForward,
    };

    public static Action<CommandContext>? Find(Route route, string action, bool dev) =>
        route == Route.Game
            ? Game.GetValueOrDefault(action)
            : Player.GetValueOrDefault(action) ?? (dev ? Test.GetValueOrDefault(action) : null);

    /// <summary>Whether the action is a developer's command, which only a server started with --dev runs.</summary>
    public static bool IsDeveloper(Route route, string action) => route == Route.Player && Test.ContainsKey(action);
}
