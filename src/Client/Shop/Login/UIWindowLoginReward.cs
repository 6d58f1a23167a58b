/*
 * Shows the configured rewards day by day and sends the claim for today. Open registers the back
 * key, sets the texts and calls InitLoginReward, which fills the slots and shows the button only
 * if a slot is claimable. A press on the button or the back key goes to OnClickReceiveReward,
 * which posts the claim event with CallBack as its answer. CallBack closes the window and, on
 * success, opens the popup with the list that dayToRewardDic kept for m_curDay.
 */
using Client.Shop.Popups;

namespace Client.Shop.Login;

/// <summary>The day slots of the login reward, of which today's, while unclaimed, is claimed with one button.</summary>
public sealed class UIWindowLoginReward : UIWindowExit
{
    [Authored]
    internal List<UILoginRewardItem> rewardItems = [];

    [Authored]
    internal UILocalLabel windowTitle = null!;

    [Authored]
    internal UILocalLabel loginRewardHint = null!;

    [Authored]
    internal Button rewardReceiveButton = null!;

    [Authored]
    internal UILocalLabel buttonText = null!;

    /// <summary>
    /// Number of days in the saved login record, at most the number of slots. It marks the past
    /// slots and is also the day under which CallBack looks up the rewards.
    /// </summary>
    internal int m_curDay;

    /// <summary>A claim sent and not yet answered: a second click on CLAIM meanwhile sends nothing.</summary>
    bool claiming;
    /// <summary>
    /// Maps the configured day number, not the slot index, to the unparsed reward list.
    /// </summary>
    internal readonly Dictionary<int, string> dayToRewardDic = [];

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    public override void Open()
    {
        base.Open();
        // The back key runs the same method as the claim button, so Close and OnDestroy have to
        // release that same method.
        AndroidEscape.Instance.Register(OnClickReceiveReward);
        IIdleScene.Current?.SetSceneHomeIdle(this);
        windowTitle.SetLabelDirectly(Texts.GetGlobal("DailyLogin_Lable_Title"));
        loginRewardHint.SetLabelDirectly(Texts.GetGlobal("DailyLogin_Text_Desc"));
        buttonText.SetLabelDirectly(Texts.GetGlobal("DailyLogin_Button_Claim"));
        InitLoginReward();
    }

    public override void Close()
    {
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        BusinessProcessorHelper.Instance.Unregister(Open);
        AndroidEscape.Release(OnClickReceiveReward);
        base.Close();
    }

    /// <summary>Today's claim; with nothing left to claim the back key only closes the window.</summary>
    public void OnClickReceiveReward()
    {
        // The button's visibility is what tells whether there is a claim, so InitLoginReward must
        // have set it first.
        if (!rewardReceiveButton.SceneObject.ActiveSelf)
        {
            Close();
            return;
        }
        if (claiming)
            return;
        // Set before the event is posted: if the answer came within that call, setting it
        // afterwards would undo the reset in CallBack.
        claiming = true;
        ZRCore.Instance.GetControl()?.PostEvent(new LoginRewardReceiveEvent(CallBack));
    }

    /// <summary>The reward shows only once the server has granted it.</summary>
    public void CallBack(bool result)
    {
        // The window closes on a refused claim too; only the popup depends on the result.
        claiming = false;
        Close();
        if (result && dayToRewardDic.TryGetValue(m_curDay, out var rewards))
            UIWindowWrapper.GetWindow<UIWindowReceiveRewards>(null, CanvasNames.Main).Open(rewards);
    }

    public void InitLoginReward()
    {
        claiming = false;
        // Hidden first, and shown again below only if a slot turns out to be claimable.
        rewardReceiveButton.SetShown(false);
        dayToRewardDic.Clear();
        // Rows beyond the last slot are dropped, which keeps i valid for rewardItems. With fewer
        // rows than slots, the remaining slots get no day text or reward.
        var rows = Conf.GetInstance().LoginReward.GetItems().Take(rewardItems.Count).ToList();
        for (int i = 0; i < rows.Count; i++)
        {
            int day = rows[i].LoginRewardDay;
            rewardItems[i]
                .dayValue.SetLabelDirectly(
                    Texts.GetGlobal(day >= 2 ? "DailyLogin_Lable_Days" : "DailyLogin_Lable_Day", day)
                );
            ParseJson(rows[i].LoginRewardGiftList, i, day);
        }

        var days = DataCenter.GetInstance().GetDataSave().loginReward;
        // Without a saved record this is 0, so no slot counts as past, and none is claimable
        // either.
        m_curDay = Math.Min(days?.status.Count ?? 0, rewardItems.Count);
        for (int i = 0; i < rewardItems.Count; i++)
        {
            var slot = rewardItems[i];
            bool past = i < m_curDay;
            bool claimable = i + 1 == days?.ClaimableDay;
            slot.canReceive.SetShown(claimable);
            // With three days recorded and day 3 claimable, slots 0 and 1 are masked while slot 2
            // gets the claim mark instead.
            slot.mask.SetShown(past && !claimable);
            if (claimable)
            {
                rewardReceiveButton.SetShown(true);
                rewardReceiveButton.SetAction(OnClickReceiveReward);
            }
        }
    }

    /// <summary>A day whose list cannot be read keeps the template's look, but its text is kept for the popup.</summary>
    public void ParseJson(string itemRewards, int index, int day)
    {
        dayToRewardDic[day] = itemRewards;
        // Several rewards for one day go to the same slot one after another, so the last known
        // type stays visible; the popup gets the whole text.
        foreach (var reward in RewardList.ParseWhole(itemRewards) ?? [])
        {
            var slot = rewardItems[index];
            if (reward.Slot is (var type, var count, var group, var unit))
                slot.InitLoginRewards(type, count, group, unit);
        }
    }

    protected override void OnDestroy()
    {
        // Covers a window that is destroyed without Close having run, so the back key does not
        // keep calling into it.
        AndroidEscape.Release(OnClickReceiveReward);
        base.OnDestroy();
    }
}
