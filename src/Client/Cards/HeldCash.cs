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

    /// <summary>What the latest hold keeps off the bar; a new hold takes the place of the one before.</summary>
    static (int Money, int Medals) latest;

    /// <summary>
    /// A level-up's chest, paid as the server answered, whose window has not opened yet: it waits behind other windows
    /// and scenes, and every hold keeps it off the bar too until the window holds it itself.
    /// </summary>
    static (int Money, int Medals) awaited;

    HeldCash(int held) => this.held = held;

    /// <summary>Holds back the cash and medals of the rewards; with none, the bar is left as it is.</summary>
    public static HeldCash Hold(IEnumerable<RewardEntry> rewards)
    {
        var sums = Sums(rewards);
        var cash = new HeldCash(sums.Money + sums.Medals);
        if (cash.held > 0)
        {
            latest = sums;
            Show();
        }
        return cash;
    }

    /// <summary>The cards have been collected or closed: the bar shows the save's own cash, short of a chest still to come.</summary>
    public void ShowAll()
    {
        if (held <= 0)
            return;
        held = 0;
        latest = (0, 0);
        Show();
    }

    /// <summary>Keeps a level-up's paid chest off the bar until its window opens and holds it with <see cref="Hold"/>.</summary>
    public static void AwaitShowing(IEnumerable<RewardEntry> rewards)
    {
        var sums = Sums(rewards);
        // A level-up without cash leaves the bar to whatever holds it now.
        if (sums == awaited)
            return;
        awaited = sums;
        Show();
    }

    /// <summary>The level-up's window stands, or will never come: what it holds is no longer awaited.</summary>
    public static void StopAwaiting()
    {
        if (awaited == (0, 0))
            return;
        awaited = (0, 0);
        Show();
    }

    static void Show()
    {
        var (money, medals) = (latest.Money + awaited.Money, latest.Medals + awaited.Medals);
        if (money + medals > 0)
            Bar?.HoldBackMoney(money, medals);
        else
            Bar?.ReleaseLocalData();
    }

    static UIWindowPlayerInfo? Bar => SceneObject.FindComponent<UIWindowPlayerInfo>();

    static (int Money, int Medals) Sums(IEnumerable<RewardEntry> rewards)
    {
        var list = rewards.ToList();
        return (Sum(list, RewardEntry.Money), Sum(list, RewardEntry.Medal));
    }

    static int Sum(IEnumerable<RewardEntry> rewards, string type) =>
        rewards.Where(reward => reward.Type == type && reward.Count > 0).Sum(reward => reward.Count);
}
