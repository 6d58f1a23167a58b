namespace Client.Shop.Gifts;

/// <summary>The claim dialog of one growth-gift level, the same from the home menu's gift button and from the shop.</summary>
public static class GrowthGiftClaim
{
    /// <summary>
    /// Opens the dialog on a level's rewards, each merged by kind, with <paramref name="claim"/> on its button and the
    /// back key. It shows the last reward that it has a panel for; a level of blueprints alone has none, and is offered
    /// all the same. A list with any fault is logged and shows nothing.
    /// </summary>
    public static void Open(string itemRewards, int level, Action claim)
    {
        if (RewardList.ParseWhole(itemRewards) is not { } rewards)
            return;
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: true, audio: true);
        dialog.SetStyle(claim);
        dialog.SetTitle(texts.GetGlobal("MsgWarFundClaim_Lable_Title"));
        dialog.SetContext(texts.GetGlobal("MsgWarFundClaim_Text_Desc", level), UIWindowDialog.TextAbovePanel);
        dialog.SetMiddleButtonText(texts.GetGlobal("MsgWarFundClaim_Button_Claim"));
        foreach (var reward in rewards)
            if (Panel(reward) is var (group, unit))
                dialog.SetGrowthGiftBag(reward.Type, reward.Count, group, unit);
        dialog.SetAndroidHandle(claim);
    }

    /// <summary>The panel's unit group and unit id of a reward; null for one that it cannot show.</summary>
    static (int UnitGroup, int UnitId)? Panel(RewardEntry reward) =>
        reward.Type switch
        {
            RewardEntry.Money or RewardEntry.Medal => (-1, -1),
            RewardEntry.ElitePoint => (reward.UnitGroup, -1),
            RewardEntry.ResearchPoint => (-1, reward.UnitId),
            _ => null,
        };
}
