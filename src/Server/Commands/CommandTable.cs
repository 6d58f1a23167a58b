/*
 * Maps a route and an action name to the code that runs the command. The three dictionaries are
 * built once, when the class is first used: the Handle overloads turn a command description and a
 * method into an Entry, and Table checks the entries and keys them by action. At run time
 * CommandRunner asks Find for a handler and calls it with the context; for a command with
 * arguments, that handler first parses the context's Parameter through ArgumentsOf and only then
 * enters the command's method.
 */
using CommandHandlers = System.Collections.Generic.Dictionary<string, System.Action<Server.Commands.CommandContext>>;

namespace Server.Commands;

/// <summary>
/// The handler of every command, by the action name that the client sends. Each handler reads its arguments by the
/// command's own description, the one by which the game writes them.
/// </summary>
static class CommandTable
{
    /// <summary>
    /// The route comes from each command's own description, so related commands can sit in
    /// different tables: PvPFightComplete is listed here, PvPFight under Player. Moving a line to
    /// the other table without changing its description's route makes Table throw.
    /// </summary>
    internal static readonly CommandHandlers Game = Table(
        Route.Game,
        Handle(ProtocolPlayer.GameLogin, PlayerCommands.GameLogin),
        Handle<ProtocolReward.MailClaim>(MailCommands.MailClaim),
        Handle<ProtocolPvP.PvPDefense>(DefenceCommands.PvPDefense),
        Handle<ProtocolPvP.PvPRefresh>(AttackCommands.PvPRefresh),
        Handle<ProtocolPvP.PvPFightComplete>(AttackCommands.PvPFightComplete),
        Handle<ProtocolPvP.PvPGetShelterMoney>(AttackCommands.PvPGetShelterMoney)
    );

    /// <summary>
    /// Find consults this table before Test, so an action name present in both would run the
    /// handler listed here, even on a developer's server.
    /// </summary>
    internal static readonly CommandHandlers Player = Table(
        Route.Player,
        Handle(ProtocolPlayer.DataUpdate, PlayerCommands.DataUpdate),
        Handle<ProtocolPlayer.TimezoneSet>(PlayerCommands.TimezoneSet),
        Handle<ProtocolPlayer.NameSet>(PlayerCommands.NameSet),
        Handle(ProtocolPlayer.FilmSeen, PlayerCommands.FilmSeen),
        Handle<ProtocolPlayer.NewbieComplete>(PlayerCommands.NewbieComplete),
        Handle<ProtocolCampaign.CampaignComplete>(CampaignCommands.CampaignComplete),
        Handle<ProtocolCampaign.CampaignTrainComplete>(CampaignCommands.CampaignTrainComplete),
        Handle<ProtocolPvP.PvPFight>(AttackCommands.PvPFight),
        Handle<ProtocolPvP.FightCostBuy>(AttackCommands.FightCostBuy),
        Handle(ProtocolPvP.NewbiePvPRefresh, AttackCommands.NewbiePvPRefresh),
        Handle<ProtocolCampaign.CampaignUnlockSchedule>(CampaignCommands.CampaignUnlockSchedule),
        Handle<ProtocolCampaign.CampaignUnlockChapter>(CampaignCommands.CampaignUnlockChapter),
        Handle<ProtocolCampaign.CampaignUnlockLevel>(CampaignCommands.CampaignUnlockLevel),
        Handle<ProtocolCampaign.CampaignConfirmSchedule>(CampaignCommands.CampaignConfirmSchedule),
        Handle<ProtocolCampaign.CampaignConfirmChapter>(CampaignCommands.CampaignConfirmChapter),
        Handle<ProtocolCampaign.CampaignConfirmLevel>(CampaignCommands.CampaignConfirmLevel),
        Handle<ProtocolCampaign.MapResourceCollect>(CampaignCommands.MapResourceCollect),
        Handle<ProtocolBase.BuildingCommandUpgrade>(BaseCommands.BuildingCommandUpgrade),
        Handle(ProtocolBase.BuildingCommandUpgradeImmediate, BaseCommands.BuildingCommandUpgradeImmediate),
        Handle(ProtocolBase.BuildingCommandUpgradeBoost, BaseCommands.BuildingCommandUpgradeBoost),
        Handle(ProtocolBase.CostBuy, BaseCommands.CostBuy),
        Handle(ProtocolBase.CostBuyExtraSlot, BaseCommands.CostBuyExtraSlot),
        Handle(ProtocolBase.ShelterTaskRefresh, BaseCommands.ShelterTaskRefresh),
        Handle(ProtocolPvP.PvPReadLog, BaseCommands.PvPReadLog),
        Handle<ProtocolPvP.PvPGetLogReward>(BaseCommands.PvPGetLogReward),
        Handle<ProtocolBase.EventDelete>(BaseCommands.EventDelete),
        Handle<ProtocolBase.EventPlayerUpgrade2>(BaseCommands.EventPlayerUpgrade2),
        Handle<ProtocolTroop.TroopCreate>(TroopCommands.TroopCreate),
        Handle<ProtocolTroop.TroopUpgrade>(TroopCommands.TroopUpgrade),
        Handle<ProtocolTroop.TroopUpgradeStar>(TroopCommands.TroopUpgradeStar),
        Handle<ProtocolTroop.TroopDismiss>(TroopCommands.TroopDismiss),
        Handle<ProtocolTroop.TroopRename>(TroopCommands.TroopRename),
        Handle<ProtocolTroop.DefenceUpgrade>(TroopCommands.DefenceUpgrade),
        Handle(ProtocolReward.LoginRewardClaim, RewardCommands.LoginRewardClaim),
        Handle<ProtocolReward.BoxBuy>(RewardCommands.BoxBuy),
        Handle<ProtocolTroop.BlueprintDecompose>(CardCommands.BlueprintDecompose),
        Handle<ProtocolReward.AchievementReward>(RewardCommands.AchievementReward),
        Handle<ProtocolReward.UpgradeGiftBagClaim>(RewardCommands.UpgradeGiftBagClaim),
        Handle<ProtocolReward.StoreBuy>(ShopCommands.StoreBuy)
    );

