using Server.Battles;
using ZRLibrary.Logging;

namespace Server.Game;

/// <summary>
/// Claims the raids that fall due, and fights and files each on the replay workers while nothing waits for it. A raid
/// is owed from its claim until it is filed, so that a server stopped in between fights it when it starts again.
/// </summary>
sealed class Raiders(Database database, ReplayVerifier verifier, ServerOptions options)
{
    /// <summary>Claims the raid that is due on the player's garrison, if one is, and sets about fighting it.</summary>
    public async Task ClaimAsync(int player)
    {
        int every = (int)options.RaidEvery.TotalSeconds;
        if (await database.RunAsync(store => Raids.Due(store, player, options.Tables, options.Now, every)) is { } raid)
            _ = FightAsync(player, raid);
    }

    /// <summary>Sets about fighting the raids that the server owed when it stopped.</summary>
    public async Task FightOwedAsync()
    {
        try
        {
            foreach (var (player, raid) in await database.RunAsync(store => Raids.Owed(store, options.Tables)))
                _ = FightAsync(player, raid);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            AppLog.Error($"Server: the raids owed could not be read: {error}");
        }
    }

    /// <summary>A raid that the machine cannot fight stays owed, and is fought once the server starts again.</summary>
    async Task FightAsync(int player, RaidOrder order)
    {
        try
        {
            if (await verifier.RaidAsync(order) is { } report)
                await database.RunAsync(store =>
                    Raids.Suffer(store, player, order, report, options.Tables, options.Now)
                );
        }
        catch (DamagedSaveException damage)
        {
            AppLog.Warning($"Server: a raid on {player} stays owed, as {damage.Message}");
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            AppLog.Error($"Server: a raid on {player} failed: {error}");
        }
    }
}
