/*
 * Sums up an achievement's levels in one row. InitInfo stores the list, lets ChooseLevel pick the
 * level to show and fills the widgets from it, or hides the row if there is none. The reward hint
 * and the claim button look at the whole list instead, so they can stand for another level than
 * the one shown. A click on the claim button posts an event for the first reached level, and its
 * callback fills the achievement window again.
 */
using Client.Troops.Items;

namespace Client.Shop.Achievements;

/// <summary>One achievement in the list, showing the level that tells the most about it.</summary>
public sealed class UIAchievementItem : SceneComponent
{
    /// <summary>
    /// These are constants so that they can serve as case labels here and in UIAchievementInfoItem,
    /// and they take their values from the save data so that both agree.
    /// </summary>
    public const int Unreached = DataSave.Achievement.Unreached;
    public const int Reached = DataSave.Achievement.Reached;
    public const int Claimed = DataSave.Achievement.Claimed;

    [Authored]
    internal Image mask = null!;

    [Authored]
    internal UIAchievementIcon achievementIcon = null!;

    [Authored]
    internal UILocalLabel achievementName = null!;

    [Authored]
    internal UILocalLabel achievementGetDate = null!;

    [Authored]
    internal SceneObject achievementProgressAnchor = null!;

    [Authored]
    internal UISlider achievementProgressSlider = null!;

    [Authored]
    internal UILocalLabel achievementProgressValue = null!;

    [Authored]
    internal SceneObject rewardsAnchor = null!;

    [Authored]
    internal UIValueLerp rewardsCount = null!;

    [Authored]
    internal UIIcon resouresIcon = null!;

    [Authored]
    internal UIUnitResearchPoints researchPoints = null!;

    [Authored]
    internal UIUnitElitePoints elitePoints = null!;

    [Authored]
    internal UIIcon achievementRewardHint = null!;

    [Authored]
    internal Button achievementInfoButton = null!;

    /// <summary>Claims the reward of a reached level; offered only while the row shows one.</summary>
    [Authored(Optional = true)]
    internal Button? receiveButton;

    /// <summary>
    /// The caller's own list, not a copy. ChooseLevel and FirstReached rely on its running from the
    /// lowest level to the highest.
    /// </summary>
    internal List<IAchievementConfItem> m_achievementItems = [];
    /// <summary>
    /// Null when the list is empty; the row is then inactive.
    /// </summary>
    internal IAchievementConfItem? curConfItem;

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    public void InitInfo(List<IAchievementConfItem> achievementItems)
    {
        m_achievementItems = achievementItems;
        curConfItem = ChooseLevel(achievementItems);
        // An achievement none of whose levels has a table row has nothing to show.
        SceneObject.SetActive(curConfItem != null);
        if (curConfItem is not { } level)
            return;
        achievementIcon.InitAchievementIcon(level);
        achievementName.SetLabelDirectly(level.GetName());
        achievementProgressValue.SetLabelDirectly(AchievementRewards.Progress(level));
        achievementProgressSlider.SetSlider(AchievementRewards.Share(level));
        AchievementRewards.Show(level, Widgets);
        mask.SceneObject.SetActive(level.GetState() is not (Reached or Claimed));
        ShowState(level);
        SetAchievementButton();
        // Must follow ShowState, whose HideAllState switches this hint off. It looks at all
        // levels, because the level shown may be a claimed one while a higher one waits.
        achievementRewardHint.SceneObject.SetActive(achievementItems.Any(one => one.GetState() == Reached));
        // The button is optional in the authored row, so a row without it skips this.
        if (receiveButton != null)
        {
            receiveButton.SceneObject.SetActive(FirstReached() != null);
            receiveButton.SetAction(OnClickReveiveReward);
        }
    }

    AchievementRewards.Widgets Widgets =>
        new(rewardsCount, resouresIcon, researchPoints, elitePoints, AchievementRewards.RowExpIcon);

    /// <summary>The highest claimed level, else the lowest unreached one, else the last.</summary>
    public static IAchievementConfItem? ChooseLevel(List<IAchievementConfItem> levels)
    {
        // Walking down from the top, the first claimed level met is the highest and ends the
        // search, while each unreached one replaces the last, leaving the lowest. Claimed,
        // claimed, unreached gives the second; reached, unreached, unreached also gives the
        // second; all reached gives the last; an empty list gives null.
        var shown = levels.LastOrDefault();
        for (int i = levels.Count - 1; i >= 0; i--)
        {
            if (levels[i].GetState() == Claimed)
                return levels[i];
            if (levels[i].GetState() == Unreached)
                shown = levels[i];
        }
        return shown;
    }

    IAchievementConfItem? FirstReached() => m_achievementItems.FirstOrDefault(one => one.GetState() == Reached);

    void ShowState(IAchievementConfItem level)
    {
        // Clears what an earlier level left visible, as a row can be filled more than once.
        HideAllState();
        switch (level.GetState())
        {
            case Unreached:
                achievementGetDate.Show(Texts.GetGlobal("Achievement_Lable_NotGet"));
                break;
            case Reached:
                achievementGetDate.SetLabelDirectly(Texts.GetGlobal("Achievement_Lable_NotGet"));
                break;
            case Claimed:
                achievementGetDate.Show(Texts.GetGlobal("Achievement_Lable_GetTime", DateOf(level)));
                break;
        }
    }

    static string DateOf(IAchievementConfItem level) =>
        ZR.GetSingleton<IUIGetData>().GetDateString(level.GetCompleteTime());

    public void HideAllReward() => Widgets.HideAll();

    public void HideAllState()
    {
        achievementGetDate.SceneObject.SetActive(false);
        rewardsAnchor.SetActive(false);
        achievementProgressAnchor.SetActive(false);
        achievementRewardHint.SceneObject.SetActive(false);
    }

    public void SetAchievementButton() => achievementInfoButton.SetAction(OnClickInfo);

    /// <summary>
    /// Passes on every level, not just the one shown, since the details set them side by side.
    /// </summary>
    public void OnClickInfo() =>
        UIWindowWrapper.GetWindow<UIWindowAchievementInfo>(null, CanvasNames.Over).Open(m_achievementItems);

    /// <summary>Claims the first reached level, which the row's hint stands for.</summary>
    public void OnClickReveiveReward()
    {
        // Looked up again at the click, not taken from curConfItem: with claimed, reached, reached
        // the row shows the first level, but the second is the one to claim.
        if (FirstReached() is not { } level)
            return;
        // Hidden before the event is posted, so a second click cannot send the same claim while
        // the answer is pending. InitInfo shows it again if a reached level remains.
        receiveButton?.SceneObject.SetActive(false);
        ZRCore
            .Instance.GetControl()
            ?.PostEvent(new ClamAchievementRewardEvent(level.GetId(), level.GetLevel(), ClamRewardCallBack));
    }

    /// <summary>
    /// Refreshes the window whatever the result, so the rows are drawn from the current states
    /// after a refused claim too.
    /// </summary>
    public void ClamRewardCallBack(bool result) =>
        UIWindowWrapper.GetWindow<UIWindowAchievement>(null, CanvasNames.Main).InitInfo();
}
