using ZRData.Texts;

namespace Server.Game;

/// <summary>
/// The letter that tells an attacker of the report that a stop of the server cut off, once it is settled after the
/// restart, or whose game closed or lost its connection before its answer came: that answer never reached the game, so
/// nothing else says why the cups and money changed.
/// </summary>
static class LateReports
{
    /// <summary>The one that names the garrison of a made-up opponent, which has no player's name.</summary>
    public const string Garrison = "an enemy garrison";

    /// <summary>What kept the report's answer from the game, as the letter tells it.</summary>
    public const string ServerStopped = "the server stopped";

    public const string GameClosed = "your game closed";

    /// <summary>
    /// The server closed the line, as one gone quiet or one that broke the protocol: the game shows that as a connection
    /// lost.
    /// </summary>
    public const string ConnectionLost = "the connection to your game was lost";

    public static DataMail.Mail Letter(
        int accountId,
        DataSave.Player attacker,
        string opponent,
        bool won,
        Spoils spoils,
        int now,
        string cause = ServerStopped
    )
    {
        string outcome = won ? $"a victory with {Count(spoils.Star, "star")}" : "a defeat";
        string cups = spoils.Cups >= 0 ? $"{Count(spoils.Cups, "cup")} won" : $"{Count(-spoils.Cups, "cup")} lost";
        string money = spoils.Money > 0 ? $", and {Amounts.Money(spoils.Money)} cash taken" : "";
        return Letters.To(
            accountId,
            attacker.name,
            Letters.HighCommand,
            "Your attack is counted",
            $"Commander, {cause} before your attack on {opponent} could be counted. It is counted now: "
                + $"{outcome}, {cups}{money}.",
            now
        );
    }

    /// <summary>How an attack was left, as a letter begins: the opponent's name follows.</summary>
    public const string LeftWhenTheGameClosed = "the game closed during your attack on";

    /// <summary>An attack that the player's game left for another, or for a search, before any report of it came.</summary>
    public const string LeftUnreported = "no report came of your attack on";

    /// <summary>The letter that tells an attacker that an attack never finished, as when the game closed, counts as lost.</summary>
    /// <param name="left">How it was left: <see cref="LeftWhenTheGameClosed"/> or <see cref="LeftUnreported"/>.</param>
    public static DataMail.Mail LeftAttack(
        int accountId,
        DataSave.Player attacker,
        string opponent,
        Spoils spoils,
        int stamina,
        int now,
        string left = LeftWhenTheGameClosed
    ) =>
        Letters.To(
            accountId,
            attacker.name,
            Letters.HighCommand,
            "Your unfinished attack is counted",
            $"Commander, {left} {opponent}. An attack left unfinished counts as a "
                + $"defeat, as a retreat does: {Count(stamina, "stamina point")} spent"
                + (spoils.Cups < 0 ? $" and {Count(-spoils.Cups, "cup")} lost." : "."),
            now
        );

    /// <summary>
    /// The letter that tells a defender of an attack on his base that its attacker left unfinished, with the medals of a
    /// defence held, which no war report pays: there is no record of it to replay.
    /// </summary>
    public static DataMail.Mail LeftAttackOnBase(int accountId, DataSave.Player defender, DataSave.PvPLog log, int now)
    {
        string cups = log.rewardCombatPower > 0 ? $"{Count(log.rewardCombatPower, "cup")} won and " : "";
        return Letters.To(
            accountId,
            defender.name,
            Letters.HighCommand,
            "Your base held",
            $"Commander, {log.attackName} attacked your base and left the battle unfinished. It counts as a defence "
                + $"held: {cups}{Count(log.rewardMedal, "medal")}, attached. No record of the battle was kept, so it "
                + "cannot be replayed.",
            now,
            Reward.FormatList(new Reward(RewardType.Medal, log.rewardMedal))
        );
    }

    static string Count(int count, string what) => $"{Amounts.Count(count)} {what}{(count == 1 ? "" : "s")}";
}
