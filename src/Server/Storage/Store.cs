namespace Server.Storage;

/// <summary>Everything that the server keeps. Usable only inside a piece of database work.</summary>
public sealed class Store
{
    internal Store(Sql sql)
    {
        Users = new(sql);
        Accounts = new(sql);
        Mail = new(sql);
        Files = new(sql);
        PvP = new(sql);
        MoneyPoints = new(sql);
    }

    public AccountStore Accounts { get; }

    public MailStore Mail { get; }

    public FileStore Files { get; }

    public PvPStore PvP { get; }

    public MoneyPointStore MoneyPoints { get; }

    internal UserStore Users { get; }

    /// <summary>The accounts named by <see cref="TellPlayer"/> in the work under way, each with what happened.</summary>
    internal List<(int AccountId, string News)> Told { get; } = [];

    /// <summary>
    /// Tells the account's player, once this work is on disk, that his save was changed for another's sake (a raid on
    /// his base), so that a player who is online hears of it while he plays and not only at his next command. The news,
    /// in the operator's words, goes to the server's log.
    /// </summary>
    public void TellPlayer(int accountId, string news) => Told.Add((accountId, news));
}