    /// <summary>Player commands that only a developer's server knows.</summary>
    internal static readonly CommandHandlers Test = Table(
        Route.Player,
        Handle<ProtocolDeveloper.NewbieSet>(TestCommands.NewbieSet),
        Handle<ProtocolDeveloper.TestAddExpPlayer>(TestCommands.AddExpPlayer),
        Handle<ProtocolDeveloper.TestUpdateShelter>(TestCommands.UpdateShelter),
        Handle<ProtocolDeveloper.TestClockForward>(TestCommands.ClockForward)
    );

    /// <summary>
    /// Any route but Game is looked up as Player. The result is null for an unknown action, and
    /// also for a Test action when dev is false; CommandRunner then uses IsDeveloper to choose
    /// between the DeveloperOnly and UnknownRequest refusals.
    /// </summary>
    public static Action<CommandContext>? Find(Route route, string action, bool dev) =>
        route == Route.Game
            ? Game.GetValueOrDefault(action)
            : Player.GetValueOrDefault(action) ?? (dev ? Test.GetValueOrDefault(action) : null);

    /// <summary>Whether the action is a developer's command, which only a server started with --dev runs.</summary>
    public static bool IsDeveloper(Route route, string action) => route == Route.Player && Test.ContainsKey(action);

    /// <summary>A handler with the command that it serves.</summary>
    readonly record struct Entry(Route Route, string Action, Action<CommandContext> Run);

    /// <summary>The handlers of one route; a command described for another route is a fault of this table.</summary>
    static CommandHandlers Table(Route route, params Entry[] entries)
    {
        // When no entry strays, FirstOrDefault gives a default Entry whose Action is null, so the
        // pattern fails and the table is built. A stray throws inside a static field initializer,
        // so it surfaces as a TypeInitializationException at the first use of the class, whichever
        // command was asked for.
        if (entries.FirstOrDefault(entry => entry.Route != route) is { Action: { } stray })
            throw new InvalidOperationException($"The command {stray} goes on another route than its table's.");
        // ToDictionary throws on a repeated key, so two entries with the same action in one table
        // also stop the class from initializing, rather than one silently replacing the other.
        return entries.ToDictionary(entry => entry.Action, entry => entry.Run);
    }

    /// <summary>
    /// For commands without arguments: the method is stored as it is, and nothing here reads the
    /// context's Parameter.
    /// </summary>
    static Entry Handle(PlainCommand command, Action<CommandContext> handler) =>
        new(command.Route, command.Action, handler);

    /// <summary>Reads the command's arguments before its handler runs; arguments that run short refuse it.</summary>
    static Entry Handle<T>(Action<CommandContext, T> handler)
        where T : GateCommand, new()
    {
        // This instance only supplies the route and action while the table is built; the arguments
        // of a request go into another T, read anew for each call.
        var described = new T();
        // The name of the method passed in, such as MailClaim, taken once here so that a refusal
        // can say which handler the arguments were meant for.
        string name = handler.Method.Name;
        // The arguments are evaluated before the handler is entered, so a malformed request is
        // refused before the command's method has changed anything.
        return new(described.Route, described.Action, context => handler(context, ArgumentsOf<T>(context, name)));
    }

    static T ArgumentsOf<T>(CommandContext context, string handler)
        where T : GateCommand, new()
    {
        try
        {
            // Only the two exceptions caught below become a Malformed refusal; any other passes
            // through unchanged.
            return GateCommand.Read<T>(context.Parameter);
        }
        catch (System.IO.EndOfStreamException)
        {
            throw new RefusedException(ResultCode.Malformed, by: $"{handler}, whose arguments ran short");
        }
        catch (System.IO.InvalidDataException)
        {
            throw new RefusedException(ResultCode.Malformed, by: $"{handler}, whose arguments contradict themselves");
        }
    }
}
