using Client.UI.PlayerBar;

namespace Client.Cards;

/// <summary>
/// Keeps cash and medals that the save already holds off the player bar until the cards that show it are collected or closed, so
/// that the bar's figure rises as the player takes the reward, as it does after a level-up, and never beside a card
/// that still offers it.
/// </summary>
public sealed class HeldCash
{
    int held;

    HeldCash(int held) => this.held = held;

    /// <summary>Holds back the cash and medals of the rewards; with none, the bar is left as it is.</summary>
    public static HeldCash Hold(IEnumerable<RewardEntry> rewards)
    {
        var list = rewards.ToList();
        var (money, medals) = (Sum(list, RewardEntry.Money), Sum(list, RewardEntry.Medal));
        var cash = new HeldCash(money + medals);
        if (cash.held > 0)
            Bar?.HoldBackMoney(money, medals);
        return cash;
    }

    /// <summary>The cards have been collected or closed: the bar shows the save's own cash.</summary>
    public void ShowAll()
    {
        if (held <= 0)
            return;
        held = 0;
        Bar?.ReleaseLocalData();
    }

    static UIWindowPlayerInfo? Bar => SceneObject.FindComponent<UIWindowPlayerInfo>();

    static int Sum(IEnumerable<RewardEntry> rewards, string type) =>
        rewards.Where(reward => reward.Type == type && reward.Count > 0).Sum(reward => reward.Count);
}
