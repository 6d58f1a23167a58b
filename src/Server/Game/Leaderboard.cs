using Server.Storage;

namespace Server.Game;

/// <summary>
/// The leader board that a player sees: the accounts by cups, and among them the made-up rivals that the server has
/// set against this player, so that a player alone on a server still has a field to climb. Only accounts earn the
/// board's daily rewards.
/// </summary>
static class Leaderboard
{
    /// <summary>The board's places from <paramref name="first"/>, counted from 0, at most <paramref name="count"/>.</summary>
    public static List<ProtocolRank.GetListResponse.Rank> Places(
        Store store,
        int player,
        int first,
        int count,
        Conf tables
    )
    {
        var rivals = Rivals(store, new StoredSave(store, player, tables).Save);
        // Each rival can push an account down one place, so the accounts from as many places above the first asked
        // for, to the last, hold every account of the range: a page far down makes no more rows than the first does.
        int from = int.Max(0, first - rivals.Count);
        var accounts = store.Accounts.GetBoard(from, count + rivals.Count);
        // Rivals with more cups than the first account read stand above it, among the accounts not read; at the top of
        // the board they are its first places.
        int? top = accounts.Count > 0 ? accounts[0].Score : null;
        var below = from == 0 ? rivals : rivals.FindAll(rival => rival.Score <= top);
        int start = from + rivals.Count - below.Count;
        var rows = accounts
            .Select(row => (row.Id, row.Score, row.Data, Account: true))
            .Concat(below)
            .OrderByDescending(row => row.Score)
            .ThenBy(row => row.Account ? 0 : 1)
            .Skip(first - start)
            .Take(count);
        int place = first;
        return
        [
            .. rows.Select(row => new ProtocolRank.GetListResponse.Rank
            {
                RankId = place++,
                Id = row.Id,
                Score = row.Score,
                Data = row.Data,
            }),
        ];
    }

    /// <summary>The player's place, counted from 0, below the accounts and the rivals with more cups; null for an unknown account.</summary>
    public static int? PlaceOf(Store store, int player, Conf tables)
    {
        if (store.Accounts.GetRank(player) is not { } rank)
            return null;
        var save = new StoredSave(store, player, tables).Save;
        int cups = save.player.combatPower;
        return rank + Rivals(store, save).Count(rival => rival.Score > cups);
    }

    /// <summary>
    /// The rivals made up for this player, with the names that their garrisons bear and their commanders' levels: the
    /// offer's own level is the headquarters', which an account's row does not show either.
    /// </summary>
    static List<(int Id, int Score, byte[] Data, bool Account)> Rivals(Store store, DataSave save) =>
        [
            .. save
                .pvpEnemies.Where(enemy => enemy.accountId == Opponents.Nobody)
                .Select(enemy => (Enemy: enemy, File: Opponents.GarrisonOf(store, enemy.fileId)))
                .Select(rival =>
                    (
                        Opponents.Nobody,
                        rival.Enemy.combatPower,
                        new ProtocolRank.Profile
                        {
                            Name = rival.File?.name ?? "",
                            Level = rival.File?.level ?? rival.Enemy.level,
                        }.ToPayload(),
                        false
                    )
                ),
        ];
}
