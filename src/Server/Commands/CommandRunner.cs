using Server.Battles;
using Server.Game;
using Server.Peers;

namespace Server.Commands;

/// <summary>The road of every command: load the save, bring it up to date, run the handler, store and answer the changes.</summary>
sealed class CommandRunner(ServerOptions options)
{
    /// <param name="sent">What the connection's client holds of the save; the answer brings it up to the stored save.</param>
    /// <param name="replay">How the record of a PvP report replayed, on a server that replays them.</param>
    public CommonResponse Run(
        Route route,
        CommonRequest request,
        Store store,
        int accountId,
        SentSections sent,
        ReplayCheck? replay = null
    )
    {
        // A developer's command is told apart, so that the developer's game does not say that the versions differ.
        var handler =
            CommandTable.Find(route, request.Action, options.Dev)
            ?? throw (
                CommandTable.IsDeveloper(route, request.Action)
                    ? new RefusedException(ResultCode.DeveloperOnly, by: nameof(CommandTable))
                    // A game of a later version may know commands that this one does not: the line says which version.
                    : new RefusedException(
                        ResultCode.UnknownRequest,
                        by: nameof(CommandTable),
                        check: $"a command that this server's version, {Web.LaunchInfo.BuildVersion}, knows"
                    )
            );
        var stored = new StoredSave(store, accountId, options.Tables);
        var context = new CommandContext
        {
            AccountId = accountId,
            Save = stored.Save,
            Store = store,
            Tables = options.Tables,
            Now = options.Now,
            MoveClock = options.MoveClock,
            Parameter = request.Parameter,
            Replay = replay,
        };

        BringUpToDate(context);
        var before = (context.Player.level, context.Player.exp);
        handler(context);
        ServerEvents.RaiseLevelUp(context.Save, before, context.Now);
        if (Achievements.Advance(context.Save, context.Tables, context.Now) is { Count: > 0 } reached)
            store.Mail.Send(Achievements.Letter(accountId, context.Player.name, reached, context.Now));
        CampaignProgress.Sort(context.Save);

        // Other accounts' commands write into this save too (a raid on the base), so the answer holds what this
        // command changed and whatever else the client has not been sent yet.
        stored.WriteChanges();
        return Respond(
            request.Action,
            sent.Offer(stored.GetStoredSections(), context.SendsWholeSave),
            context.Extra.GetData()
        );
    }

    /// <summary>What has happened by the clock since the save was last touched, while the player was away too.</summary>
    static void BringUpToDate(CommandContext context)
    {
        SetBackClock.Mend(context.Save, context.Tables, context.Now);
        if (DailyRefresh.Apply(context.Save, context.Tables, context.Now))
            SendRankReward(context);
        Headquarters.FinishDue(context.Save, context.Now);
        Garrison.Accrue(context.Save, context.Tables, context.Now);
        MoneyPoints.LayOut(context.Save, context.Store.MoneyPoints, context.AccountId, context.Now);
    }

    /// <summary>
    /// The board is read before this command's changes are stored: it is the place held as the day turned, counted
    /// as the player's own board counts it, the rivals set against the player among the accounts.
    /// </summary>
    static void SendRankReward(CommandContext context)
    {
        var store = context.Store;
        int? rank = Leaderboard.PlaceOf(store, context.AccountId, context.Tables);
        if (RankRewards.Letter(context.AccountId, context.Player, rank, context.Now) is { } letter)
            store.Mail.Send(letter);
    }

    static CommonResponse Respond(string action, List<SaveSection> sections, byte[] extra)
    {
        var outcome = new CommandOutcome
        {
            Save = sections.Count > 0 ? DataSave.PackBlock(sections) : [],
            Extra = extra,
        };
        var response = new CommonResponse { Action = action, Data = outcome.ToPayload() };

        // Failing here, before the commit, undoes a change that the client could never be told of.
        return response.ToPayload().Length <= Peer.MaxPayload
            ? response
            : throw new InvalidOperationException($"The answer to {action} fits no packet.");
    }
}
