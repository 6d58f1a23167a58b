using Client.UI.PlayerBar;

namespace Client.Cards;

/// <summary>
/// Keeps cash that the save already holds off the player bar until the cards that show it are collected or closed, so
/// that the bar's figure rises as the player takes the reward, as it does after a level-up, and never beside a card
/// that still offers it.
/// </summary>
public sealed class HeldCash
{
    int held;

    HeldCash(int held) => this.held = held;

    /// <summary>Holds back the cash of the rewards; with none, the bar is left as it is.</summary>
    public static HeldCash Hold(IEnumerable<RewardEntry> rewards)
    {
        var cash = new HeldCash(rewards.Where(IsCash).Sum(reward => reward.Count));
        if (cash.held > 0)
            Bar?.HoldBackMoney(cash.held);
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

    static bool IsCash(RewardEntry reward) => reward.Type == RewardEntry.Money && reward.Count > 0;
}
