using Server.Commands;
using Server.Peers;
using ZRLibrary.Logging;

namespace Server.Battles;

/// <summary>
/// The attack reports that came in while the server stopped: a stop ends their replays unanswered, and the game never
/// sends a report again, so the server keeps each until it is settled and settles what it kept when it starts again,
/// before the attacker's next game login is answered. They replay behind the reports that players wait for, but for the
/// one that a login waits for, which goes ahead of all.
/// </summary>
sealed class HeldReports(Database database, ReplayVerifier verifier, CommandRunner commands, ServerOptions options)
{
    public const string ReportAction = ProtocolPvP.PvPFightComplete.Name;

    /// <summary>The settling of each report that the last stop left, by account; filled before the ports open.</summary>
    readonly Dictionary<int, (Task Settled, ReplayTicket Replay)> settling = [];

    /// <summary>Reads what the last stop left and sets about settling it. Call once, before the ports open.</summary>
    public void SettleLeftOver()
    {
        foreach (
            var (player, parameters) in database.RunAsync(store => store.PvP.HeldReports()).GetAwaiter().GetResult()
        )
        {
            var ticket = new ReplayTicket();
            settling[player] = (SettleAsync(player, parameters, ticket), ticket);
        }
    }

    /// <summary>
    /// Done once the report that the last stop left on the account, if any, is settled or found wanting. Its replay is
    /// hurried ahead of the others, since the player waits for it now.
    /// </summary>
    public Task SettledFor(int player)
    {
        if (!settling.TryGetValue(player, out var left))
            return Task.CompletedTask;
        verifier.Hurry(left.Replay);
        return left.Settled;
    }

    /// <summary>Keeps the report whose replay is about to begin; in the same piece of work as its fight is read.</summary>
    public static void Hold(Store store, int player, byte[] parameters) => store.PvP.HoldReport(player, parameters);

    /// <summary>The report has been settled or refused: a stop no longer leaves it.</summary>
    public Task ReleaseAsync(int player) => database.RunAsync(store => store.PvP.ReleaseReport(player));

    async Task SettleAsync(int player, byte[] parameters, ReplayTicket ticket)
    {
        try
        {
            var attack = await database.RunAsync(store =>
                AttackCommands.ReportedAttackOf(store, player, parameters, options.Tables)
            );
            if (attack is not null)
            {
                var outcome = await verifier.ReplayAsync(
                    attack.Record,
                    attack.Weather,
                    ReplayLane.Left,
                    ticket,
                    player
                );
                var check = new ReplayCheck(attack, outcome) { Late = true };
                var request = new CommonRequest { Action = ReportAction, Parameter = parameters };
                await database.RunAsync(store =>
                    commands.Run(Route.Game, request, store, player, new SentSections(), check)
                );
                AppLog.Info($"Server: the attack that account {player} reported as the server stopped is settled");
            }
            await ReleaseAsync(player);
        }
        catch (RefusedException refusal)
        {
            AppLog.Warning(
                $"Server: the attack that account {player} reported as the server stopped was refused with code {refusal.Code} {refusal.Reason}"
            );
            await ReleaseAsync(player);
        }
        catch (OperationCanceledException)
        {
            // Stopped again before the replay was done: the report is still kept.
        }
        catch (DamagedSaveException damage)
        {
            // Kept, to be settled at a start once the save is mended.
            AppLog.Warning(
                $"Server: the attack that account {player} reported as the server stopped waits, as {damage.Message}"
            );
        }
        catch (Exception error)
        {
            AppLog.Error($"Server: the attack that account {player} reported as the server stopped failed: {error}");
        }
    }
}
