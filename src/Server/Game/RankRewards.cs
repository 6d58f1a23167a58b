using System.Globalization;

namespace Server.Game;

/// <summary>
/// The leader board's daily reward: at the turn of a player's day, a place among the top hundred earns a letter with
/// medals and cash. Only a player who has won cups stands to be rewarded, or a new server would pay every newcomer.
/// </summary>
static class RankRewards
{
    /// <summary>The last place, counted from 1, that each reward goes to, best first.</summary>
    static readonly (int LastPlace, int Medals, int Money)[] Brackets =
    [
        (1, 100, 5000),
        (3, 60, 3000),
        (10, 40, 2000),
        (50, 20, 1000),
        (100, 10, 500),
    ];

    /// <summary>The letter of the player's place, counted from 0 as the board counts; null when it earns nothing.</summary>
    public static DataMail.Mail? Letter(int accountId, DataSave.Player player, int? rank, int now)
    {
        if (rank is not { } place || player.combatPower <= 0)
            return null;
        int shown = place + 1;
        if (Brackets.FirstOrDefault(bracket => shown <= bracket.LastPlace) is not { Medals: > 0 } reward)
            return null;
        string placeText = shown.ToString(CultureInfo.InvariantCulture);
        return Letters.To(
            accountId,
            player.name,
            Letters.HighCommand,
            "Leader board reward",
            $"Commander, as the day turned you stood at place {placeText} on the leader board. "
                + "High Command sends these supplies with its thanks.",
            now,
            Reward.FormatList(new Reward(RewardType.Medal, reward.Medals), new Reward(RewardType.Money, reward.Money))
        );
    }
}
