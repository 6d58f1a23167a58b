using Server.Game;

namespace Server.Commands;

/// <summary>Logging in, and the player's own record.</summary>
static class PlayerCommands
{
    public static void GameLogin(CommandContext context)
    {
        AttackCommands.SettleLeftAttack(context);
        Garrison.Report(context.Save, context.Now);
        context.Player.timeLastLogin = context.Now;
        context.Player.timeLastRun = context.Now;
        context.SendsWholeSave = true;
    }

    /// <summary>Sends everything, because attackers change a save while its owner is playing.</summary>
    public static void DataUpdate(CommandContext context)
    {
        Garrison.Report(context.Save, context.Now);
        context.Player.timeLastRun = context.Now;
        context.SendsWholeSave = true;
    }

    public static void TimezoneSet(CommandContext context, ProtocolPlayer.TimezoneSet set)
    {
        int hours = set.Hours;
        RefusedException.Unless(hours is >= -12 and <= 14);

        // Hopping between zones would bring the daily refresh round again and again.
        if (!context.Player.MayMoveTimezone(context.Now))
            return;

        context.Player.timezone = hours;
        context.Player.timezoneSetTime = context.Now;
        DailyRefresh.SetClocks(context.Save, context.Now);
    }

    public static void NameSet(CommandContext context, ProtocolPlayer.NameSet set)
    {
        string name = set.Name;
        RefusedException.Unless(
            IsValidName(name) && (!DataSave.Player.IsStandIn(name) || IsOwnStandIn(name, context.AccountId))
        );
        // The name window cannot know which names other players hold: it asks the player for another.
        if (context.Store.Accounts.IsNameTaken(name, context.AccountId))
            throw new RefusedException(check: "a name that no other account holds", foreseen: true);
        context.Player.name = name;
    }

    /// <summary>The opening film plays once the player has signed, and never before.</summary>
    public static void FilmSeen(CommandContext context)
    {
        RefusedException.Unless(context.Player.HasChosenName);
        context.Player.filmSeen = true;
    }

    /// <summary>
    /// A player signs with a name of their own, which the stand-in form is not; keeping one's own stand-in changes
    /// nothing, and is what skipping the guide asks.
    /// </summary>
    static bool IsOwnStandIn(string name, int accountId) =>
        string.Equals(name, DataSave.Player.StandInName(accountId), StringComparison.OrdinalIgnoreCase);

    /// <summary>Four to fifteen letters or digits of the plain alphabet, as the name window lets through.</summary>
    public static bool IsValidName(string name) => NameRule.IsValid(name);

    public static void NewbieComplete(CommandContext context, ProtocolPlayer.NewbieComplete done)
    {
        NewbiePath.Complete(context.Player, (done.NewbieStatus, done.NewbieStatusSub));
        NewbiePath.SupplyLesson(context.Save, context.Tables);
    }
}
