/*
 * Gives names to the number pairs that identify packets, grouped by protocol, with the command
 * number counting within a group. Being a record struct, a route compares by its two numbers, so
 * two built separately from the same pair are equal. Client and server must hold the same numbers,
 * so changing a pair breaks exchange with a peer that still uses the old one.
 */
namespace ZRData.Protocol;

/// <summary>The protocol and command numbers that say what a packet is.</summary>
public readonly record struct Route(int Protocol, int Command)
{
    /// <summary>
    /// Equals default(Route), so a route left unset is indistinguishable from a keep-alive.
    /// </summary>
    public static readonly Route KeepAlive = new(0, 0);
    public static readonly Route OuterConnect1Request = new(0, 1);
    public static readonly Route OuterConnect1Response = new(0, 2);
    public static readonly Route OuterConnect2Request = new(0, 3);
    public static readonly Route OuterConnect2Response = new(0, 4);

    public static readonly Route LoadAccount = new(1, 0);
    public static readonly Route LoginAccount = new(1, 2);

    public static readonly Route GateLogin = new(2, 0);
    public static readonly Route LogoutByClient = new(2, 2);
    public static readonly Route LogoutByServer = new(2, 3);
    public static readonly Route Time = new(2, 4);

    /// <summary>The server's notice that another player changed this player's save, a raid on his base.</summary>
    public static readonly Route SaveChanged = new(2, 6);

    public static readonly Route ArenaEnterRequest = new(4, 0);
    public static readonly Route ArenaEnterResponse = new(4, 1);
    public static readonly Route ArenaEnterNotify = new(4, 2);
    public static readonly Route ArenaStartRequest = new(4, 3);
    public static readonly Route ArenaStartResponse = new(4, 4);
    public static readonly Route ArenaCommand = new(4, 5);
    public static readonly Route ArenaTick = new(4, 6);

    public static readonly Route Game = new(20, 0);
    /// <summary>
    /// Shared by commands that differ in their action name: StoreBuy and TroopCreate both use (40,
    /// 0), so the pair alone does not tell them apart.
    /// </summary>
    public static readonly Route Player = new(40, 0);
    public static readonly Route Rank = new(70, 0);
    public static readonly Route RankList = new(70, 2);
    public static readonly Route MailLoad = new(80, 0);
    public static readonly Route MailRead = new(80, 2);
    public static readonly Route MailDelete = new(80, 3);
    public static readonly Route File = new(90, 0);
    public static readonly Route MatchCancel = new(110, 2);
}
