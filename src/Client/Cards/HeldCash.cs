using Client.UI.PlayerBar;

namespace Client.Cards;

/// <summary>
/// Keeps cash that the save already holds off the player bar until the card that shows it comes up, so that the bar's
/// figure rises with the card and not before it.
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

    /// <summary>The reward has come up: its cash is counted on the bar from now on.</summary>
    public void Show(RewardEntry reward)
    {
        if (IsCash(reward) && held > 0)
            Release(reward.Count);
    }

    /// <summary>Everything has been shown, or will not be: the bar shows the save's own cash.</summary>
    public void ShowAll()
    {
        if (held > 0)
            Release(held);
    }

    static UIWindowPlayerInfo? Bar => SceneObject.FindComponent<UIWindowPlayerInfo>();

    static bool IsCash(RewardEntry reward) => reward.Type == RewardEntry.Money && reward.Count > 0;

    void Release(int count)
    {
        held = Math.Max(0, held - count);
        if (held > 0)
            Bar?.HoldBackMoney(held);
        else
            Bar?.ReleaseLocalData();
    }
}
