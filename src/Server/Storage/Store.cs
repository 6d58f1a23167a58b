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
}
